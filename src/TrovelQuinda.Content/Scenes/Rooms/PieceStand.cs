namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>
/// Shows the piece that it holds as large as its niche allows, lying on the podium's top as on the anvil, with a soft shadow under
/// its foot.
/// </summary>
/// <param name="seat">The seat on the podium's top.</param>
/// <param name="shadow">A shadow of unit size, on the podium's top.</param>
internal sealed class PieceStand(Seat seat, Node shadow) : Component
{
    private const float Tallest = 5;

    /// <summary>
    /// The piece turns in front of its niche and is seen a little larger than the niche for being nearer; with this margin no arm
    /// stands out of the arch at any turn.
    /// </summary>
    private const float WidestReach = ShowroomBay.NicheRadius - 0.22f;

    /// <summary>The shadow's soft rim reaches a little past the foot, but stays within the podium's gold edge.</summary>
    private const float ShadowMargin = 0.3f;
    private const float WidestShadow = 1.45f;
    private const float NarrowestShadow = 0.5f;

    private Node? _fitted;

    protected override void OnWake() => shadow.SetActive(false);

    protected override void OnLateFrame()
    {
        if (Node.Children is [.., var piece] && piece != _fitted && piece.FindBelow<MeshRenderer>() is { Mesh.BlendShape: { } shape } shown)
        {
            (_fitted, seat.Piece) = (piece, shown);
            Fit(shape, piece.LocalScale.Y);
        }
    }

    private void Fit(Mesh shape, float ownScale)
    {
        var footprint = Footprint.Of(shape);
        var scale = MathF.Min(Tallest / shape.Bounds.Size.Y, WidestReach / footprint.Reach);
        Node.Scaled(scale / ownScale);
        var radius = Math.Clamp(footprint.FootReach * scale + ShadowMargin, NarrowestShadow, WidestShadow);
        shadow.Scaled(radius, 1, radius).SetActive(true);
    }
}
