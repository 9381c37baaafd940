/*
 * Lays out the pieces on contact sheets, at stages numbered from 0 to 2. Shown turns a stage into
 * a mesh, a blend weight and a material; Stages calls it for several stages of one piece, and
 * Sheet and Alone arrange the resulting nodes. Only the pickup entry takes its picture from a
 * running game instead.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The thirty pieces: finished, in their three shapes, and each by itself on its way from ingot to object.</summary>
internal sealed class PieceExhibits : IExhibits
{
    private const float Cell = 5.1f;
    private const float Ingot = 0, Blank = 1, Finished = 2;

    /// <summary>
    /// The colour is set on a copy, so the shared finish keeps its own.
    /// </summary>
    private static readonly Material Steel = Finishes.Metal.Copy().Set(SurfaceProperty.Color, Palette.Steel);
    private static readonly Material Hot = Finishes.Toy.Copy().Set(SurfaceProperty.Color, Palette.RedHeat);

    public IEnumerable<Exhibit> All =>
    [
        new("pieces", size => Sheet(size, 6, type => [Shown(type, Finished, yaw: 15)]), new ScreenSize(1800, 1500)),
        new("pieces-side", size => Sheet(size, 6, type => [Shown(type, Finished, yaw: 110)]), new ScreenSize(1800, 1500)),
        new("pieces-shapes", size => Sheet(size, 12, type => Stages(type, Ingot, Blank, Finished)), new ScreenSize(2040, 1360)),
        new("pieces-pickup", size => TestGame.AtStage(ProcessTypes.DeformingPart1, level: 5, new TestSetup { Screen = size })),
        .. PieceMeshes.Order.Select(type =>
            new Exhibit($"piece-{type}".ToLowerInvariant(), size => Alone(size, type), new ScreenSize(1500, 1000))),
    ];

    /// <summary>
    /// The number of columns should be a multiple of the nodes per piece, or a piece's stages break
    /// across rows: 12 columns hold four pieces at three stages.
    /// </summary>
    private static HeadlessHost Sheet(ScreenSize size, int columns, Func<MeshTypes, IEnumerable<Node>> show)
    {
        PieceMeshes.Order.ToList().ForEach(PieceMeshes.Prepare);
        return ContactSheet.Of(size, columns, Cell, PieceMeshes.Order.SelectMany(show));
    }

    /// <summary>
    /// Six nodes in three columns make two rows: stages 0, 0.5 and 1, then 1.5, 2 and the finished
    /// piece from another side.
    /// </summary>
    private static HeadlessHost Alone(ScreenSize size, MeshTypes type) => ContactSheet.Of(size, 3, Cell,
        [.. Stages(type, Ingot, Ingot + 0.5f, Blank, Blank + 0.5f, Finished), Shown(type, Finished, yaw: 130)]);

    private static IEnumerable<Node> Stages(MeshTypes type, params float[] stages) => stages.Select(stage => Shown(type, stage, yaw: 15));

    private static Node Shown(MeshTypes type, float stage, float yaw)
    {
        // Stage 0.5 is the ingot mesh blended halfway; stage 1 is already the piece's own mesh at
        // weight 0, 1.5 is that mesh halfway and 2 is it at full weight.
        var (mesh, progress) = stage < Blank ? (PieceMeshes.IngotOf(type), stage) : (PieceMeshes.Of(type), stage - Blank);
        var piece = new MeshRenderer(mesh, stage < Finished ? Hot : Steel) { BlendWeight = progress * MeshRenderer.FullWeight };
        // The turn sits inside the tilt, so a piece spins about its own upright axis and leans the
        // same way at any yaw.
        return new Node("Tilt", new Node("Turntable").Turned(0, yaw, 0).With(piece)).Turned(-15, 0, 0);
    }
}
