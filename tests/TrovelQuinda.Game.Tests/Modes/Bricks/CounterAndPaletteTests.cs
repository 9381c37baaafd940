/*
 * Covers the counter of broken bricks, the designer's palette of block kinds and a collider that
 * copies the size of a list item. A broken brick sends a copy flying to the counter's icon, and
 * the number rises only when the copy lands, so these tests follow the copies over time. The other
 * two build their controls from Kit.Screens and add them to the running game themselves.
 */
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Modes;
using TrovelQuinda.Game.Modes.Bricks.Counter;

namespace TrovelQuinda.Game.Tests.Modes.Bricks;

public sealed class CounterAndPaletteTests : OnTheRange
{
    private string Count => Range.Counter._brickAmountText.Text;

    [Fact]
    public void A_broken_bricks_copy_flies_to_the_icon_and_counts_when_it_arrives()
    {
        var brick = Put(BlockType.FullCircleBrick, Middle, 10, health: 1);
        Game.Tap(Range.OnScreen(Vector3.UnitY));
        Game.WaitUntil(() => brick.IsDestroyed);

        var copy = Game.Find<GameplayCollectBrickItem>();
        // The copy shows the health the brick had before the hit, and the counter is still at 0
        // while it flies.
        Assert.Equal((brick.SpriteRenderer.Sprite, "1", "0"), (copy._collectBrickSpriteRenderer.Sprite, copy._brickHealthText.Text, Count));
        Game.WaitUntil(() => Count == "1");
        Assert.InRange(
            Vector2.Distance(Range.OnScreen(copy.Node.LocalPosition), Game.CenterOf(Range.Counter._brickIconRectTransform)), 0, 1);
    }

    [Fact]
    public void Copies_fly_longer_the_more_are_under_way_even_while_time_stands_still()
    {
        // With the scale at 0 scaled time stands still, so the flights must run, and are measured,
        // in real time.
        Time.Scale = 0;
        // Registering and unregistering once more, and collecting null, must leave no trace: the
        // final 13 is exactly the 12 + 1 bricks broken below.
        Range.Counter.RegisterEvents();
        Range.Counter.UnregisterEvents();
        Range.Counter.CollectBrick(null);

        // The first copy takes 0.65 + 0.025 = 0.675 seconds and the tenth 0.9, which is the
        // ceiling for the two after it. Once they have landed, a single copy takes 0.675 again.
        Assert.Equal([.. Enumerable.Range(1, 10).Select(nth => 0.65f + 0.025f * nth), 0.9f, 0.9f], FlyTimes(12), WithinAFrame);
        Assert.Equal([0.675f], FlyTimes(1), WithinAFrame);
        Assert.Equal("13", Count);

        static bool WithinAFrame(float expected, float actual) => MathF.Abs(expected - actual) < Time.FrameLength;
    }

    [Fact]
    public void The_palettes_marker_follows_the_taps_and_a_second_tap_clears_it()
    {
        var palette = DesignerPalette.Build(Kit.Screens);
        var marker = palette._createItemSelectRectTransform;
        Game.Add(Kit.Screens.Canvas("Designer", CanvasOrder.Popups, palette));
        Game.Step();
        Assert.False(marker.IsActive);

        // Empty is a choice like any other here, different from having nothing selected, which is
        // null.
        foreach (var kind in new[] { BlockType.Bomb, BlockType.Empty })
        {
            Game.Click($"{kind}");
            Assert.Equal((kind, true), (palette.CurrentSelectedCreateItem!.BlockType, marker.IsActive));
            Assert.Equal(Game.CenterOf(palette.CurrentSelectedCreateItem), Game.CenterOf(marker));
        }

        Game.Click(nameof(BlockType.Empty));
        Assert.Equal((null, false, palette.Node), (palette.CurrentSelectedCreateItem, marker.IsActive, marker.Parent));
    }

    [Fact]
    public void A_box_collider_takes_the_size_of_a_list_item_once_it_is_laid_out()
    {
        var item = BrickCounter.ListItem(Kit.Screens);
        // The box starts as 1 by 1 and the item gets its size only afterwards, so 200 by 50 must
        // come from the component once layout has run.
        var box = item.Node.Add(new PlanarBox(Vector2.One));
        Game.Add(item.With(new SetBoxColliderSizeToRectSize { _rectTransform = item.Rect, _boxCollider2D = box }));
        item.Sized(200, 50).Initialize("×12");
        Game.Wait(0.1f);

        Assert.Equal(new Vector2(200, 50), box.Size);
        Game.ShouldShow("×12");
    }

    private List<float> FlyTimes(int bricks)
    {
        var (start, times) = (Time.RealNow, new List<float>());
        Enumerable.Range(0, bricks).ToList().ForEach(row => Put(BlockType.Brick, 0, row).ExplodeImmediately());
        Game.WaitUntil(() =>
        {
            // Bricks minus recorded times minus copies still in flight gives the new arrivals.
            // With 12 bricks, 3 recorded and 7 flying, 2 have just landed and both get the current
            // time.
            times.AddRange(Enumerable.Repeat(Time.RealNow - start, bricks - times.Count - Range.Counter.GetCollectingBrickAmount()));
            return times.Count == bricks;
        });
        return times;
    }
}
