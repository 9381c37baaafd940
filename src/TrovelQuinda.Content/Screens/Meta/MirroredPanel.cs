namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>Slides a panel at the left edge in and out as the mirror image of one at the right edge.</summary>
internal sealed class MirroredPanel(UiRect original) : Component
{
    protected override void OnLateFrame() => Rect.AnchoredPosition = Rect.AnchoredPosition with { X = -original.AnchoredPosition.X };
}
