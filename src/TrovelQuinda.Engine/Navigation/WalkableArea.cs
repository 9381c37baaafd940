namespace TrovelQuinda.Engine.Navigation;

/// <summary>Level ground at the node's height, made of overlapping rectangles of world x and z.</summary>
public sealed class WalkableArea(params Rect[] patches) : Component
{
    /// <summary>How far off the ground, or beyond its edge, something may be put and still count as standing on it.</summary>
    private const float Grip = 1;

    private static readonly WorldLocal<List<WalkableArea>> Running = new(() => []);

    /// <summary>For each goal patch, the neighbour to cross into from each other patch; −1 where there is no way.</summary>
    private readonly int[][] _nextPatch = [.. Enumerable.Range(0, patches.Length).Select(goal => WaysTo(goal, patches))];

    /// <summary>The area on which a point stands, if any.</summary>
    public static WalkableArea? Under(Vector3 point)
    {
        foreach (var area in Running.Value)
        {
            if (Vector3.Distance(area.Nearest(point), point) <= Grip)
            {
                return area;
            }
        }

        return null;
    }

    public Vector3 Nearest(Vector3 point) => Within(patches[PatchAt(point)], point);

    /// <summary>Where to head for: the goal itself, or the way into the next patch; with no way, as near to the goal as can be.</summary>
    public Vector3 NextWaypoint(Vector3 from, Vector3 goal, out bool isLast)
    {
        var ways = _nextPatch[PatchAt(goal)];
        var here = PatchAt(from);
        while (ways[here] >= 0 && patches[ways[here]].Contains(Flat(from)))
        {
            here = ways[here];
        }

        isLast = ways[here] < 0;
        if (isLast)
        {
            return Within(patches[here], goal);
        }

        // Aiming a little inside the doorway makes sure that the walker really crosses into it.
        var doorway = patches[here].Intersect(patches[ways[here]]);
        return Within(new Rect(doorway.PointAt(new Vector2(0.25f)), doorway.PointAt(new Vector2(0.75f))), from);
    }

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static int[] WaysTo(int goal, Rect[] patches)
    {
        var ways = new int[patches.Length];
        Array.Fill(ways, -1);
        var reached = new Queue<int>([goal]);
        while (reached.TryDequeue(out var patch))
        {
            for (var other = 0; other < patches.Length; other++)
            {
                if (other != goal && ways[other] < 0 && patches[other].Overlaps(patches[patch]))
                {
                    ways[other] = patch;
                    reached.Enqueue(other);
                }
            }
        }

        return ways;
    }

    private Vector3 Within(Rect patch, Vector3 point)
    {
        var flat = Vector2.Clamp(Flat(point), patch.Min, patch.Max);
        return new Vector3(flat.X, Node.Position.Y, flat.Y);
    }

    private int PatchAt(Vector3 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < patches.Length; i++)
        {
            var squared = Vector3.DistanceSquared(Within(patches[i], point), point);
            (nearest, least) = squared < least ? (i, squared) : (nearest, least);
        }

        return nearest;
    }
}
