/*
 * Checks a vertical list that builds views just for the rows near the visible part and reuses them
 * while it scrolls. ThreeColumns sets up a view five rows high, and the test then calls Setup with
 * a start index and an item count. Rows are numbered from the bottom, three items to a row. What
 * the list has built is read back through the Item components, which remember the index they were
 * last given.
 */
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Game.Core.Scrolling;

namespace TrovelQuinda.Game.Tests.Core;

public sealed class RecyclingListTests : IDisposable
{
    private const int RowHeight = 100;

    private readonly HeadlessHost _host = new();

    private int[] Indices => [.. _host.FindAll<Item>().Select(item => item.Index).Order()];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Item 150 is in row 50. The offset of 1 puts row 49 at the bottom of the view, rows 49 to 53
    /// are visible, and two spare rows on either side give 47 to 55. Near the end the view stops at
    /// 95, since 100 rows less the 5 in view leave no more to scroll.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 8, 0), InlineData(150, 1, 47, 55, 49), InlineData(297, 1, 92, 100, 95)]
    public void A_list_opens_with_spare_rows_around_the_start(int start, int offset, int bottomRow, int topRow, int rowsBelowView)
    {
        var list = ThreeColumns(offset);
        list.Setup(start, 300);
        Assert.Equal(Enumerable.Range(3 * bottomRow, 3 * (topRow - bottomRow + 1)), Indices);
        Assert.Equal(-rowsBelowView * RowHeight, list._scrollContainer.AnchoredPosition.Y);
        Assert.Equal(100 * RowHeight, list._scrollContainer.Height);
    }

    [Fact]
    public void Odd_rows_run_backward_and_a_partly_filled_last_row_can_be_reached()
    {
        ThreeColumns().Setup(0, 31);
        var secondRow = _host.FindAll<Item>().Where(item => item.Index / 3 == 1).OrderBy(item => item.Rect.LocalPosition.X);
        // Row 1 holds items 3, 4 and 5 but runs from right to left, so 5 comes first.
        Assert.Equal([(5, -100f), (4, 0f), (3, 100f)], secondRow.Select(item => (item.Index, item.Rect.LocalPosition.X)));

        _host.TurnWheel(_host.ScreenCenter, 20);
        _host.Wait(1);
        // Item 30 is alone in an eleventh row. Scrolled to the end, that row fills the top fifth
        // of the view, from 400 to 500; a row count rounded down would leave it out of reach.
        Assert.InRange(HeightInView(30), 400, 500);
    }

    [Fact]
    public void A_jump_along_a_long_list_reuses_the_views_and_a_cleared_list_has_none()
    {
        var list = ThreeColumns();
        list.Setup(0, 9_000_000);
        var views = _host.FindAll<Item>().ToHashSet();
        list.SnapToGroup(2_000_000, snapToTop: false);
        _host.Step();
        // The row lies 200,000,000 units up, where neighbouring floats are 16 apart, so the list
        // must not lose the small distances near the view. 60 is half an item, 40, above a spacing
        // of 20.
        Assert.Equal(60, HeightInView(6_000_000), tolerance: 0.01);
        // The same Item objects must come back with new indices.
        Assert.Equal(views, _host.FindAll<Item>().ToHashSet());

        list.Clear();
        // Scrolling after Clear must not bring rows back.
        _host.TurnWheel(_host.ScreenCenter, 3);
        _host.Wait(1);
        Assert.Empty(Indices);
    }

    /// <summary>
    /// Measures from the lower edge of the view, which is 500 high and centred on the screen, so
    /// its edge lies 250 below the centre.
    /// </summary>
    private float HeightInView(int index) =>
        _host.CenterOf(_host.FindAll<Item>().Single(item => item.Index == index)).Y - (_host.ScreenCenter.Y - 2.5f * RowHeight);

    private NorvVerticalScrollRectPoolController ThreeColumns(int showOffset = 0)
    {
        var kit = Kit.Screens;
        var content = kit.Gap(0).Banded(Anchor.Bottom, 0);
        // Marks one row above and one row below the view.
        var (above, below) = (kit.Gap(0).Pinned(Anchor.Top, 0, RowHeight), kit.Gap(0).Pinned(Anchor.Bottom, 0, -RowHeight));
        var view = kit.Box(300, 5 * RowHeight, content, above, below).Add(new ScrollView(content));
        // An item of 80 and a spacing of 20 make the step of 100 that RowHeight stands for.
        // _itemSizePerColumn is the number of items in a row, and the buffer of 2 applies to both
        // ends: 5 + 2 * 2 = 9 rows, or 27 views.
        var list = view.Node.Add(new NorvVerticalScrollRectPoolController
        {
            _scrollRect = view,
            _scrollContainer = content,
            _scrollTopCheckTransform = above,
            _scrollBottomCheckTransform = below,
            _scrollItemPrefab = new(() => kit.Gap(80).Pinned(Anchor.Bottom).With(new Item())),
            _itemSize = new Vector2(80),
            _itemSpacing = new Vector2(20),
            _itemSizePerColumn = 3,
            _groupBufferSize = 2,
            _groupShowOffset = showOffset,
            _isConsecutiveLayout = true,
        });
        _host.Add(kit.Canvas("List", 0, view));
        // Lets the list start up before a test calls Setup on it.
        _host.Step();
        return list;
    }

    private sealed class Item : Component, INorvScrollPoolItem
    {
        public int Index { get; private set; }

        public void Setup(int index) => Index = index;
    }
}
