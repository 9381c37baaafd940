/*
 * Checks how blows pull a mesh from its start shape towards its final one, and how the hit helper
 * tilts. The first test goes through the controllers of a running game, the second drives Morph
 * alone with lengths of zero, and the third needs only a headless host. Both mesh tests use single
 * triangles and one shared gradient, so the expected values can be worked out by hand.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class MorphTests
{
    private static readonly Gradient BlackToWhite = Gradient.Through(Color.Black, Color.White);

    [Theory]
    [InlineData(true, 0.3f, 5.567f), InlineData(false, 0.2f, 3.674f)]
    public void A_blow_pulls_by_its_share_at_the_contact_and_not_at_all_beyond_its_reach(bool firstPart, float share, float reach)
    {
        using var game = TestGame.Start();
        var deformer = game.Forge.MeshDeformer;
        // One vertex at the contact, one at half the reach and one just beyond it. Each target
        // lies one unit higher, so a vertex's Y is the share of its way already covered.
        Vector3[] start = [Vector3.Zero, new(reach / 2, 0, 0), new(reach + 0.01f, 0, 0)];
        game.Forge.MeshDeformationController.PrepareMeshDeformation(
            Triangle(start), Triangle([.. start.Select(vertex => vertex + Vector3.UnitY)]), BlackToWhite, firstPart);

        deformer.ProcessDeformMeshContactPoint(deformer.Node.Position, relativeVelocity: new Vector3(50), Vector3.UnitZ);
        deformer.RecalculateDeformMesh();

        // The pull fits share * (1 - d² / reach²): at half the reach that is 1 - 0.25 = 0.75, so a
        // share of 0.3 gives 0.3, 0.225 and 0.
        Assert.Equal([share, share * 0.75f, 0], game.Piece.Mesh!.Positions.Select(vertex => vertex.Y), (a, b) => MathF.Abs(a - b) < 1e-3f);
        // Progress is the mean over the three vertices: 0.3 * 1.75 / 3 = 0.175.
        Assert.Equal(share * 1.75f / 3, deformer.CalculateDeformNormalizedPercent(), 1e-3);

        deformer.RecalculateStartMesh();
        Assert.Equal(start, game.Piece.Mesh.Positions);
    }

    [Theory]
    [InlineData(1, 0.75f, 0), InlineData(0, 1, 255)]
    public void A_vertex_bound_for_the_origin_or_a_part_with_no_way_to_go_gives_real_numbers(float height, float progress, byte grey)
    {
        var morph = new Morph(
            Triangle([Vector3.UnitY * height, Vector3.UnitX, Vector3.UnitZ]),
            Triangle([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ]),
            BlackToWhite);

        // The second blow finds the vertex where the first left it, half way.
        morph.Pull(Vector3.UnitY * height, squaredReach: 0.1f, share: 0.5f);
        morph.Pull(Vector3.UnitY * height / 2, squaredReach: 0.1f, share: 0.5f);
        morph.ShowPresentShape();

        // From height 1 the vertex goes to 0.5 and then 0.25, which is 0.75 of its way. At height
        // 0 no vertex has any way to go, and progress must read 1 where a bare 0 / 0 would give
        // NaN.
        Assert.Equal((progress, grey), (morph.Progress, morph.Mesh.Colors[0].R));
    }

    [Fact]
    public void The_tilt_follows_the_hit_height_slowly_and_no_further_than_thirty_degrees()
    {
        using var host = new HeadlessHost();
        var tilt = host.Add(new Node().Add<HitHelperRotater>());
        host.Step();
        tilt.RotateImmediate();
        tilt.SetTargetRotateY(5);

        host.Wait(1);
        Assert.Equal(-21, Scalar.AngleBetween(0, tilt.Node.LocalEuler.X), 0.2);
        host.Wait(20);
        Assert.Equal(-30, Scalar.AngleBetween(0, tilt.Node.LocalEuler.X), 0.1);
    }

    /// <summary>
    /// Needs three corners at least, since the indices name 0 to 2.
    /// </summary>
    private static Mesh Triangle(Vector3[] corners) => new() { Positions = corners, Indices = [0, 1, 2] };
}
