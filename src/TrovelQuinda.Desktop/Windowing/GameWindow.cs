using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using TrovelQuinda.Desktop.Rendering;

namespace TrovelQuinda.Desktop.Windowing;

/// <summary>The window cannot be opened; the message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>The native window: it runs a world's frames as they fall due, letterboxes its picture and feeds it input.</summary>
public sealed class GameWindow : IDisposable, IClipboard
{
    private const string Title = "Trovel Quinda";
    private const int MostFramesAtOnce = 5;
    private const int SmallestSide = 160;

    /// <summary>The share of the monitor's height that leaves room for a title bar and a task bar.</summary>
    private const float UsableMonitorHeight = 0.9f;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Time.FrameLength);
    private static readonly TimeSpan PausedPollTime = TimeSpan.FromMilliseconds(100);

    private readonly DesktopInput _input = new();
    private readonly ScreenSaver _screenSaver = new();
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _closeRequested;
    private bool _hadFocus;

    private GameWindow(ScreenSize size)
    {
        Size = size;
        _signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT }.Select(signal => PosixSignalRegistration.Create(signal, Close))];

        void Close(PosixSignalContext context) => context.Cancel = _closeRequested = true;
    }

    /// <summary>The size that the window opened with, which the game's screen keeps.</summary>
    public ScreenSize Size { get; }

    public Renderer Renderer { get; } = new();

    string IClipboard.Text => Raylib.GetClipboardText_() ?? "";

    private static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Opens a window of a given size, or else of the default size as far as the monitor has room.</summary>
    /// <exception cref="WindowException">There is no display.</exception>
    public static GameWindow Open(ScreenSize? size = null)
    {
        Display.EnsureUsable();
        var chosen = size ?? ScreenSize.Default;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(chosen.Width, chosen.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        return new GameWindow(size ?? ShrinkToMonitor(chosen));
    }

    /// <summary>Plays a world until the window is closed or the game quits.</summary>
    public void Run(World world)
    {
        var clock = Stopwatch.StartNew();
        var (nextFrame, lastPicture) = (TimeSpan.Zero, -FrameTime);
        while (!_closeRequested && !world.Requests.Quit && !Raylib.WindowShouldClose())
        {
            var loopStart = clock.Elapsed;
            _input.Poll();
            FollowFocus(world);
            if (world.IsPaused)
            {
                Idle(world);
                (nextFrame, lastPicture) = (clock.Elapsed, clock.Elapsed - FrameTime);
                continue;
            }

            if (world.Requests.KeepScreenAwake)
            {
                _screenSaver.Postpone(loopStart);
            }

            (world.Clock.PictureInterval, lastPicture) = ((float)(loopStart - lastPicture).TotalSeconds, loopStart);
            _input.Report(world, Letterbox(world, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())));
            for (var frames = 0; nextFrame <= loopStart + FrameTime / 4 && !world.Requests.Quit; frames++)
            {
                world.RunFrame();
                nextFrame = frames + 1 < MostFramesAtOnce ? nextFrame + FrameTime : loopStart + FrameTime;
            }

            Show(world);
            var nextPicture = loopStart + TimeSpan.FromSeconds(1.0 / world.Requests.TargetFrameRate) - FrameTime / 2;
            SleepFor((nextFrame > nextPicture ? nextFrame : nextPicture) - clock.Elapsed);
        }
    }

    /// <summary>Draws a world and puts it on the screen.</summary>
    public void Show(World world)
    {
        Draw(world);
        Present(world);
    }

    /// <summary>Hands the drawing of a world to the graphics card, which may still be painting it when this returns.</summary>
    public void Draw(World world)
    {
        var area = Letterbox(world, Pixels);
        var scale = world.Requests.RenderResolution is { } lower ? MathF.Min(1, (float)lower.Width / world.ScreenSize.Width) : 1;
        Renderer.Draw(world, new ScreenSize(Math.Max(1, (int)(area.Width * scale)), Math.Max(1, (int)(area.Height * scale))));
    }

    /// <summary>Puts the picture that was drawn last on the screen, once it is finished.</summary>
    public void Present(World world) => Present(Letterbox(world, Pixels));

    public void Dispose()
    {
        Raylib.CloseWindow();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private static ScreenSize ShrinkToMonitor(ScreenSize size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = room.Y * UsableMonitorHeight / size.Height;
        if (scale is <= 0 or >= 1)
        {
            return size;
        }

        // Whole multiples of 9 by 16 keep the shape exactly.
        var units = (int)(size.Height * scale / 16);
        var smaller = new ScreenSize(units * 9, units * 16);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - smaller) / 2;
        Raylib.SetWindowSize(smaller.Width, smaller.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        return smaller;
    }

    private static Rect Letterbox(World world, Vector2 window)
    {
        Vector2 screen = world.ScreenSize;
        var size = Vector2.Round(screen * MathF.Min(window.X / screen.X, window.Y / screen.Y));
        var corner = Vector2.Truncate((window - size) / 2);
        return new Rect(corner, corner + size);
    }

    private static void SleepFor(TimeSpan time) => Thread.Sleep(time > TimeSpan.Zero ? time : TimeSpan.Zero);

    private void FollowFocus(World world)
    {
        // Without a window manager a window never gets the focus, and must still run.
        _hadFocus |= Raylib.IsWindowFocused();
        var inFront = (Raylib.IsWindowFocused() || !_hadFocus) && !Raylib.IsWindowMinimized();
        world.SetFocus(inFront);
        world.SetPaused(!inFront && !world.Requests.RunInBackground);
    }

    private void Idle(World world)
    {
        if (Raylib.IsWindowResized())
        {
            Show(world);
        }

        SleepFor(PausedPollTime);
    }

    private void Present(Rect area)
    {
        Renderer.CopyToWindow(area, fillsWindow: area.Size == Pixels);
        Raylib.SwapScreenBuffer();
    }
}
