/*
 * Builds one sample of each kind of solid, turns it into a mesh, and compares the enclosed volume
 * with a figure worked out beforehand.
 */
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Game.Tests.Models;

public sealed class SolidTests
{
    /// <summary>
    /// The notched plate is a 2 × 2 square less a triangle of area 1, so 3; the warp doubles X and
    /// its shear adds nothing, so 2.
    /// </summary>
    private static readonly Dictionary<string, (Solid Solid, float Volume)> Shapes = new()
    {
        ["box"] = (Solid.Box(1, 2, 3), 6),
        ["rounded box"] = (Solid.Box(1, 2, 3, bevel: 0.1f), 5.95f),
        ["sphere"] = (Solid.Sphere(1), 4.19f),
        ["capsule"] = (Solid.Capsule(1, 4), 10.47f),
        ["cone"] = (Solid.Cone(1, 0, 3, bevel: 0.05f), 3.14f),
        ["torus"] = (Solid.Torus(2, 0.5f), 9.87f),
        ["notched plate"] = (Solid.Extrude(Outline.Of((0, 0), (0, 2), (1, 1), (2, 2), (2, 0)), 1, bevel: 0.05f), 3),
        ["bent tube"] = (Solid.Sweep(0.2f, (0, 0, 0), (0, 3, 0), (3, 3, 0)), 0.79f),
        ["mirrored pair"] = (Solid.Cylinder(1, 1).Turned(20, 30, 40).At(3, 0).MirroredX(), 6.28f),
        ["warped gem"] = (Solid.Box(1, 1, 1).Warped(point => point with { X = point.X * 2 + point.Y }).Faceted(), 2),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_encloses_its_volume_and_is_lit_from_outside(string name)
    {
        var (solid, expected) = Shapes[name];
        var mesh = solid.ToMesh(Detail.High);
        var volume = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var outward = Vector3.Cross(b - a, c - a);
            // Sums signed tetrahedra from the origin, so a solid turned inside out comes out
            // negative and fails the range.
            volume += Vector3.Dot(a, outward) / 6;
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], outward) > 0));
        }

        // Flat facets cut the corners off round shapes, hence more room below than above.
        Assert.InRange(volume / expected, 0.95f, 1.03f);
    }
}
