/*
 * Checks that a horizontal ScrollView of three pages comes to rest on whole pages after drags,
 * wheel turns and direct requests. The constructor wires the snap's events into _events, so a test
 * can compare both the final offset and the order of notifications.
 */
namespace TrovelQuinda.Engine.Tests.UI;

public sealed class ScrollSnapTests : IDisposable
{
    private const float PageWidth = 400;

    private readonly HeadlessHost _host = new();
    private readonly UiRect _pages;
    private readonly ScrollSnap _snap;
    private readonly List<string> _events = [];

    public ScrollSnapTests()
    {
        _pages = new UiRect("Pages", new UiRect(), new UiRect(), new UiRect()).Sized(3 * PageWidth, 300).Docked(Anchor.Left);
        var view = new UiRect("View", _pages).Sized(PageWidth, 300).Add(new ScrollView(_pages, ScrollAxis.Horizontal));
        _snap = view.Node.Add(new ScrollSnap(view));
        _snap.SelectionChangeStarted += () => _events.Add("start");
        _snap.PageChanged += page => _events.Add($"page {page}");
        _snap.SelectionChangeEnded += page => _events.Add($"rest {page}");
        // Laying the canvas out at the host's own screen size makes drag distances and page widths
        // share one unit.
        _host.Add(new UiRect("Canvas", view).Add(new Canvas(_host.World.ScreenSize)));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A slow 80 falls back, a quick 80 turns the page, and 220 turns it even slowly, being over
    /// half of 400. Dragging right on the first page finds no page before it, so no page change is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(-80, 60, 0), InlineData(-80, 4, 1), InlineData(-220, 120, 1), InlineData(120, 4, 0)]
    public void A_drag_turns_the_page_when_it_is_long_or_quick(float distance, int frames, int page)
    {
        _host.Drag(_host.ScreenCenter, _host.ScreenCenter + new Vector2(distance, 0), frames);
        _host.Wait(1.5f);
        Assert.Equal(-page * PageWidth, _pages.AnchoredPosition.X, tolerance: 0.01f);
        Assert.Equal(page == 0 ? ["start", "rest 0"] : ["start", "page 1", "rest 1"], _events);
    }

    [Fact]
    public void The_wheel_and_requests_turn_whole_pages_and_stop_at_the_ends()
    {
        // Page 7 is held to the last index, 2; one notch of the wheel then goes back to page 1.
        _snap.GoToPage(7);
        _host.Wait(1.5f);
        Assert.Equal(2, _snap.CurrentPage);
        _host.TurnWheel(_host.ScreenCenter, 1);
        _host.Wait(1.5f);
        Assert.Equal(-PageWidth, _pages.AnchoredPosition.X, tolerance: 0.01f);
    }
}
