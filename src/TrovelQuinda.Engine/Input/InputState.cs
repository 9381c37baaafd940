namespace TrovelQuinda.Engine.Input;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>The keys that are more than a typed character.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Paste,
    F1,
}

/// <summary>One keyboard event: typed text, or else a key.</summary>
public readonly record struct Keystroke(string? Text, Key Key);

/// <summary>The finger, wheel and keyboard of one frame; the host reports them in screen pixels from the bottom left.</summary>
public sealed class InputState
{
    private readonly Queue<(bool Down, Vector2 Position)> _edges = new();
    private List<Keystroke> _keystrokes = [];
    private List<Keystroke> _reportedKeystrokes = [];
    private Vector2 _reportedPosition = new(-1);
    private float _reportedWheel;
    private bool _cancelRequested;

    public static InputState Current => World.Current.Input;

    public TouchPhase Phase { get; private set; }

    /// <summary>Where the finger is, or the pointer hovers.</summary>
    public Vector2 Position { get; private set; } = new(-1);

    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>Whether this touch came down on a button, panel or popup, which then owns it.</summary>
    public bool BeganOnUi { get; internal set; }

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    internal List<Keystroke> Keystrokes => _keystrokes;

    public bool WasPressed(Key key) => _keystrokes.Contains(new Keystroke(null, key));

    public void ReportMove(Vector2 position) => _reportedPosition = position;

    public void ReportPress() => _edges.Enqueue((true, _reportedPosition));

    public void ReportRelease() => _edges.Enqueue((false, _reportedPosition));

    public void ReportWheel(float notches) => _reportedWheel += notches;

    public void ReportText(string text) => _reportedKeystrokes.Add(new Keystroke(text, default));

    public void ReportKey(Key key) => _reportedKeystrokes.Add(new Keystroke(null, key));

    internal void CancelTouch()
    {
        _edges.Clear();
        _cancelRequested = IsDown;
    }

    internal void BeginFrame()
    {
        (Wheel, _reportedWheel) = (_reportedWheel, 0);
        (_keystrokes, _reportedKeystrokes) = (_reportedKeystrokes, _keystrokes);
        _reportedKeystrokes.Clear();
        (Phase, Position) = NextTouch();
        _cancelRequested = false;
    }

    private (TouchPhase, Vector2) NextTouch()
    {
        if (_cancelRequested)
        {
            return (TouchPhase.Cancelled, Position);
        }

        // One edge a frame: a click that is quicker than a frame still has a beginning and an end.
        while (_edges.TryDequeue(out var edge))
        {
            if (edge.Down != IsDown)
            {
                return (edge.Down ? TouchPhase.Began : TouchPhase.Ended, edge.Position);
            }
        }

        return (!IsDown ? TouchPhase.None : _reportedPosition == Position ? TouchPhase.Stationary : TouchPhase.Moved, _reportedPosition);
    }
}
