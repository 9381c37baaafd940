/*
 * Paints one dab on a small two-sided sheet and reads the layer's texture back. The constructor
 * builds the sheet and paints it, and xUnit runs it anew for each test, so both tests look at the
 * same untouched result. Paint is read from the green channel: red on white takes it from 255,
 * blank, to 0, fully covered.
 */
namespace TrovelQuinda.Engine.Tests.Painting;

public sealed class PaintSurfaceTests : IDisposable
{
    private const int Size = PaintSurface.Resolution;

    private readonly HeadlessHost _host = new();
    private readonly Material _shared = new(Shading.Glossy);
    private readonly PaintLayer _layer;
    /// <summary>
    /// Taken before the dab, so that rows changed by it can be told from rows that were not.
    /// </summary>
    private readonly int _versionBefore;

    /// <summary>A thin sheet whose front has a seam down its middle, with a red dab on that seam.</summary>
    public PaintSurfaceTests()
    {
        var sheet = new Mesh();
        // The front squares meet at local x = 0 but lie apart in the texture, at u 0 to 0.25 and
        // 0.5 to 0.75. The back takes v 0.5 to 0.75.
        AddSquare(sheet, left: -1, uv: new Vector2(0, 0), -Vector3.UnitZ);
        AddSquare(sheet, left: 0, uv: new Vector2(0.5f, 0), -Vector3.UnitZ);
        AddSquare(sheet, left: -0.5f, uv: new Vector2(0, 0.5f), Vector3.UnitZ);
        var surface = _host.Add(new Node().At(3, 0).Scaled(2).With(new MeshRenderer(sheet, _shared)).Add<PaintSurface>());
        _layer = surface.AddLayer(SurfaceProperty.MainTexture, Color.White);
        _versionBefore = _layer.Texture.Version;
        // The sheet's scale of 2 puts the seam at x = 3 and its middle at y = 1. The direction
        // runs against the front's normals and along the back's, so only the front takes paint.
        surface.Dab(new SphereBrush(radius: 0.5f) { Color = new Color(1, 0, 0), Hardness = 0.2f }, new Vector3(3, 1, 0), Vector3.UnitZ);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_dab_fades_outward_alike_on_both_sides_of_a_seam_and_runs_into_the_padding()
    {
        // The row is the dab's middle, v = 0.125. The two edges are the texels on either side of
        // the seam. A radius of 0.5 covers about Size / 16 texels, which the 40 steps must outrun
        // to end on blank.
        const int row = Size / 8, leftEdge = Size / 4 - 1, rightEdge = Size / 2;
        var leftward = Enumerable.Range(0, 40).Select(step => _layer.Texture[leftEdge - step, row].G).ToList();
        var rightward = Enumerable.Range(0, 40).Select(step => _layer.Texture[rightEdge + step, row].G).ToList();

        Assert.Equal(leftward, rightward);
        Assert.Equal(leftward.Order(), leftward);
        Assert.Equal((0, 255), (leftward[0], leftward[^1]));
        Assert.True(leftward.Distinct().Count() > 20);
        Assert.Equal((0, 0), (_layer.Texture[leftEdge + 2, row].G, _layer.Texture[rightEdge - 2, row].G));
    }

    [Fact]
    public void The_back_stays_blank_its_rows_are_not_sent_again_and_the_shared_material_is_left_alone()
    {
        // Starts at a third of the rows, below which the front and its padding lie, and so takes
        // in the whole back.
        Assert.DoesNotContain(_layer.Texture.Pixels[(Size * Size / 3)..], pixel => pixel.G < 255);
        Assert.True(_layer.Texture.RowChangedSince(Size / 8, _versionBefore));
        Assert.False(_layer.Texture.RowChangedSince(Size * 5 / 8, _versionBefore));
        Assert.Null(_shared.GetTexture(SurfaceProperty.MainTexture));
    }

    private static void AddSquare(Mesh mesh, float left, Vector2 uv, Vector3 normal)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        // Read before the positions grow, since the new indices count from here. Front and back
        // wind alike and differ only in their normals.
        var first = mesh.Positions.Length;
        mesh.Positions = [.. mesh.Positions, .. corners.Select(corner => new Vector3(left + corner.X, corner.Y, 0))];
        mesh.Normals = [.. mesh.Normals, .. corners.Select(_ => normal)];
        mesh.Uvs = [.. mesh.Uvs, .. corners.Select(corner => uv + corner / 4)];
        mesh.Indices = [.. mesh.Indices, first, first + 1, first + 2, first, first + 2, first + 3];
    }
}
