/*
 * Checks the meshes behind the levels: that they are closed, blend from ingot to blank to finished
 * object without turning inside out, and have paint charts that stay apart. The static constructor
 * prepares the pieces first, then each of 30 levels is loaded and its meshes go through the Should
 * helpers. ShouldShareNoTexel relies on TexelsInside to rasterise a triangle and on
 * ChartOfEachVertex to tell charts apart.
 */
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Game.Gameplay.Levels;

namespace TrovelQuinda.Game.Tests.Models;

public sealed class PieceTests
{
    private const int TextureSide = 512;

    /// <summary>
    /// Runs before any member is used, so the meshes are ready whichever test comes first.
    /// </summary>
    static PieceTests() => PieceMeshes.Order.ToList().ForEach(PieceMeshes.Prepare);

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 30)];

    [Fact]
    public void Every_kind_of_piece_has_one_level_and_the_sword_is_first()
    {
        Assert.Equal(MeshTypes.Sword, PieceMeshes.Order[0]);
        // Sorted, the order must equal the enum without Empty, so a missing kind fails as surely
        // as a repeated one.
        Assert.Equal(Enum.GetValues<MeshTypes>().Except([MeshTypes.Empty]), PieceMeshes.Order.Order());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_piece_is_solid_metal_from_ingot_to_object_and_takes_paint_only_where_it_is_sprayed(int number)
    {
        using var host = new HeadlessHost();
        LevelTemplates.AddTo(host.World.Catalog);
        var level = Catalog.Load<Template<Level>>($"Levels/Level{number}")!.Create();
        level.PrepareLevel();
        var (ingot, blank, finished) = (level.Part1ReferenceStartMesh, level.Part1ReferenceFinalMesh, level.Part2ReferenceFinalMesh);

        // The second part starts from the shape the first one ends with, so the piece does not
        // jump between them.
        Assert.Equal(blank.Positions, level.Part2ReferenceStartMesh.Positions);
        Assert.InRange(finished.Positions.Length, 3000, 12_000);
        foreach (var shape in new[] { ingot, finished })
        {
            Assert.InRange(MathF.Max(shape.Bounds.Size.X, MathF.Max(shape.Bounds.Size.Y, shape.Bounds.Size.Z)), 4, 5);
            Assert.InRange(shape.Bounds.Center.Length(), 0, 0.1f);
        }

        ShouldBeClosed(finished);
        ShouldChangeWithoutFolding(ingot, blank);
        ShouldChangeWithoutFolding(blank, finished);
        ShouldShareNoTexel(finished);
    }

    [Fact]
    public void A_piece_made_again_fits_the_paint_that_was_saved_for_it()
    {
        var (first, again) = (PieceMeshes.IngotOf(MeshTypes.Coffee), Smithy.Make(PieceMeshes.DesignOf(MeshTypes.Coffee)));
        Assert.Equal(first.Positions, again.Positions);
        Assert.Equal(first.Uvs, again.Uvs);
    }

    /// <summary>
    /// A closed surface has each edge run once in either direction: if one triangle goes from 1 to
    /// 2, its neighbour goes from 2 to 1. Welds merges vertices that were split, so a seam does not
    /// count as a hole.
    /// </summary>
    private static void ShouldBeClosed(Mesh mesh)
    {
        var edges = new HashSet<(int From, int To)>();
        foreach (var corners in mesh.Indices.Select(vertex => mesh.Welds[vertex]).Chunk(3))
        {
            Assert.True(edges.Add((corners[0], corners[1])) && edges.Add((corners[1], corners[2])) && edges.Add((corners[2], corners[0])));
        }

        Assert.DoesNotContain(edges, edge => !edges.Contains((edge.To, edge.From)));
    }

    private static void ShouldChangeWithoutFolding(Mesh from, Mesh to)
    {
        // About four pixels of a piece that fills half the screen.
        const float UnseenArea = 4e-4f;

        Assert.Equal(from.Uvs, to.Uvs);
        Assert.Equal(from.Indices, to.Indices);
        Assert.InRange(from.Positions.Zip(to.Positions, Vector3.Distance).Average(), 0.08f, 1);
        // Changes the mesh passed in: its blend target is now the other shape, which the bakes
        // below need.
        from.BlendShape = to;
        for (var weight = 0; weight <= 100; weight += 20)
        {
            var shape = new MeshRenderer(from, null) { BlendWeight = weight }.Bake();
            var (volume, largestFold) = (0f, 0f);
            foreach (var corners in shape.Indices.Chunk(3))
            {
                var (a, b, c) = (shape.Positions[corners[0]], shape.Positions[corners[1]], shape.Positions[corners[2]]);
                var face = Vector3.Cross(b - a, c - a) / 2;
                // A face that points against the sum of its corners' normals has turned over; its
                // area counts as a fold, and tiny ones are let through.
                var isFolded = corners.Sum(vertex => Vector3.Dot(face, shape.Normals[vertex])) < 0;
                (volume, largestFold) = (volume + Vector3.Dot(a, face) / 3, MathF.Max(largestFold, isFolded ? face.Length() : 0));
            }

            Assert.InRange(volume, 0.5f, 50);
            Assert.InRange(largestFold, 0, UnseenArea);
        }
    }

    /// <summary>No texel lies in two triangles, and no two charts come within four texels of each other.</summary>
    private static void ShouldShareNoTexel(Mesh mesh)
    {
        // A texel claims itself and the texels two away in four directions. Charts with texels at
        // x and x + 4 both claim x + 2, which fails.
        const int Gutter = 2;
        var charts = ChartOfEachVertex(mesh);
        var (isCovered, nearestChart) = (new bool[TextureSide, TextureSide], new int?[TextureSide, TextureSide]);
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            foreach (var (x, y) in TexelsInside([.. corners.Select(vertex => mesh.Uvs[vertex] * TextureSide)]))
            {
                Assert.False(isCovered[x, y]);
                isCovered[x, y] = true;
                foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (Gutter, 0), (-Gutter, 0), (0, Gutter), (0, -Gutter)])
                {
                    // The first claim records the chart and later ones must match it. A chart
                    // nearer than two texels to the border would index outside the array and
                    // throw.
                    Assert.True((nearestChart[x + dx, y + dy] ??= charts[corners[0]]) == charts[corners[0]]);
                }
            }
        }

        Assert.InRange(isCovered.Cast<bool>().Count(covered => covered), TextureSide * TextureSide / 6, TextureSide * TextureSide);
    }

    /// <summary>
    /// Walks the triangle's bounding box and keeps texels whose centre lies strictly inside, so a
    /// centre on a shared edge belongs to neither neighbour. A triangle wound the other way yields
    /// nothing.
    /// </summary>
    private static IEnumerable<(int X, int Y)> TexelsInside(Vector2[] triangle)
    {
        var (min, max) = (triangle.Aggregate(Vector2.Min), triangle.Aggregate(Vector2.Max));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                if (IsLeftOf(0, 1) && IsLeftOf(1, 2) && IsLeftOf(2, 0))
                {
                    yield return (x, y);
                }

                bool IsLeftOf(int from, int to) => Vector2.Cross(triangle[to] - triangle[from], centre - triangle[from]) > 1e-3f;
            }
        }
    }

    /// <summary>
    /// Joins vertices that share a triangle: after (0, 1, 2) and (2, 3, 4) all five have root 0. It
    /// uses plain indices, not Welds, so charts stay separate where a seam splits the vertices.
    /// </summary>
    private static int[] ChartOfEachVertex(Mesh mesh)
    {
        int[] parents = [.. Enumerable.Range(0, mesh.Uvs.Length)];
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            parents[Root(corners[1])] = Root(corners[0]);
            parents[Root(corners[2])] = Root(corners[0]);
        }

        return [.. parents.Select(Root)];

        int Root(int vertex) => parents[vertex] == vertex ? vertex : parents[vertex] = Root(parents[vertex]);
    }
}
