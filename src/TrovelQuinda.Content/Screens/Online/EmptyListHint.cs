namespace TrovelQuinda.Content.Screens.Online;

/// <summary>Shows a hint for as long as a list has no rows.</summary>
internal sealed class EmptyListHint(Node rows, Node hint) : Component
{
    protected override void OnLateFrame() => hint.SetActive(rows.Children.IsEmpty);
}
