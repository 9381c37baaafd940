namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>Shows the piece that it holds as large as its niche allows, with its foot just over the podium.</summary>
internal sealed class PieceStand : Component
{
    private const float Tallest = 5;

    /// <summary>Podiums are 4 apart, and neighbours must not touch as they turn.</summary>
    private const float WidestReach = 1.88f;

    private const float Hover = 0.15f;

    private Node? _fitted;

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
        var reach = shape.Positions.Max(point => float.Hypot(point.X, point.Z));
        var scale = MathF.Min(Tallest / shape.Bounds.Size.Y, WidestReach / reach);
        Node.At(0, Hover - shape.Bounds.Min.Y * scale).Scaled(scale / ownScale);
    }
}
