using System.Runtime.CompilerServices;

namespace TrovelQuinda.Engine.Testing;

/// <summary>Runs a world without a window, a frame at a time, and plays it the way a person would: with finger, wheel and keys.</summary>
public class HeadlessHost : IDisposable
{
    private const int DragFrames = 12;

    /// <summary>How far below the line the lowest letters reach, in sizes of the type.</summary>
    private const float Descent = 0.2f;

    public HeadlessHost(ScreenSize? screen = null, int seed = 1)
    {
        Clock = new HandClock(() => World!.Clock.RealNow);
        World = new World(screen ?? ScreenSize.Default, new PlatformServices { Clock = Clock, Log = Log, Clipboard = Clipboard }, seed);
    }

    public World World { get; }
    public HandClock Clock { get; }
    public MemoryLog Log { get; } = new();
    public MemoryClipboard Clipboard { get; } = new();

    /// <summary>Real time that every wait may take on top of its game time, when a real socket has to deliver first.</summary>
    public TimeSpan Patience { get; set; }

    /// <summary>How a frame is run; the benchmark puts its stopwatch and its window here.</summary>
    public Action<World> RunFrame { get; set; } = world => world.RunFrame();

    public Vector2 ScreenCenter => (Vector2)World.ScreenSize / 2;

    /// <summary>Every text that is on screen or in the world now.</summary>
    public IEnumerable<string> Texts => FindAll<Label>().Where(IsVisible).Select(label => label.Text);

    /// <summary>Puts a node or a component's node into the active scene.</summary>
    public T Add<T>(T entity) where T : Entity
    {
        World.MakeCurrent();
        new Template<T>(() => entity).Create();
        Log.ThrowIfFaulted();
        return entity;
    }

    public IEnumerable<T> FindAll<T>() where T : class
    {
        World.MakeCurrent();
        return World.Scenes.FindAll<T>();
    }

    /// <summary>The running component of a type, or else the first one there is.</summary>
    public T Find<T>() where T : Component =>
        FindAll<T>().OrderByDescending(component => component.IsRunning).FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the world.");

    /// <summary>Runs frames; an exception in any callback ends up here.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame(World);
            Log.ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Time.FrameLength - 1e-3f));

    /// <summary>Runs frames until a condition holds, and fails when it does not within some seconds of the game's time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        var started = TimeProvider.System.GetTimestamp();
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Time.FrameLength > seconds && TimeProvider.System.GetElapsedTime(started) >= Patience)
            {
                throw new TimeoutException($"Waited {seconds} s for {what}. The screen shows: {string.Join(" | ", Texts)}");
            }

            Step();
            if (Patience > TimeSpan.Zero)
            {
                // Left to run free, the game would live through minutes while a socket delivers one frame.
                Thread.Sleep(1);
            }
        }
    }

    public void MoveTo(Vector2 screenPoint)
    {
        World.Input.ReportMove(screenPoint);
        Step();
    }

    public void Press(Vector2 screenPoint)
    {
        World.Input.ReportMove(screenPoint);
        World.Input.ReportPress();
        Step();
    }

    public void Release()
    {
        World.Input.ReportRelease();
        Step();
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    public void TurnWheel(Vector2 screenPoint, float notches)
    {
        World.Input.ReportWheel(notches);
        MoveTo(screenPoint);
    }

    public void Type(string text)
    {
        World.Input.ReportText(text);
        Step();
    }

    public void PressKey(Key key)
    {
        World.Input.ReportKey(key);
        Step();
    }

    /// <summary>The middle of a rectangle on the screen.</summary>
    public Vector2 CenterOf(Node node)
    {
        World.MakeCurrent();
        return node.FindAbove<Canvas>()!.ToScreen(node, ((UiRect)node).Area.Center);
    }

    /// <summary>Whether a finger on the middle of the control would work it: it is on screen, uncovered and usable.</summary>
    public bool CanClick(Control control)
    {
        World.MakeCurrent();
        return control.IsUsable && new Rect(Vector2.Zero, World.ScreenSize).Contains(CenterOf(control))
            && World.Ui.HitAt(CenterOf(control)) == control;
    }

    /// <summary>The clickable control with a caption or a name, if there is one.</summary>
    public Control? FindControl(string captionOrName) => FindAll<Control>().FirstOrDefault(control => CanClick(control) &&
        (control.Node.Name == captionOrName
            || control.Node.AllBelow<Label>().Any(label => label.Text == captionOrName && IsVisible(label))));

    /// <summary>Waits until a control can be clicked and clicks it.</summary>
    public void Click(Control control)
    {
        WaitUntil(() => CanClick(control), what: $"'{control.Node}' to be clickable");
        Press(CenterOf(control));

        // The finger goes along with a control that is still sliding or growing into place.
        World.Input.ReportMove(control.IsRunning ? CenterOf(control) : World.Input.Position);
        Release();
    }

    /// <inheritdoc cref="Click(Control)"/>
    public void Click(string captionOrName)
    {
        WaitUntil(() => FindControl(captionOrName) is not null, what: $"a button '{captionOrName}'");
        Click(FindControl(captionOrName)!);
    }

    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>Fails unless the text appears within a few seconds.</summary>
    public void ShouldShow(string text, float seconds = 3) => WaitUntil(() => Shows(text), seconds, $"the text '{text}'");

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Whether a picture or a text can be seen: it runs, and nothing above it is faded out or scaled to nothing.</summary>
    public static bool IsShown(Graphic graphic)
    {
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            if (node.Find<FadeGroup>() is { Alpha: <= 0 } || node.LocalScale.X == 0)
            {
                return false;
            }
        }

        return graphic is { IsRunning: true, Alpha: > 0 } && graphic is not Label { Text.Length: 0 };
    }

    /// <summary>
    /// What a picture or a text covers on the screen, as a box that holds its turned corners; a text covers its letters, not its box.
    /// </summary>
    public Rect ScreenArea(Graphic graphic)
    {
        World.MakeCurrent();
        var area = graphic.Rect.Area;
        if (graphic is Label { Glyphs.Length: > 0 } label)
        {
            var size = label.FittedFontSize;
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var placed in label.Glyphs)
            {
                low = Vector2.Min(low, placed.Pen - new Vector2(0, Descent * size));
                high = Vector2.Max(high, placed.Pen + new Vector2(placed.Glyph.Advance, Typeface.CapHeight) * size);
            }

            area = new Rect(low, high);
        }

        var canvas = graphic.Node.FindAbove<Canvas>()!;
        Span<Vector2> corners =
        [
            canvas.ToScreen(graphic.Node, area.Min), canvas.ToScreen(graphic.Node, area.Max),
            canvas.ToScreen(graphic.Node, new Vector2(area.Min.X, area.Max.Y)),
            canvas.ToScreen(graphic.Node, new Vector2(area.Max.X, area.Min.Y)),
        ];
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return new Rect(min, max);
    }

    private static bool IsVisible(Label label) => IsShown(label);
}
