/*
 * Pictures what lies around the game: the splash, popups, the scene fade, the update blocker and
 * the ads. Over starts a game, lets the entry bring something up and waits half a second before
 * handing the game back. Splash goes its own way, because it needs the loading screen that a
 * started game has left behind.
 */
using TrovelQuinda.Game.App.Startup;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>What surrounds the game: the splash, the plain popups, the update blocker and the ad cards.</summary>
internal sealed class ShellExhibits : IExhibits
{
    private const float SettleSeconds = 0.5f;

    /// <summary>
    /// The interstitial entry turns the banner off and the banner entry turns interstitials off, so
    /// neither ad gets into the other's picture.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        new("splash", Splash),
        Over("popup-message", game => game.Registry.PopupController.ShowMessagePopup(
            new MessagePopupArgs("You need 200 gold to found a team. Come back when you have saved up!"))),
        Over("popup-link-unopened", game =>
        {
            // Links have to be blocked before one is opened, since the popup is the answer to a
            // link that the device cannot open.
            game.Device.CanOpenLinks = false;
            OutboundLink.Open(game.Settings.Links.StorePage, game.Settings.Links.StorePage);
        }),
        Over("popup-no-connection", game => game.Registry.PopupController.ShowNoConnectionPopup(new PopupArgs())),
        Over("scene-fade", game => game.Registry.SceneLoadingController.OpenScene(SceneNames.Empty, openWithFadeAnim: true)),
        Over("update-blocker", game => game.Registry.ConfigController.CheckUpdateVersion(2)),
        Over("ad-interstitial", game =>
        {
            game.Clock.Jump(TimeSpan.FromMinutes(1));
            game.Registry.AdvertisementController.ShowInterstitial();
        }, ads: new() { Banner = false }),
        Over("ad-rewarded", game => PlayVideo(game, seconds: 0.8f)),
        Over("ad-rewarded-earned", game => PlayVideo(game, RewardedAdCard.Seconds)),
        Over("ad-banner", _ => { }, ads: new() { Interstitial = false }),
    ];

    private static TestGame Splash(ScreenSize size)
    {
        var game = new TestGame(new TestSetup { Screen = size });
        game.ShouldShow("100%");
        // Loading first runs to its end, then the bar is set back to 64 percent by hand, so the
        // part-filled bar does not depend on how fast loading went.
        game.Find<LoadingUI>().UpdateLoadingBar(0.64f);
        return game;
    }

    private static Exhibit Over(string name, Action<TestGame> show, AdSettings? ads = null) => new(name, size =>
    {
        var setup = new TestSetup { Screen = size };
        // Without ad settings the default setup is used as it is; with them, only the ads are
        // replaced in a copy.
        var game = TestGame.Start(ads is null ? setup : setup with { Settings = setup.Settings with { Ads = ads } });
        show(game);
        game.Wait(SettleSeconds);
        return game;
    });

    private static void PlayVideo(TestGame game, float seconds)
    {
        game.Registry.AdvertisementController.ShowRewardedVideo("Gallery");
        // The settle time in Over comes on top: 0.8 seconds here give a picture at 1.3, and the
        // card's full length gives one half a second after its end.
        game.Wait(seconds);
    }
}
