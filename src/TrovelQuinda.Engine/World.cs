using System.Collections.Concurrent;

namespace TrovelQuinda.Engine;

/// <summary>One running game: its scenes, clock and input, advanced a frame at a time by a host.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Dictionary<object, object?> _locals = [];
    private Node? _stillFor;

    public World(ScreenSize screen, PlatformServices services, int seed)
    {
        ScreenSize = screen;
        Services = services;
        Random = new Random(seed);
        Scenes = new SceneDirector(this);
        MakeCurrent();
    }

    /// <summary>The world that this thread is running.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public ScreenSize ScreenSize { get; }
    public PlatformServices Services { get; }
    public SceneDirector Scenes { get; }
    public Catalog Catalog { get; } = new();
    public InputState Input { get; } = new();
    public Clock Clock { get; } = new();
    public UiEvents Ui { get; } = new();
    public HostRequests Requests { get; } = new();

    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool IsStandingStill => _stillFor is { IsActiveInWorld: true };

    internal Random Random { get; set; }
    internal Lifecycle Lifecycle { get; } = new();
    internal Simulation Physics { get; } = new();
    internal PlanarSpace? Planar { get; set; }
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Makes this the world of the calling thread; only a host that runs two worlds needs it.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Hands an action from any thread to the game's thread, which runs it at the start of the next frame.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame of <see cref="Time.FrameLength"/> seconds.</summary>
    public void RunFrame()
    {
        MakeCurrent();
        RunPosted();
        Input.BeginFrame();
        Ui.Dispatch(Input);

        // The game gets one more frame to see that the finger is gone, or what it held would stay held while only that node runs.
        if (IsStandingStill && Input.Phase != TouchPhase.Cancelled)
        {
            RunStillFrame(_stillFor!);
        }
        else
        {
            RunLiveFrame();
        }

        Lifecycle.DestroyPending();
        Scenes.LoadPending();
        Ui.FollowCameras();
    }

    /// <summary>Lets go of the finger and freezes the clock and everything outside <paramref name="node"/> while it is active.</summary>
    public void StandStillFor(Node node)
    {
        _stillFor = node;
        Input.CancelTouch();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        MakeCurrent();
        IsPaused = paused;
        Input.CancelTouch();
        Lifecycle.Run(Phase.Pause);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }

        MakeCurrent();
        HasFocus = focused;
        Lifecycle.Run(Phase.Focus);
    }

    /// <summary>The last thing before the program ends: a pause, and a flush of the preferences.</summary>
    public void Close()
    {
        // A game that quits by itself has left the store as it wants it; a pause would write an erased profile back.
        if (!Requests.Quit)
        {
            SetPaused(true);
        }

        Services.Preferences?.Flush();
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyAll();
        Physics.Dispose();
        _current = null;
    }

    internal T GetLocal<T>(WorldLocal<T> key, Func<T> create)
    {
        if (!_locals.TryGetValue(key, out var value))
        {
            _locals[key] = value = create();
        }

        return (T)value!;
    }

    internal void SetLocal<T>(WorldLocal<T> key, T value) => _locals[key] = value;

    private void RunPosted()
    {
        // What a posted action posts in turn waits for the next frame.
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
        {
            Guard.Run(action);
        }
    }

    private void RunLiveFrame()
    {
        Clock.BeginFrame();
        Lifecycle.StartPending();
        while (Clock.TryBeginStep())
        {
            Lifecycle.Run(Phase.Step);
            Physics.Step();
            Planar?.Step();
            Routines.ResumeAfterStep();
            Clock.EndStep();
        }

        Lifecycle.Run(Phase.Frame);
        Routines.ResumeAfterFrame();
        Lifecycle.Run(Phase.Animate);
        Tweens.Advance();
        Lifecycle.Run(Phase.LateFrame);
        Physics.NoteFrame();
    }

    private void RunStillFrame(Node awake)
    {
        Lifecycle.StartPending(within: awake);
        Lifecycle.Run(Phase.Frame, within: awake);
        Lifecycle.Run(Phase.LateFrame, within: awake);
    }
}
