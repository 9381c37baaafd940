/*
 * Bakes the mesh in its current pose at intervals and logs the vertex positions as warnings,
 * closed by a separator line.
 */
namespace TrovelQuinda.Game.App.Developer;

/// <summary>Now and then writes the first vertices of a blended mesh to the log.</summary>
public sealed class VertsDebug : Component
{
    private const float IntervalSeconds = 10;
    private const int MostVertices = 200;

    public MeshRenderer SkinnedMeshRenderer = null!;

    private float _last;

    protected override void OnFrame()
    {
        // The last time starts at 0, so the first dump waits until the clock has passed 10
        // seconds.
        if (Time.Now - _last <= IntervalSeconds)
        {
            return;
        }

        _last = Time.Now;
        foreach (var (index, vertex) in SkinnedMeshRenderer.Bake().Positions.Take(MostVertices).Index())
        {
            Log.Warning(FormattableString.Invariant($"{index}-) X -> {vertex.X} - Y -> {vertex.Y} - Z -> {vertex.Z}"));
        }

        Log.Warning("-----------------------------------------");
    }
}
