/*
 * Checks which offer is paid when a rewarded video ends, and how an offer behaves while no video
 * is loaded. Show puts an offer on a canvas of its own and logs its outcomes in _endings, so a
 * test can compare who was told what, and in which order. Loading a different ad unit makes the
 * video unavailable, and loading the configured one brings it back.
 */
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class RewardedOfferTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(new TestSetup { Scene = SceneNames.Empty, Settings = new() });
    private readonly List<(string Offer, bool Rewarded)> _endings = [];

    private IFullScreenAds Videos => _game.Services.Ads.Rewarded;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_offer_that_started_a_video_hears_how_it_ended()
    {
        // The offers stand at different heights so that neither covers the other's button.
        Show("A", y: 100);
        Show("B", y: -100);
        _game.Click("A");
        _game.WatchAd();
        _game.Wait(0.1f);
        _game.Click("A");
        _game.CloseAd();
        _game.Wait(0.1f);
        _game.Click("B");
        _game.WatchAd();
        Assert.Equal([("A", true), ("A", false), ("B", true)], _endings);
    }

    [Fact]
    public void A_video_that_failed_to_display_is_not_paid_by_the_next_one()
    {
        Show("A", y: 100);
        Show("B", y: -100);

        // An interstitial holds the screen, so that the video cannot be shown.
        _game.Services.Ads.Interstitial.Show(_game.Settings.Ads.InterstitialUnit);
        // The request is made directly, without a click. If it stayed pending after failing, the
        // video watched for B would pay A as well.
        _game.FindAll<RewardedOffer>().First().Request("A", rewarded => _endings.Add(("A", rewarded)));
        _game.CloseAd();
        _game.Wait(0.1f);
        _game.Click("B");
        _game.WatchAd();
        Assert.Equal([("B", true)], _endings);
    }

    [Fact]
    public void Without_a_video_the_spinner_shows_until_there_is_one_and_it_takes_a_second_click()
    {
        var offer = Show("A", y: 0);
        Videos.Load("another unit");
        _game.Step();
        _game.Click("A");
        _game.Wait(3);
        // The click without a video swaps the ad icon for the spinner.
        Assert.Equal((false, true), (offer._adIcon.IsActive, offer._preloader.IsActive));

        Videos.Load(_game.Settings.Ads.RewardedUnit);
        _game.Wait(1.1f);
        // The arrival of a video restores the icon but must not start playback, which needs a new
        // click.
        Assert.Equal((true, false, false), (offer._adIcon.IsActive, offer._preloader.IsActive, _game.IsAdShowing));
        _game.Click("A");
        Assert.True(_game.IsAdShowing);
    }

    [Fact]
    public void An_offer_that_follows_availability_is_locked_whenever_there_is_no_video()
    {
        // Without this flag the button can be clicked while no video is there, as the previous
        // test does.
        var offer = Show("A", y: 0).Also(shown => shown._locksWhileWaiting = true);
        offer.StartRoutine(RewardedVideo.FollowAvailability(offer.SetAdButtonInteractable, inRealTime: true));
        foreach (var (unit, usable) in ((string, bool)[])[("another unit", false), (_game.Settings.Ads.RewardedUnit, true)])
        {
            Videos.Load(unit);
            // Leaves the routine a little over a second to notice the change.
            _game.Wait(1.1f);
            Assert.Equal((usable, !usable), (_game.CanClick(offer.Button), offer._preloader.IsActive));
        }
    }

    [Fact]
    public void An_offer_whose_screen_has_closed_pays_nothing()
    {
        var offer = Show("A", y: 0);
        _game.Click("A");
        // The offer disappears while its video is playing, so even a video watched to the end
        // finds nobody to pay.
        offer.SetActive(false);
        _game.WatchAd();
        Assert.Empty(_endings);
    }

    private RewardedOffer Show(string name, float y)
    {
        // The click handler captures the variable itself, so it has to be declared before the
        // offer that is assigned to it exists.
        RewardedOffer offer = null!;
        offer = Kit.Screens.Offer(name, () => offer.Request(name, rewarded => _endings.Add((name, rewarded)))).At(0, y);
        _game.Add(Kit.Screens.Canvas(name, 0, offer));
        return offer;
    }
}
