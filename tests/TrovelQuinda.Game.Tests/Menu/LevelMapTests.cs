/*
 * Tests the level map of the menu: how its cells look, what a tap does, how it fits the screen,
 * where it ends and whether it holds together under long scrolling. Levels lie in rows of five
 * that run right and left by turns, and a fixed set of cell views is reused for the levels near
 * the screen, which MapCells finds by level. ShouldBeEvenAndWhole works out each cell's place from
 * its level and is run after each frame of the fling test. LookOf turns the active marks of a cell
 * into words that can be compared.
 */
using TrovelQuinda.Content.Screens.Menu;
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Game.Meta.Menu;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Menu;

public sealed class LevelMapTests
{
    /// <summary>
    /// The player is at level 7, so 5 and 6 are completed and 10 is locked. The arrow points to the
    /// next level: 5 and 10 end their rows and lead up, 6 lies in a row that runs left, and 13 in
    /// one that runs right.
    /// </summary>
    [Theory]
    [InlineData(5, "completed up", 140), InlineData(6, "completed left", 140), InlineData(7, "current left", 140)]
    [InlineData(10, "locked up", 58), InlineData(13, "locked right", 126)]
    [InlineData(14, "locked right", 58), InlineData(26, "locked left", 126)]
    public void A_cell_shows_its_state_and_the_way_on(int level, string look, int red)
    {
        using var game = TestGame.InMenu(7);
        var cell = game.MapCells[level];
        Assert.Equal((look, red), (LookOf(cell), (int)((Color32)cell._levelMapItemImage.Color).R));
        // Labels that are not running are passed over, and exactly one must remain, with the
        // cell's own number.
        Assert.Equal([$"{level}"], cell.Node.AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text));
    }

    [Fact]
    public void A_tap_stores_a_level_that_has_been_reached_and_without_lives_offers_some()
    {
        using var game = TestGame.InMenu(7);
        game.Click(game.MapCells[4]._levelMapItemButton);
        // Level 8 is one past the player's, so the tap on its place changes nothing and 4 stays
        // selected.
        game.Tap(game.CenterOf(game.MapCells[8]));
        game.Wait(1);
        Assert.Equal((4, SceneNames.Menu), (game.Registry.SessionDataController.MapSelectedLevel, game.World.Scenes.Active.Name));

        game.Registry.LifeController.LooseLife(5);
        // Level 7 has been reached, but without lives the tap brings up the life popup and leaves
        // the selection at 4.
        game.Click(game.MapCells[7]._levelMapItemButton);
        Assert.IsType<LifePopup>(game.Registry.PopupController.GetCurrentActivePopup());
        Assert.Equal(4, game.Registry.SessionDataController.MapSelectedLevel);
    }

    [Theory]
    [InlineData(540, 960), InlineData(450, 1000), InlineData(768, 1024)]
    public void The_map_takes_its_height_from_the_screen_and_opens_at_the_players_level(int width, int height)
    {
        // The levels lie halfway along the road, a little below its end and at the end itself,
        // where the map cannot centre on the player in the usual way.
        foreach (var level in (int[])[4_999_997, GameConstants.MAX_LEVEL - 11, GameConstants.MAX_LEVEL])
        {
            using var game = TestGame.InMenu(level, new TestSetup { Screen = new ScreenSize(width, height) });
            var map = game.Find<LevelMapUI>();
            Assert.Equal(map._menuReferenceDragArea.Height - 206, map.Rect.Height, tolerance: 0.01);
            Assert.True(game.CanClick(game.MapCells[level]._levelMapItemButton));
        }
    }

    [Fact]
    public void The_road_ends_at_the_last_level()
    {
        // One level short of the end, the last cell is in view and locked. Its look is the bare
        // word "locked", so it has no arrow leading on.
        using var game = TestGame.InMenu(GameConstants.MAX_LEVEL - 1);
        Assert.Equal("locked", LookOf(game.MapCells[GameConstants.MAX_LEVEL]));
        Assert.DoesNotContain($"{GameConstants.MAX_LEVEL + 1}", game.Texts);
    }

    [Theory]
    [InlineData(1), InlineData(5_000_001), InlineData(9_999_999)]
    public void No_fling_or_turn_of_the_wheel_leaves_a_gap_or_shifts_a_cell(int level)
    {
        using var game = TestGame.InMenu(level);
        // The views are noted before any scrolling and compared at the end, so that one made or
        // dropped on the way would show.
        var (views, map) = (game.FindAll<LevelMapItem>().ToHashSet(), game.Find<LevelMapUI>().Rect);
        var (low, high) = (game.ScreenCenter - new Vector2(0, 250), game.ScreenCenter + new Vector2(0, 300));
        // Wrapping RunFrame checks the map on each frame of a fling, not just at rest.
        // ToDictionary throws when two cells carry the same level, so doubles are caught as well.
        game.RunFrame = world =>
        {
            world.RunFrame();
            ShouldBeEvenAndWhole(game, map, views.ToDictionary(cell => cell.Level));
        };

        var farthest = 0;
        // The wheel goes far both ways, so that from levels 1 and 9,999,999 it also runs into the
        // ends of the road.
        foreach (var notches in (int[])[1, 250, -500, 250, -2])
        {
            game.TurnWheel(low, notches);
            game.Wait(1);
            farthest = Math.Max(farthest, Math.Abs(game.MapCells.Keys.Min() - level));
            // A stroke within one frame flings the map. Ten frames later it is still under way
            // when the opposite stroke catches it.
            game.Drag(low, high, frames: 1);
            game.Step(10);
            game.Drag(high, low, frames: 2);
        }

        // Guards the test itself: had the map hardly moved, the checks on each frame would prove
        // little.
        Assert.True(farthest > 1000, $"The map went only {farthest} levels.");
        Assert.Equal(views, game.FindAll<LevelMapItem>().ToHashSet());
    }

    [Fact]
    public void Far_up_the_map_follows_the_finger_to_the_pixel_for_hundreds_of_rows()
    {
        using var game = TestGame.InMenu(9_999_999);
        // Three whole rows and a quarter of a unit. The rows bring a cell 15 levels lower to the
        // same place, and the quarter remains, so that 80 strokes must add up to 1200 levels and
        // 20 units. Any rounding that piled up would show in the 20.
        const float stroke = 3 * LevelMap.RowPitch + 0.25f;
        var from = game.ScreenCenter - new Vector2(0, 250);
        var before = game.CenterOf(game.MapCells[9_999_999]).Y;
        for (var i = 0; i < 80; i++)
        {
            game.Press(from);
            game.MoveTo(from + new Vector2(0, stroke));
            // The finger rests for forty frames before it lets go, so that the release flings
            // nothing and only the strokes count.
            game.Step(40);
            game.Release();
        }

        Assert.Equal(before + 80 * 0.25f, game.CenterOf(game.MapCells[9_999_999 - 80 * 15]).Y, tolerance: 0.1);
    }

    [Fact]
    public void Play_leads_into_the_forge()
    {
        using var game = TestGame.InMenu();
        game.Click("PLAY");
        game.WaitForSceneSwitch();
        Assert.Equal(SceneNames.Gameplay, game.World.Scenes.Active.Name);
    }

    /// <summary>
    /// Demands that the levels shown have no holes, lie on an even grid and cover the map from
    /// bottom to top. A missing level fails at the dictionary lookup.
    /// </summary>
    private static void ShouldBeEvenAndWhole(TestGame game, UiRect map, Dictionary<int, LevelMapItem> cells)
    {
        var (first, last) = (cells.Keys.Min(), cells.Keys.Max());
        var origin = game.CenterOf(cells[first]).Y;
        for (var level = first; level <= last; level++)
        {
            // Odd rows run the other way: level 6 gives row 1, column 0, and so (0 - 2) * -1 = 2
            // columns right of the centre, above level 5. Rows are counted from the lowest cell by
            // whole division, which fits only if that cell begins a row.
            var (row, column) = Math.DivRem(level - 1, 5);
            var expected = new Vector2(
                game.ScreenCenter.X + (column - 2) * (row % 2 == 0 ? 1 : -1) * LevelMap.ColumnPitch,
                origin + (level - first) / 5 * LevelMap.RowPitch);
            Assert.InRange(Vector2.Distance(expected, game.CenterOf(cells[level])), 0, 0.01f);
        }

        // Y grows upwards. The centres of the outermost rows must lie beyond the edges of the map,
        // except where the road itself begins or ends.
        var middle = game.CenterOf(map).Y;
        Assert.True(first == 1 || origin < middle - map.Height / 2, $"There is a gap below level {first}.");
        var top = game.CenterOf(cells[last]).Y;
        Assert.True(last >= GameConstants.MAX_LEVEL || top > middle + map.Height / 2, $"There is a gap above level {last}.");
    }

    /// <summary>
    /// The words come in the order of this table, state before direction, and the expected looks
    /// rely on that. Two states at once would show as two words.
    /// </summary>
    private static string LookOf(LevelMapItem cell) => string.Join(' ', new (Node Part, string Word)[]
    {
        (cell._levelCompletedImageRectTransform, "completed"), (cell._levelCurrentImageRectTransform, "current"),
        (cell._lockedStateRectTransform, "locked"), (cell._upArrowRectTransform, "up"),
        (cell._leftArrowRectTransform, "left"), (cell._rightArrowRectTransform, "right"),
    }.Where(mark => mark.Part.IsActiveInWorld).Select(mark => mark.Word));
}
