using System.Diagnostics;
using System.Runtime;
using TrovelQuinda.Desktop.Windowing;

namespace TrovelQuinda.Bench;

/// <summary>
/// One frame, in its parts: the game's update, the drawing handed to the graphics card, the wait until the picture is on
/// the screen, and what of them the collector's pauses and the compiler on the game's thread took.
/// </summary>
internal readonly record struct Sample(
    double UpdateMs, double DrawMs, double WaitMs, long Bytes, double CollectorMs, int Collections, double CompilerMs, int Compiled)
{
    public double FrameMs => UpdateMs + DrawMs + WaitMs;
}

/// <summary>
/// Times the frames of whatever a host is made to do, and files each under the name of what was going on. Before and after
/// each stretch of one name it draws the reference scene for a while, so that each name has a reference taken on the machine
/// as it was then.
/// </summary>
internal sealed class Meter(GameWindow window, HeadlessHost reference, bool isQuick)
{
    private const int QuickFramesPerName = 150;

    /// <summary>Enough for a steady median, and too few to hold up what the game is doing.</summary>
    private const int ReferenceFramesBeside = 30;

    /// <summary>What has been timed since the last reference frames, other than rare frames.</summary>
    private string? _timing;

    public bool IsQuick => isQuick;

    /// <summary>What the reference scene holds in memory, which stays open beside every case and is no part of the game.</summary>
    public long ReferenceBytes { get; set; }

    public int GpuCopies => window.Renderer.GpuCopies;
    public OrderedDictionary<string, List<Sample>> Samples { get; } = [];

    /// <summary>The reference frames drawn just before and just after a name was timed.</summary>
    public Dictionary<string, List<Sample>> References { get; } = [];

    /// <summary>Figures that are not frames.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>From now on draws and times each frame; one for which <paramref name="name"/> gives null is only drawn.</summary>
    /// <param name="name">Asked after the frame's update.</param>
    public void Watch(HeadlessHost host, Func<string?> name) => host.RunFrame = world =>
    {
        var before = Readings.Now;
        world.RunFrame();
        var updated = Readings.Now;

        var known = name();
        var samples = known is not null ? SamplesOf(Samples, known) : null;
        if (isQuick && samples?.Count >= QuickFramesPerName)
        {
            return;
        }

        if (host != reference && known is not null && !known.StartsWith(Report.Moment) && known != _timing)
        {
            DrawReference(_timing, known);
            _timing = known;
            world.MakeCurrent();
        }

        var named = Readings.Now;
        window.Draw(world);
        var drawn = Readings.Now;
        window.Present(world);
        samples?.Add(Readings.Sample(before, updated, named, drawn, Readings.Now));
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
        EndCase();
    }

    /// <summary>Draws the reference after the last name of a case.</summary>
    public void EndCase()
    {
        if (_timing is not null)
        {
            DrawReference(_timing, null);
            _timing = null;
        }
    }

    /// <summary>Times reference frames, which count for the name that was timed before them and the one timed after.</summary>
    private void DrawReference(string? before, string? after)
    {
        var timed = new List<Sample>();
        for (var frame = 0; frame < ReferenceFramesBeside; frame++)
        {
            timed.Add(TimeReferenceFrame());
        }

        foreach (var name in new[] { before, after }.OfType<string>())
        {
            SamplesOf(References, name).AddRange(timed);
        }
    }

    /// <summary>Draws a host's world once, untimed.</summary>
    public void Show(HeadlessHost host) => window.Show(host.World);

    private Sample TimeReferenceFrame()
    {
        var before = Readings.Now;
        reference.World.RunFrame();
        var updated = Readings.Now;
        window.Draw(reference.World);
        var drawn = Readings.Now;
        window.Present(reference.World);
        return Readings.Sample(before, updated, updated, drawn, Readings.Now);
    }

    private static List<Sample> SamplesOf(IDictionary<string, List<Sample>> all, string name) =>
        all.TryGetValue(name, out var samples) ? samples : all[name] = [];

    /// <summary>The counters that a frame's parts are told apart by.</summary>
    private readonly record struct Readings(long Ticks, long Bytes, TimeSpan Paused, int Collections, TimeSpan Compiling, long Compiled)
    {
        public static Readings Now => new(
            Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), GC.CollectionCount(0),
            JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));

        /// <summary>A frame from its readings, leaving out what the benchmark itself did between the update and the drawing.</summary>
        public static Sample Sample(Readings before, Readings updated, Readings named, Readings drawn, Readings after) => new(
            Milliseconds(before, updated), Milliseconds(named, drawn), Milliseconds(drawn, after),
            updated.Bytes - before.Bytes + after.Bytes - named.Bytes,
            (after.Paused - before.Paused).TotalMilliseconds, after.Collections - before.Collections,
            (after.Compiling - before.Compiling).TotalMilliseconds, (int)(after.Compiled - before.Compiled));

        private static double Milliseconds(Readings from, Readings to) => Stopwatch.GetElapsedTime(from.Ticks, to.Ticks).TotalMilliseconds;
    }
}
