/*
 * Checks the popup queue: one popup at a time, a shared dim behind them, and close callbacks that
 * run at most once. The tests ask PopupController for popups, let frames pass, and then close them
 * by a click on OK or by a direct call. Closing through the controller or the popup is answered by
 * a callback, while an immediate close drops the popup unanswered. Callbacks write into _closed,
 * so its content and order show who was answered.
 */
using TrovelQuinda.Game.Modes.Bricks.PowerUps;
using TrovelQuinda.Harness;
using static TrovelQuinda.Game.Meta.LevelEnd.LevelEndPopup;

namespace TrovelQuinda.Game.Tests.App;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so neither the game nor the
    /// list of answers carries over.
    /// </summary>
    private readonly TestGame _game = TestGame.InEmptyScene();
    private readonly List<string> _closed = [];

    private PopupController Popups => _game.Registry.PopupController;

    private bool IsDim => Popups._darkImage.IsRunning;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Popups_take_turns_over_one_dim_even_while_the_game_is_paused()
    {
        // With game time stopped, popups can open and close only if their animations run on real
        // time.
        Time.Scale = 0;
        string[] messages = ["One", "Two", "Three"];
        Array.ForEach(messages, Show);

        foreach (var message in messages)
        {
            _game.Wait(0.3f);
            // The other texts on screen, such as the button's, are filtered out; of the three
            // messages requested together just the current one may show.
            Assert.Equal([message], _game.Texts.Intersect(messages));
            _game.Click("OK");
            // The wait also ends if the dim goes out, so a dim that drops between two popups fails
            // the next line. After "Three" nothing is queued and it has to be gone.
            _game.WaitUntil(() => _closed.Contains(message) || !IsDim);
            Assert.Equal(message != "Three", IsDim);
        }

        Assert.Equal(messages, _closed);
        Assert.Empty(_game.FindAll<Popup>());
        Assert.Equal(3, _game.Reported("ShowMessagePopup", "breadcrumb").Count);
    }

    [Fact]
    public void What_the_host_has_to_say_waits_for_the_first_scene_and_is_said_once_a_subject()
    {
        using var game = new TestGame(new TestSetup { Scene = SceneNames.Empty });
        game.Notices.Tell("saving", "Cannot save, as first said");
        // The same subject again before anything was shown: the later text replaces the first and
        // keeps its place ahead of "profile".
        game.Notices.Tell("saving", "Cannot save");
        game.Notices.Tell("profile", "Damaged");
        game.WaitUntil(() => game.World.Scenes.Active.Name == SceneNames.Starter);
        game.Wait(0.3f);
        // The starter scene is about to be replaced, so notices are held back until the switch is
        // over.
        Assert.Empty(game.FindAll<MessagePopup>());

        game.WaitForSceneSwitch();
        foreach (var notice in (string[])["Cannot save", "Damaged"])
        {
            game.ShouldShow(notice);
            game.Click("OK");
            game.WaitUntil(() => !game.Shows(notice));
        }

        // "saving" has had its popup by now, so a new text on that subject stays silent.
        game.Notices.Tell("saving", "Cannot save, once more");
        game.Wait(1);
        Assert.Empty(game.FindAll<MessagePopup>());
    }

    [Fact]
    public void Closing_twice_answers_once_and_leaves_the_next_popup_open()
    {
        Show("One");
        Show("Two");
        _game.Wait(0.3f);
        // The first popup and its button are kept by reference, because a later search could find
        // those of "Two".
        var first = _game.Find<MessagePopup>();
        var ok = _game.FindControl("OK")!;

        _game.Click(ok);
        Assert.False(_game.CanClick(ok));
        // The first popup is still closing here. This second request must neither run its callback
        // nor pass on to "Two".
        Popups.CloseActivePopup(closeDark: true, () => _closed.Add("again"));
        _game.Wait(1);
        // A late call on a popup that has already gone must not disturb the one that took its
        // place.
        first.ClosePopup(closeDark: true, () => _closed.Add("late"));
        _game.Wait(1);

        Assert.Equal(["One"], _closed);
        Assert.True(_game.Shows("Two"));
    }

    [Fact]
    public void The_dim_can_be_kept_for_a_popup_that_follows()
    {
        Show("One");
        _game.Step(3);
        // With closeDark false the dim is still lit when the callback runs, ready for the next
        // popup.
        Popups.GetCurrentActivePopup()!.ClosePopup(closeDark: false, () => _closed.Add($"dim {IsDim}"));
        _game.Wait(0.3f);
        // With no popup open there is nothing to wait for, so the callback runs inside the call;
        // the assertion follows without a step.
        Popups.CloseActivePopup(closeDark: true, () => _closed.Add("nothing open"));
        Assert.Equal(["dim True", "nothing open"], _closed);

        Popups.ShowNoConnectionPopup(new PopupArgs());
        _game.Click("OK");
        _game.WaitUntil(() => !IsDim && !Popups.IsPopupActive(), seconds: 1);
    }

    [Fact]
    public void Every_kind_opens_alone_leaves_its_breadcrumb_and_can_be_torn_away_at_any_moment()
    {
        (string Name, Action Show)[] kinds =
        [
            ("RateUs", () => Popups.ShowRateUsPopup(new(closePopupBeforeFireEvent: true))),
            ("Nickname", () => Popups.ShowNicknamePopup()),
            ("NoConnection", () => Popups.ShowNoConnectionPopup(new())),
            ("Settings", () => Popups.ShowSettingsPopup()),
            ("Leaderboard", () => Popups.ShowLeaderboardPopup()),
            ("Guild", () => Popups.ShowGuildPopup()),
            ("GDPR", () => Popups.ShowGDPRPopup()),
            ("NoGoldWarning", () => Popups.ShowNoGoldWarningPopup(new())),
            ("LevelFailed", () => Popups.ShowLevelFailedPopup(new(3, LevelEndPopupType.LevelFail))),
            ("LevelSuccess", () => Popups.ShowLevelSuccessPopup(new(3, LevelEndPopupType.LevelSuccess))),
            ("NewLevelsComingSoon", () => Popups.ShowNewLevelsComingSoonPopup(new(3, LevelEndPopupType.LevelComing))),
            ("PauseGame", () => Popups.ShowPauseGamePopup(new())),
            ("Message", () => Show("One")),
            ("NoMoves", () => Popups.ShowNoMovesPopup(new(() => _closed.Add("watched"), () => _closed.Add("declined"), 1))),
            ("InfinityLevelEnd", () => Popups.ShowInfinityLevelEndPopup(new(10))),
            ("Store", () => Popups.ShowStorePopup(new(ShowStoreLocations.MainMenu))),
            ("BuyPowerUp", () => Popups.ShowBuyPowerUpPopup(new(PowerUpTypes.Thunder))),
            ("Life", () => Popups.ShowLifePopup(new(ShowLifePopupLocations.MainMenu))),
            ("QuestReward", () => Popups.ShowQuestRewardPopup(new(new QuestReward(QuestTypes.ReachLevel, 1, 0, 50, []), null))),
        ];
        _game.SignIn();
        _game.User.SetFullLifeTimestamp(_game.Registry.TimeController.AddMinutesToCurrentTimestamp(60));

        foreach (var (name, show) in kinds)
        {
            // Before it has started, with its requests on their way, and once it stands.
            foreach (var frames in (int[])[0, 1, 30])
            {
                show();
                _game.Step(frames);
                // Name and frames stand on both sides merely to show in a failure message which
                // case broke; the count of 1 is the check.
                Assert.Equal((name, frames, 1), (name, frames, _game.FindAll<Popup>().Count()));
                Popups.CloseActivePopupImmediate(null);
                _game.Wait(2);
                Assert.Empty(_game.Texts);
            }

            // Three openings leave three breadcrumbs. The event name is built from the table's
            // name, so the two have to match.
            Assert.Equal(3, _game.Reported($"Show{name}Popup", "breadcrumb").Count);
        }

        // The Message and NoMoves entries carry callbacks that would write here, so an immediate
        // close has answered none of them.
        Assert.Empty(_closed);
    }

    private void Show(string message) => Popups.ShowMessagePopup(new MessagePopupArgs(message, null, () => _closed.Add(message)));
}
