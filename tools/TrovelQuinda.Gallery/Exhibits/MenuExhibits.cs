/*
 * Stages the menu at a level and, for most exhibits, something opened over it. Map starts the menu
 * and leaves it at that. Over starts it at the fixed level, runs an action and lets the result
 * settle, and Popup is an Over whose action calls the game's popup controller. Each exhibit starts
 * its own game, so none sees what another clicked or typed.
 */
using TrovelQuinda.Game.Meta.LevelEnd;
using TrovelQuinda.Game.Meta.Rating;
using TrovelQuinda.Harness;
using static TrovelQuinda.Game.Meta.LevelEnd.LevelEndPopup;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The menu with its level map, the popups that belong to it and the developer panel.</summary>
internal sealed class MenuExhibits : IExhibits
{
    private const int Level = 12;
    /// <summary>
    /// Waited after each action in Over, so that a popup is seen once it has opened.
    /// </summary>
    private const float SettleSeconds = 0.5f;

    public IEnumerable<Exhibit> All =>
    [
        Map("menu", Level),
        Map("menu-first-level", 1),
        Map("menu-last-levels", GameConstants.MAX_LEVEL - 1),
        Over("popup-settings", game => game.Click("Settings")),
        Over("popup-nickname", game =>
        {
            // The nickname is confirmed once untouched and once as "Al", so the exhibit shows the
            // popup's answer to a name that short.
            game.Click("Settings");
            game.Click("Nickname");
            game.Click("DONE");
            game.Click(game.Find<TextField>());
            game.Type("Al");
            game.Click("DONE");
        }),
        Popup("popup-rate-us", popups => popups.ShowRateUsPopup(new RateUsPopupArgs(closePopupBeforeFireEvent: true))),
        Popup("popup-pause", popups => popups.ShowPauseGamePopup(new PopupArgs())),
        Popup("popup-level-failed", popups => popups.ShowLevelFailedPopup(new(Level, LevelEndPopupType.LevelFail))),
        Popup("popup-level-coming-soon", popups => popups.ShowNewLevelsComingSoonPopup(new(Level, LevelEndPopupType.LevelComing))),
        Over("popup-level-cleared", game =>
        {
            // The popup has to be shown before it can be found and its countdown started. With the
            // settling it is seen 2.5 s into the countdown.
            game.Registry.PopupController.ShowLevelSuccessPopup(new(Level, LevelEndPopupType.LevelSuccess));
            game.Find<LevelEndPopup>().StartNextLevelCountdownCoroutine();
            game.Wait(2);
        }),
        Over("developer-button", _ => { }, dev: true),
        Over("developer-panel", game => game.PressKey(Key.F1), dev: true),
    ];

    private static Exhibit Map(string name, int level) => new(name, size => TestGame.InMenu(level, new TestSetup { Screen = size }));

    private static Exhibit Popup(string name, Action<PopupController> show) => Over(name, game => show(game.Registry.PopupController));

    private static Exhibit Over(string name, Action<TestGame> show, bool dev = false) => new(name, size =>
    {
        var setup = new TestSetup { Screen = size };
        // Only Dev is changed; the other settings keep the values of the test setup.
        var game = TestGame.InMenu(Level, setup with { Settings = setup.Settings with { Dev = dev } });
        show(game);
        game.Wait(SettleSeconds);
        return game;
    });
}
