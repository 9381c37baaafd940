namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>
/// Shows the piece that it holds as large as its niche allows, with its foot just over the podium and a soft shadow under the
/// foot, so that the piece reads as standing on the podium and not as floating over it.
/// </summary>
/// <param name="shadow">A shadow of unit size, on the podium's top.</param>
internal sealed class PieceStand(Node shadow) : Component
{
    private const float Tallest = 5;

    /// <summary>Podiums are 4 apart, and neighbours must not touch as they turn.</summary>
    private const float WidestReach = 1.88f;

    private const float Hover = 0.15f;

    /// <summary>The shadow's soft rim reaches a little past the foot, but stays within the podium's gold edge.</summary>
    private const float ShadowMargin = 0.3f;
    private const float WidestShadow = 1.45f;
    private const float NarrowestShadow = 0.5f;

    private Node? _fitted;

    protected override void OnWake() => shadow.SetActive(false);

    protected override void OnLateFrame()
    {
        if (Node.Children is [.., var piece] && piece != _fitted && piece.FindBelow<MeshRenderer>()?.Mesh?.BlendShape is { } shape)
        {
            _fitted = piece;
            Fit(shape, piece.LocalScale.Y);
        }
    }

    private void Fit(Mesh shape, float ownScale)
    {
        var footprint = Footprint.Of(shape);
        var scale = MathF.Min(Tallest / shape.Bounds.Size.Y, WidestReach / footprint.Reach);
        Node.At(0, Hover - shape.Bounds.Min.Y * scale).Scaled(scale / ownScale);
        var radius = Math.Clamp(footprint.FootReach * scale + ShadowMargin, NarrowestShadow, WidestShadow);
        shadow.Scaled(radius, 1, radius).SetActive(true);
    }
}
