/*
 * Lays models out in a grid before an orthographic camera. Of works out the view's height, has
 * Stage build the host, places each node in its cell and lets time run.
 */
using TrovelQuinda.Content.Models.Tools;

namespace TrovelQuinda.Gallery;

/// <summary>Models side by side on a plain ground.</summary>
internal static class ContactSheet
{
    /// <summary>An empty stage, seen from −z without perspective.</summary>
    public static HeadlessHost Stage(ScreenSize size, float viewHeight)
    {
        var host = new HeadlessHost(size);
        HammerTemplates.AddTo(host.World.Catalog);
        host.Add(new Node().At(0, 0, -20).Add(
            new Camera { IsOrthographic = true, OrthographicSize = viewHeight / 2, Background = Color.Rgb(0x4B3260) }));
        return host;
    }

    public static HeadlessHost Of(ScreenSize size, int columns, float cell, IEnumerable<Node> exhibits, float seconds = 0)
    {
        // The columns fill the width and the height follows from the aspect: 4 columns of 3 at an
        // aspect of 0.5 give 24.
        var viewHeight = columns * cell / size.Aspect;
        var host = Stage(size, viewHeight);
        Node[] nodes = [.. exhibits];
        var rowHeight = viewHeight / MathF.Ceiling((float)nodes.Length / columns);
        foreach (var (i, node) in nodes.Index())
        {
            var (row, column) = int.DivRem(i, columns);
            // Cells are centred on the origin, with the first row on top.
            host.Add(new Node("Cell", node).At((column - (columns - 1) / 2f) * cell, viewHeight / 2 - (row + 0.5f) * rowHeight));
            node.FindBelow<ParticleEmitter>()?.Play();
        }

        host.Wait(seconds);
        return host;
    }
}
