namespace TrovelQuinda.Engine.UI;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}

/// <summary>A window onto a larger child, moved by dragging, by its own momentum and by the wheel.</summary>
public sealed class ScrollView(UiRect content, ScrollAxis axis = ScrollAxis.Vertical) : Control
{
    private const float SpeedKeptAfterASecond = 0.05f;
    private const float RestSpeed = 2;
    private const float DragSpeedSmoothing = 0.35f;

    /// <summary>The speed that one notch of the wheel adds, in lengths of the view per second.</summary>
    private const float WheelSpeed = 0.7f;

    private Vector2 _lastDragPoint;
    private Vector2 _announcedPosition;

    /// <summary>Raised in every frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public event Action? DragBegan;
    public event Action? DragEnded;

    public UiRect Content => content;
    public bool IsDragging { get; private set; }

    /// <summary>The content's speed along the axis in units a second, positive up or to the right.</summary>
    public float Velocity { get; set; }

    /// <summary>What shows: 0 is the content's bottom or left end, 1 its top or right end.</summary>
    public float NormalizedPosition
    {
        get => Slack > 0 ? Hidden / Slack : 0;
        set
        {
            StopMoving();
            MoveBy(Hidden - value * Slack);
        }
    }

    private Vector2 Direction => axis == ScrollAxis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>How much longer the content is than the view.</summary>
    private float Slack => Along(content.Size - Rect.Size);

    /// <summary>How much of the content lies below or left of the view.</summary>
    private float Hidden => Along(Rect.Area.Min - content.LocalPosition.XY() - content.Area.Min);

    public void StopMoving() => Velocity = 0;

    internal void BeginDrag(Vector2 screenPoint)
    {
        (IsDragging, _lastDragPoint) = (true, ToLocal(screenPoint));
        DragBegan?.Invoke();
    }

    internal void Drag(Vector2 screenPoint)
    {
        var point = ToLocal(screenPoint);
        var distance = Along(point - _lastDragPoint);
        if (float.IsFinite(distance))
        {
            Velocity = float.Lerp(Velocity, distance / Time.FrameLength, DragSpeedSmoothing);
            MoveBy(distance);
        }

        _lastDragPoint = point;
    }

    internal void EndDrag()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    internal void TurnWheel(float notches) =>
        Velocity += notches * WheelSpeed * (axis == ScrollAxis.Vertical ? -Rect.Height : Rect.Width);

    protected internal override void OnLateFrame()
    {
        var stopped = !MoveBy(IsDragging ? 0 : Velocity * Time.FrameLength);
        if (content.AnchoredPosition != _announcedPosition)
        {
            _announcedPosition = content.AnchoredPosition;
            Scrolled?.Invoke();
        }

        if (!IsDragging)
        {
            Velocity = stopped || MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity * MathF.Pow(SpeedKeptAfterASecond, Time.FrameLength);
        }
    }

    protected internal override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    private float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    /// <summary>Moves the content as far as its ends allow, and tells whether that was the whole way.</summary>
    private bool MoveBy(float distance)
    {
        // Content shorter than the view rests against the side that its pivot names.
        var wanted = Hidden - distance;
        var allowed = Slack > 0 ? Math.Clamp(wanted, 0, Slack) : Slack * Along(content.Pivot);
        if (distance != 0 || MathF.Abs(Hidden - allowed) > 0.01f)
        {
            content.AnchoredPosition += Direction * (Hidden - allowed);
        }

        return allowed == wanted;
    }
}
