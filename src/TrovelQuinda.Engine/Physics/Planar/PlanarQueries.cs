namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>Where a line meets a planar collider, and how far that is from its start.</summary>
public readonly record struct PlanarHit(PlanarCollider Collider, Vector2 Point, float Distance);

/// <summary>Asks which planar colliders, triggers included, lie on a line or in a box as the nodes stand now.</summary>
public static class PlanarQueries
{
    private static readonly WorldLocal<List<PlanarHit>> Hits = new(() => []);
    private static readonly WorldLocal<List<PlanarCollider>> Found = new(() => []);

    private static PlanarSearch Search
    {
        get
        {
            PlanarSpace.Current.FollowNodes();
            return PlanarSpace.Current.Search;
        }
    }

    /// <summary>The nearest collider on a line, if there is one.</summary>
    public static PlanarHit? FirstOnLine(Vector2 from, Vector2 to, LayerMask layers) =>
        HitsOnLine(from, to, layers) is [var nearest, ..] ? nearest : null;

    /// <summary>Fills a list with every collider on a line, the nearest first.</summary>
    public static void AllOnLine(Vector2 from, Vector2 to, LayerMask layers, List<PlanarCollider> found)
    {
        found.Clear();
        foreach (var hit in HitsOnLine(from, to, layers))
        {
            if (!found.Contains(hit.Collider))
            {
                found.Add(hit.Collider);
            }
        }
    }

    /// <summary>Any one collider that reaches into a box turned by some degrees.</summary>
    public static PlanarCollider? AnyInBox(Vector2 center, Vector2 size, float degrees, LayerMask layers)
    {
        Search.InBox(center, size, float.DegreesToRadians(degrees), layers, Found.Value);
        return Found.Value is [var first, ..] ? first : null;
    }

    /// <summary>Fills a list with every collider that reaches into an upright box.</summary>
    public static void AllInBox(Vector2 center, Vector2 size, LayerMask layers, List<PlanarCollider> found) =>
        Search.InBox(center, size, 0, layers, found);

    /// <summary>Fills a list with every other collider that an enabled collider reaches into, of the layers that it meets.</summary>
    public static void Overlapping(PlanarCollider collider, List<PlanarCollider> found)
    {
        Search.Overlapping(collider, found);
        found.Remove(collider);
    }

    private static List<PlanarHit> HitsOnLine(Vector2 from, Vector2 to, LayerMask layers)
    {
        var hits = Hits.Value;
        Search.AlongLine(from, to, layers, hits);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
