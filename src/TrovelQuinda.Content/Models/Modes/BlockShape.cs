using TrovelQuinda.Content.Art;
using static System.FormattableString;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>The outline of a block, from which both its picture and its collider are made; it lies within -1..1 both ways.</summary>
internal sealed class BlockShape
{
    private const float CornerRounding = 0.22f;

    /// <summary>With the corner itself, as many points as a collider may have.</summary>
    private const int ArcPoints = 7;

    private readonly Vector2[]? _corners;

    /// <param name="corners">None for a disc.</param>
    private BlockShape(Vector2[]? corners, float room = 1)
    {
        (_corners, Room) = (corners, room);
        Middle = corners?.Aggregate(Vector2.Add) / corners?.Length ?? Vector2.Zero;
        Path = corners is null ? "M-1 0A1 1 0 0 0 1 0A1 1 0 0 0-1 0Z" : Rounded(corners);
        Face = Draw($"""
            <linearGradient id="face" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-color="#e0e0e0"/></linearGradient>
            <path d="{Path}" fill="#94909c"/>
            <g clip-path="url(#inside)"><path d="{Path}" transform="translate(0 -.16)" fill="url(#face)"/></g>
            """);
    }

    public static BlockShape Square { get; } = new([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]);
    public static BlockShape Disc { get; } = new(null, room: 0.9f);

    /// <summary>The white picture, to be tinted.</summary>
    public Sprite Face { get; }

    /// <summary>Where the number goes.</summary>
    public Vector2 Middle { get; private init; }

    /// <summary>How large the number may be, compared with a square's.</summary>
    public float Room { get; }

    private string Path { get; }

    /// <summary>Half a square, whose right angle is at the bottom left and then some quarter turns on.</summary>
    public static BlockShape Wedge(int quarters) => new(Turned([new(-1, -1), new(1, -1), new(-1, 1)], quarters), room: 0.68f);

    /// <summary>A quarter of a disc, placed like a <see cref="Wedge"/>.</summary>
    public static BlockShape Fan(int quarters)
    {
        var arc = Enumerable.Range(0, ArcPoints).Select(point => 2 * Heading(90f * point / (ArcPoints - 1)) - Vector2.One);
        return new BlockShape(Turned([-Vector2.One, .. arc], quarters), room: 0.9f) { Middle = Turned([new(-0.15f)], quarters)[0] };
    }

    /// <summary>A regular polygon that can turn without leaving its cell.</summary>
    public static BlockShape Spinner(int sides, float room) =>
        new([.. Enumerable.Range(0, sides).Select(corner => Heading(360f * (corner + 0.5f) / sides - 90))], room);

    public PlanarCollider Collider(float side, bool isTrigger) => _corners is null
        ? new PlanarCircle(side / 2) { IsTrigger = isTrigger }
        : new PlanarPolygon([.. _corners.Select(corner => corner * side / 2)]) { IsTrigger = isTrigger };

    /// <summary>What lies untinted over the face: a glossy upper edge, and an emblem drawn within -1..1, y down.</summary>
    public Sprite Trim(string emblem) => Draw($"""
        <linearGradient id="gloss" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".5"/>
        <stop offset=".7" stop-color="#fff" stop-opacity="0"/></linearGradient>
        <g clip-path="url(#inside)"><path d="{Path}" fill="none" stroke="url(#gloss)" stroke-width=".24"/></g>
        <g stroke="{Palette.Ink.Hex}" stroke-width=".08" stroke-linejoin="round" stroke-linecap="round">{emblem}</g>
        """);

    private static Vector2 Heading(float degrees) => Rotations.Euler(0, 0, degrees).Rotate(Vector3.UnitX).XY();

    private static Vector2[] Turned(Vector2[] points, int quarters) =>
        quarters == 0 ? points : Turned([.. points.Select(point => new Vector2(-point.Y, point.X))], quarters - 1);

    private static string Rounded(Vector2[] corners) => string.Concat(corners.Select((corner, i) =>
    {
        var (before, after) = (Toward(corners[(i + corners.Length - 1) % corners.Length]), Toward(corners[(i + 1) % corners.Length]));
        return Invariant($"{(i == 0 ? 'M' : 'L')}{before.X:F3} {-before.Y:F3}Q{corner.X:F3} {-corner.Y:F3} {after.X:F3} {-after.Y:F3}");

        Vector2 Toward(Vector2 neighbour) => corner + (neighbour - corner).Normalized() * CornerRounding;
    })) + "Z";

    private Sprite Draw(string shapes) =>
        new(128, 128, $"""<clipPath id="inside"><path d="{Path}"/></clipPath><g transform="translate(64 64) scale(64)">{shapes}</g>""");
}
