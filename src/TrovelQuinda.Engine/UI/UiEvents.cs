/*
 * Routes each frame's input to the canvases, starting from Dispatch. Route hit-tests the finger
 * once, then lets the touch phase choose Press, Drag or Release, and after that passes on the
 * wheel and the keystrokes. A press remembers both the control and the scroll view under it;
 * passing the drag threshold drops the control, so one touch ends as a tap or a drag, not both.
 * The canvas list stays sorted by Order, which hit-testing relies on when it walks from the back
 * of the list.
 */
namespace TrovelQuinda.Engine.UI;

/// <summary>Finds what lies under the finger on the canvases and hands it the presses, drags, wheel turns and keys.</summary>
public sealed class UiEvents
{
    /// <summary>How far, in screen widths, a press moves before it becomes a drag of the list under it.</summary>
    private const float DragThreshold = 0.018f;

    private readonly List<Canvas> _canvases = [];
    private ScrollView? _scrolling;
    private bool _isDragging;
    private Vector2 _pressPosition;

    /// <summary>The running canvases from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>
    /// Null also when a blocking graphic, rather than a control, is under the finger.
    /// </summary>
    internal Control? Hovered { get; private set; }
    internal Control? Pressed { get; private set; }
    internal TextField? Focused { get; set; }

    /// <summary>The frontmost control or blocking graphic at a screen point.</summary>
    public Component? HitAt(Vector2 screenPoint)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(_canvases[i].Node, _canvases[i].ToLocal(_canvases[i].Node, screenPoint)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Acts as if the finger had just come down on a node, wherever it really is.</summary>
    public void SendPress(Node node) => Press(node.Find<Control>(), InputState.Current.Position);

    /// <summary>
    /// Goes in after the last canvas of equal or lower order, so among equals the newest is in
    /// front: adding order 1 to 0, 1, 1, 5 puts it at index 3. With none lower the index is -1 + 1
    /// = 0.
    /// </summary>
    internal void Add(Canvas canvas) => _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void FollowCameras() => _canvases.ForEach(static canvas => canvas.FollowCamera());

    internal void Dispatch(InputState input) => Guard.Run((Events: this, Input: input), static state => state.Events.Route(state.Input));

    private static Component? Hit(Node node, Vector2 point)
    {
        var inside = node is UiRect rect && rect.Area.Contains(point);
        // A fully faded group hides its whole subtree, and a mask cuts off its children outside
        // its rectangle. Without a mask, children that stick out of their parent can still be hit.
        if (node.Find<FadeGroup>() is { Alpha: <= 0 } || (!inside && node.Find<Mask>() is not null))
        {
            return null;
        }

        var children = node.Children;
        // Later siblings are tried first, and children before the node itself.
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] is UiRect { IsActiveInWorld: true } child && Hit(child, Canvas.FromParent(child, point)) is { } hit)
            {
                return hit;
            }
        }

        // A running control counts even when it is not usable, so it still covers what lies behind
        // it; Press is what turns it away.
        return !inside ? null
            : node.Find<Control>() is { IsRunning: true } control ? control
            : node.Find<Graphic>() is { IsRunning: true, BlocksInput: true } graphic ? graphic
            : null;
    }

    private static ScrollView? ScrollViewOf(Component? hit) => hit?.Node.FindAbove<ScrollView>() is { IsUsable: true } view ? view : null;

    private void Route(InputState input)
    {
        var hit = HitAt(input.Position);
        Hovered = hit as Control;
        switch (input.Phase)
        {
            case TouchPhase.Began:
                input.BeganOnUi = hit is not null;
                Press(hit, input.Position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                Drag(input.Position);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                Release(input.Position, isTap: input.Phase == TouchPhase.Ended);
                break;
        }

        if (input.Wheel != 0)
        {
            ScrollViewOf(hit)?.TurnWheel(input.Wheel);
        }

        // Focus is dropped before the keys are handed out, and read again for each key, since
        // receiving one may end it.
        Focused = Focused is { IsRunning: true } ? Focused : null;
        foreach (var keystroke in input.Keystrokes)
        {
            Focused?.Receive(keystroke);
        }
    }

    private void Press(Component? hit, Vector2 position)
    {
        Pressed = hit is Control { IsUsable: true } control ? control : null;
        // Pressing anything but a usable text field takes the focus away.
        Focused = Pressed as TextField;
        (_scrolling, _isDragging, _pressPosition) = (ScrollViewOf(hit), false, position);
        _scrolling?.StopMoving();
    }

    private void Drag(Vector2 position)
    {
        if (_scrolling is not { IsUsable: true } view)
        {
            return;
        }

        // On a screen 1000 wide the finger must move more than 18 from where it came down.
        if (!_isDragging && Vector2.Distance(position, _pressPosition) > DragThreshold * Screen.Width)
        {
            (_isDragging, Pressed) = (true, null);
            // The drag starts at the press position and is then moved to the current one, so the
            // distance covered before the threshold is not lost.
            view.BeginDrag(_pressPosition);
        }

        if (_isDragging)
        {
            view.Drag(position);
        }
    }

    private void Release(Vector2 position, bool isTap)
    {
        // Both outcomes are picked out before the state is cleared, and the callbacks run after,
        // so a press that OnTap sends keeps the state it sets.
        var tapped = isTap && Pressed is { IsPressed: true } ? Pressed : null;
        var dragged = _isDragging ? _scrolling : null;
        (Pressed, _scrolling, _isDragging) = (null, null, false);
        dragged?.EndDrag();
        tapped?.OnTap(position);
    }
}
