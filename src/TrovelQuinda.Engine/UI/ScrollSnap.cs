namespace TrovelQuinda.Engine.UI;

/// <summary>Makes a horizontal scroll view come to rest on whole pages, which are the children of its content.</summary>
public sealed class ScrollSnap(ScrollView view) : Component
{
    /// <summary>A release faster than this, in pages a second, turns the page however short the drag was.</summary>
    private const float FlickSpeed = 0.6f;

    /// <summary>The distance, in pages, at which a glide has arrived.</summary>
    private const float RestDistance = 0.002f;

    private bool _isGliding;

    /// <summary>The pages have begun to move, by a drag or by a request.</summary>
    public event Action? SelectionChangeStarted;

    /// <summary>Another page has been chosen; the view is still on its way there.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The view has come to rest on a page.</summary>
    public event Action<int>? SelectionChangeEnded;

    public int CurrentPage { get; private set; }

    /// <summary>How briskly the view closes in on its page, as a rate per second.</summary>
    public float TransitionSpeed { get; set; } = 7.5f;

    private int LastPage => Math.Max(view.Content.Children.Length - 1, 0);

    /// <summary>Where the view stands, in pages from the first.</summary>
    private float Position
    {
        get => view.NormalizedPosition * LastPage;
        set => view.NormalizedPosition = LastPage > 0 ? value / LastPage : 0;
    }

    /// <summary>Glides to a page, or to the nearest one there is.</summary>
    public void GoToPage(int page)
    {
        SelectionChangeStarted?.Invoke();
        GlideTo(page);
    }

    protected internal override void OnWake()
    {
        view.DragBegan += () => SelectionChangeStarted?.Invoke();
        view.DragEnded += ChoosePageAfterDrag;
    }

    protected internal override void OnFrame()
    {
        if (view.IsDragging)
        {
            return;
        }

        // Outside a drag only the wheel gives the view a speed of its own.
        if (view.Velocity != 0)
        {
            GoToPage(CurrentPage - MathF.Sign(view.Velocity));
        }

        if (_isGliding)
        {
            Glide();
        }
    }

    private void ChoosePageAfterDrag()
    {
        var pagesPerSecond = -view.Velocity / view.Rect.Width;
        GlideTo((int)(pagesPerSecond switch
        {
            > FlickSpeed => MathF.Ceiling(Position),
            < -FlickSpeed => MathF.Floor(Position),
            _ => MathF.Round(Position),
        }));
    }

    private void GlideTo(int page)
    {
        view.StopMoving();
        _isGliding = true;
        page = Math.Clamp(page, 0, LastPage);
        if (page != CurrentPage)
        {
            CurrentPage = page;
            PageChanged?.Invoke(page);
        }
    }

    private void Glide()
    {
        var distance = (Position - CurrentPage) * MathF.Exp(-TransitionSpeed * Time.FrameLength);
        _isGliding = MathF.Abs(distance) > RestDistance;
        Position = CurrentPage + (_isGliding ? distance : 0);
        if (!_isGliding)
        {
            SelectionChangeEnded?.Invoke(CurrentPage);
        }
    }
}
