/*
 * Checks what the player sees around the forge: the showroom's buttons, the settings drawer, the
 * grades, the gold bar and short notices. All tests work on one TestGame at level 2, held in a
 * field; xUnit makes a new instance of the class for each test case, so no state passes between
 * them, and Dispose ends the game. What is visible is judged from the shown graphics and their
 * areas on the screen, through AreasShown and Shows.
 */
using TrovelQuinda.Game.Gameplay.Hud;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class HudTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(user => user.Level = 2);

    private GameplayUI Hud => _game.Forge.GameplayUI;

    public void Dispose() => _game.Dispose();

    private List<Rect> AreasShown(Node node) => AreasShown(node.AllBelow<Graphic>());

    private List<Rect> AreasShown(IEnumerable<Graphic> graphics) => [.. graphics.Where(HeadlessHost.IsShown).Select(_game.ScreenArea)];

    [Fact]
    public void No_button_of_the_showroom_stays_within_reach_during_a_level()
    {
        // The drawer is opened first, so that its controls too have to be out of reach once the
        // level runs.
        _game.Click("Settings");
        _game.Bot.PlayUpTo(ProcessTypes.DeformingPart1);

        Assert.DoesNotContain(_game.FindAll<Control>(), _game.CanClick);
        Assert.True(_game.Shows("LEVEL 2"));
    }

    [Fact]
    public void The_drawer_s_switch_vibrates_only_when_it_is_turned_on()
    {
        Assert.Null(_game.FindControl("Vibration"));
        _game.Click("Settings");
        _game.Wait(0.3f);

        _game.Click("Vibration");
        // The setting starts switched on, so the first click turns it off and must leave the
        // device still.
        Assert.Equal((false, 0), (_game.User.GetIsVibrationActive(), _game.Device.Vibrations.Count));
        _game.Click("Vibration");
        Assert.Equal((true, 1), (_game.User.GetIsVibrationActive(), _game.Device.Vibrations.Count));

        _game.Click("Settings");
        _game.Wait(0.3f);
        Assert.Null(_game.FindControl("Vibration"));
    }

    [Theory]
    [InlineData(90, "GOOD!"), InlineData(91, "GREAT!"), InlineData(99, "GREAT!"), InlineData(100, "PERFECT!")]
    public void A_grade_shows_for_about_a_second_even_after_one_was_cut_short(int percentage, string word)
    {
        _game.Forge.ShowAppropriatePercentageText(percentage);
        _game.Wait(0.5f);
        // Hiding halfway leaves the first showing unfinished. If its timing carried over, the
        // second one would vanish before the check at one second.
        Hud.HideInGameUI();
        Assert.False(_game.Shows(word));

        _game.Forge.ShowAppropriatePercentageText(percentage);
        _game.Wait(1);
        Assert.True(_game.Shows(word) && _game.Shows($"{percentage}%"));
        _game.Wait(0.2f);
        Assert.False(_game.Shows(word) || _game.Shows($"{percentage}%"));
    }

    [Fact]
    public void A_grade_takes_the_place_of_the_gauge_and_its_captions_and_its_figure_leaves_with_it()
    {
        _game.Bot.PlayUpTo(ProcessTypes.DeformingPart1);
        GradeLabel[] grades = [Hud._goodLabel, Hud._greatLabel, Hud._perfectLabel];
        // Works through each stage up to painting. The bot stops as soon as the stage changes,
        // which is when the grade for the finished one appears.
        for (var stage = ProcessTypes.DeformingPart1; stage != ProcessTypes.Painting; stage = _game.Forge.CurrentProcessType)
        {
            _game.Bot.WorkUntil(() => _game.Forge.CurrentProcessType != stage);
            _game.Release();
            for (var frame = 0; frame < 80; frame++, _game.Step())
            {
                // A lazy query, so each frame sees the captions and images as they are then. The
                // level's name is left out, and so are the grades' own graphics, which would
                // otherwise overlap themselves.
                var guidance = Hud.Node.AllBelow<Label>().Where(label => label != Hud._levelText)
                    .Concat<Graphic>(Hud._topCenterPanelTransform.AllBelow<Image>())
                    .Where(graphic => !grades.Any(grade => graphic.Node.IsWithin(grade.Node)));
                foreach (var grade in grades)
                {
                    var (word, figure) = (AreasShown(grade._parent.Node), AreasShown(grade._percentageParent.Node));
                    // A word may stand without its figure, but not the other way round.
                    Assert.False(word.Count == 0 && figure.Count > 0, $"A figure without its word after {stage}, frame {frame}");
                    Assert.DoesNotContain(AreasShown(guidance), area => word.Concat(figure).Any(area.Overlaps));
                }
            }
        }
    }

    [Fact]
    public void The_gold_comes_back_for_the_results_and_stays_after_them()
    {
        Hud.HideBeforeGameUIImmediate();
        Hud.ShowEndGameUI();
        _game.Wait(0.3f);
        Hud.HideEndGameUI();
        _game.Wait(0.3f);
        // The bar has to be back at its resting place although the results were hidden again,
        // since only the results should leave.
        Assert.Equal(new Vector2(-38, -29), Hud._goldBarTransform.AnchoredPosition);
    }

    [Fact]
    public void Coming_soon_fades_in_stays_a_second_and_goes()
    {
        // Fading in for 0.2 seconds, staying for 1 and fading out for 0.2 makes 1.4 in all: the
        // text is still there at 1.1 and gone at 1.5.
        Hud.ShowComingSoonText(Hud.Node.Position, Vector3.One, 0.2f, 0.2f, Anchor.Center);
        _game.Wait(1.1f);
        Assert.True(_game.Shows("COMING SOON"));
        _game.Wait(0.4f);
        Assert.False(_game.Shows("COMING SOON"));
    }

    [Fact]
    public void The_video_limit_shows_what_the_profile_has_left()
    {
        // The limit is set before the label joins the game, so the component finds 37 in the
        // profile when it starts.
        _game.User.SetRewardedVideoRemainingLimit(37);
        var label = new UiRect().Add(new Label());
        _game.Add(label.With(new RewardedVideoLimitUI { _remainingRewardedVideoLimitText = label }));
        _game.ShouldShow("37");
    }
}
