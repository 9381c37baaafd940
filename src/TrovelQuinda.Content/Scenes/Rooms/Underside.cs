namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>
/// How deep a shape reaches along a way down. The few points that can be lowest when the shape leans a little from its own down
/// are picked out again only when the shape changes, as under the hammer, so that a piece that turns is measured on those alone.
/// </summary>
internal sealed class Underside
{
    /// <summary>Ways down, spread evenly over the cap of those that are surveyed.</summary>
    private const int Ways = 96;

    /// <summary>A piece leans this far at most as it is worked and shown; a way down that leans further is measured on every point.</summary>
    private static readonly float SteepestLean = MathF.Cos(float.DegreesToRadians(60));

    /// <summary>A little wider than the leans that use it, so that none lies between the surveyed ways at the cap's rim.</summary>
    private static readonly float SurveyedLean = MathF.Cos(float.DegreesToRadians(68));

    private static readonly Vector3[] Downs = Cap();

    private readonly HashSet<int> _picked = [];
    private Mesh? _shape;
    private int _version;
    private Vector3[] _lowest = [];

    /// <summary>The greatest reach of the shape's points along <paramref name="down"/>, in the units of that vector's length.</summary>
    public float Depth(Mesh shape, Vector3 down)
    {
        if (shape != _shape || shape.Version != _version)
        {
            Survey(shape);
        }

        var leansLittle = -down.Y >= SteepestLean * down.Length();
        var deepest = float.MinValue;
        foreach (var point in leansLittle ? _lowest : shape.Positions)
        {
            deepest = MathF.Max(deepest, Vector3.Dot(point, down));
        }

        return deepest;
    }

    private void Survey(Mesh shape)
    {
        (_shape, _version) = (shape, shape.Version);
        var points = shape.Positions;
        _picked.Clear();
        foreach (var down in Downs)
        {
            var (deepest, at) = (float.MinValue, 0);
            for (var i = 0; i < points.Length; i++)
            {
                var depth = Vector3.Dot(points[i], down);
                (deepest, at) = depth > deepest ? (depth, i) : (deepest, at);
            }

            _picked.Add(at);
        }

        _lowest = [.. _picked.Select(i => points[i])];
    }

    /// <summary>Ways down about −y, as evenly spread as the seeds of a sunflower.</summary>
    private static Vector3[] Cap()
    {
        var goldenAngle = MathF.PI * (3 - MathF.Sqrt(5));
        return
        [
            .. Enumerable.Range(0, Ways).Select(k =>
            {
                var straight = 1 - (1 - SurveyedLean) * (k + 0.5f) / Ways;
                var aside = MathF.Sqrt(1 - straight * straight);
                return new Vector3(aside * MathF.Cos(k * goldenAngle), -straight, aside * MathF.Sin(k * goldenAngle));
            }),
            -Vector3.UnitY,
        ];
    }
}
