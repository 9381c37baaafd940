namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>How far a piece reaches from the axis that it turns about: at its widest, and at its foot, where its shadow lies.</summary>
internal readonly record struct Footprint(float Reach, float FootReach)
{
    /// <summary>The share of a piece's height, from its foot up, that counts as its foot.</summary>
    private const float Foot = 0.25f;

    public static Footprint Of(Mesh mesh)
    {
        var (reach, footReach, footTop) = (0f, 0f, mesh.Bounds.Min.Y + Foot * mesh.Bounds.Size.Y);
        foreach (var point in mesh.Positions)
        {
            var across = float.Hypot(point.X, point.Z);
            reach = MathF.Max(reach, across);
            footReach = point.Y <= footTop ? MathF.Max(footReach, across) : footReach;
        }

        return new Footprint(reach, footReach);
    }
}
