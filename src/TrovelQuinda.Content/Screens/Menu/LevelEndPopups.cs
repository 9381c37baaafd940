/*
 * Builds the popups that close or pause a level from Kit parts and wires their buttons to handlers
 * of the popup component. Failed, Cleared and ComingSoon go through Result, which adds a countdown
 * bar below the window, and Ways, which pairs the home button with one way onward. Pause is a
 * plain panel without either. Texts left empty here are fields for the popup to fill.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Meta;
using TrovelQuinda.Game.Meta.LevelEnd;

namespace TrovelQuinda.Content.Screens.Menu;

/// <summary>The popups that end or interrupt a level.</summary>
internal static class LevelEndPopups
{
    /// <summary>
    /// What a home button of ButtonHeight and one Spacing leave of InnerWidth, so that the row in
    /// Ways fills the window's inner width.
    /// </summary>
    private const float WayOnWidth = Kit.InnerWidth - Kit.ButtonHeight - Kit.Spacing;

    public static LevelEndPopup Failed(Kit kit) => kit.Result("LEVEL FAILED", ui =>
    [
        ResultParts.Showcase(RewardArt.BrokenPiece),
        kit.Column(2, kit.Text("That one cracked!", 28), kit.Paragraph("Every smith breaks a few. Try again?", 1, 19)),
        kit.Ways(ui, "REPLAY", Icons.Replay, ui.OnReplayButtonClicked),
    ]);

    public static LevelEndPopup Cleared(Kit kit) => kit.Result("WELL DONE", ui =>
    [
        ResultParts.Showcase(MapArt.ThreeStars, size: 290),
        ui.LevelClearText = kit.Text("", 38).Sized(Kit.InnerWidth, 104),
        kit.Ways(ui, "NEXT", Icons.Play, ui.OnNextButtonClicked),
    ]);

    public static LevelEndPopup ComingSoon(Kit kit) => kit.Result("COMING SOON", ui =>
    [
        ResultParts.Showcase(KeyArt.Emblem, size: 210),
        kit.Column(2, kit.Text("You have forged them all!", 28), kit.Paragraph("New levels are on the anvil.", 1, 19)),
        kit.Ways(ui, "ENDLESS", Icons.Play, ui.OnInfinityPlayButtonClicked),
    ]);

    public static PauseGamePopup Pause(Kit kit) => kit.Panel<PauseGamePopup>("PAUSED", ui =>
    [
        kit.GoButton("RESUME", ui.OnCloseButtonClicked, Icons.Play),
        kit.Button("REPLAY", Palette.Video, ui.OnReplayButtonClicked, Icons.Replay),
        kit.Button("HOME", Palette.Header, ui.OnHomeButtonClicked, Icons.Home).Named("Home"),
    ], ui => ui.OnCloseButtonClicked);

    /// <summary>A window with the countdown to the next level waiting below it.</summary>
    private static LevelEndPopup Result(this Kit kit, string title, Func<LevelEndPopup, Node[]> parts) => kit.Screen<LevelEndPopup>(ui =>
    {
        // Runs the caller's lambda, which sets popup fields such as HomeButton and NextButton
        // while the parts are made.
        var window = kit.Window(kit.HeaderText(title), null, kit.Column(Kit.Spacing, parts(ui)));
        var bar = kit.Bar(Palette.Go, 320, 44, out ui.NextLevelCounterFillImage).Holding(
            kit.Title("NEXT LEVEL IN", 20, 170).At(-16, 0),
            ui.NextLevelCountdownText = kit.Title("", 26, 40).At(82, 0));
        ui.NextLevelCounterFillImage.Fill = 0;
        // Hangs below the window's bottom edge but is held by the window, so it moves along with
        // it; it starts hidden and empty.
        ui.NextLevelCountdownRectTransform = bar.Rect.Pinned(Anchor.Bottom, 0, -44).Hidden();
        return [window.Holding(bar)];
    });

    /// <summary>
    /// HomeButton and NextButton receive the last Image below each button, not the button itself,
    /// so the order of images inside a button matters here.
    /// </summary>
    private static UiRect Ways(this Kit kit, LevelEndPopup ui, string caption, Sprite icon, Action wayOn)
    {
        var home = kit.IconButton(Icons.Home, Palette.Header, ui.OnHomeButtonClicked, Kit.ButtonHeight).Named("Home");
        var onward = kit.Button(caption, Palette.Go, wayOn, icon, WayOnWidth);
        (ui.HomeButton, ui.NextButton) = (home.Node.AllBelow<Image>().Last(), onward.Node.AllBelow<Image>().Last());
        return kit.Row(Kit.Spacing, home, onward);
    }
}
