namespace TrovelQuinda.Content.Screens.Menu;

/// <summary>Keeps a part on the side of its map cell that faces the nearer edge of the screen, where the road bends.</summary>
internal sealed class OnOuterSide : Component
{
    protected override void OnEnable() => Rect.AnchoredPosition = Rect.AnchoredPosition with
    {
        X = MathF.CopySign(Rect.AnchoredPosition.X, Node.Parent!.LocalPosition.X),
    };
}
