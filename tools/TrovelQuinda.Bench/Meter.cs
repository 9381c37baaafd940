using System.Diagnostics;
using TrovelQuinda.Desktop.Windowing;

namespace TrovelQuinda.Bench;

/// <summary>One frame: the game's update alone, and the whole with drawing and showing.</summary>
internal readonly record struct Sample(double UpdateMs, double FrameMs, long Bytes);

/// <summary>Times the frames of whatever a host is made to do, and files each under the name of what was going on.</summary>
internal sealed class Meter(GameWindow window, bool isQuick)
{
    private const int QuickFramesPerName = 150;

    public bool IsQuick => isQuick;
    public int GpuCopies => window.Renderer.GpuCopies;
    public OrderedDictionary<string, List<Sample>> Samples { get; } = [];

    /// <summary>Figures that are not frames.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>From now on draws and times each frame; one for which <paramref name="name"/> gives null is only drawn.</summary>
    /// <param name="name">Asked after the frame's update.</param>
    public void Watch(HeadlessHost host, Func<string?> name) => host.RunFrame = world =>
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        world.RunFrame();
        var (update, updateBytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);

        var samples = name() is { } known ? SamplesOf(known) : null;
        if (isQuick && samples?.Count >= QuickFramesPerName)
        {
            return;
        }

        (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.Show(world);
        var frame = update + Stopwatch.GetElapsedTime(start);
        var drawBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        samples?.Add(new Sample(update.TotalMilliseconds, frame.TotalMilliseconds, updateBytes + drawBytes));
    };

    /// <summary>Times a scene that runs by itself, after a few frames in which its art is first drawn.</summary>
    public void Run(HeadlessHost host, string name, float seconds = 5)
    {
        const int warmUpFrames = 10;
        Watch(host, () => null);
        host.Step(warmUpFrames);
        Watch(host, () => name);
        host.Wait(seconds);
        host.RunFrame = world => world.RunFrame();
    }

    /// <summary>Draws a host's world once, untimed.</summary>
    public void Show(HeadlessHost host) => window.Show(host.World);

    private List<Sample> SamplesOf(string name) => Samples.TryGetValue(name, out var samples) ? samples : Samples[name] = [];
}
