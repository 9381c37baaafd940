/*
 * On each click hands itself to the palette above it, whose setter toggles, so a second click on
 * the same button deselects it.
 */
namespace TrovelQuinda.Game.Modes.Designer;

/// <summary>The palette's button for one kind of block.</summary>
public sealed class CreateItem : Component
{
    public BlockType BlockType;

    protected override void OnEnable() => Node.Get<Button>().Clicked += Select;

    protected override void OnDisable() => Node.Get<Button>().Clicked -= Select;

    private void Select() => Node.FindAbove<CreateModePanelUI>()!.CurrentSelectedCreateItem = this;
}
