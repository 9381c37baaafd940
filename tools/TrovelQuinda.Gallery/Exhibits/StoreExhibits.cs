/*
 * Pictures the gold store, the life popup and the life bar for a signed-in player who has been
 * here before. Shown starts the game, runs the entry's script and waits. LifeBar builds on it with
 * the empty scene, so that the bar stands on a canvas of its own and not over the gameplay screen.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Store;
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The gold store and the lives.</summary>
internal sealed class StoreExhibits : IExhibits
{
    private const string ClaimPath = "/app/claimFreeGold";

    /// <summary>
    /// The claiming and claimed entries differ in the backend script: one holds the claim request,
    /// the other answers it.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        Shown("popup-store", game => game.Click("Gold")),
        Shown("popup-store-claiming", game => Claim(game, () => game.Backend.Hold(ClaimPath))),
        Shown("popup-store-claimed", game => Claim(game, () => game.Backend.Answer(ClaimPath)), seconds: 0.8f),
        Shown("popup-store-video-only", game => game.Registry.PopupController.ShowStorePopup(new(ShowStoreLocations.EndGame))),
        Shown("popup-no-gold", game => game.Registry.PopupController.ShowNoGoldWarningPopup(new())),
        Shown("popup-life", game => OfferLives(game, lost: 2)),
        Shown("popup-life-empty", game => OfferLives(game, lost: 5)),
        LifeBar("life-bar", (lives, _) => lives.LooseLife(2)),
        LifeBar("life-bar-full", (_, _) => { }),
        LifeBar("life-bar-infinite", (lives, _) => lives.InfiniteLifeWithFullLife(90)),
        LifeBar("life-bar-reward", (lives, bar) =>
        {
            lives.LooseLife(1);
            bar.CollectLife(3);
        }, seconds: 0.8f),
    ];

    private static Exhibit Shown(string name, Action<TestGame> show, float seconds = 1.1f, string scene = SceneNames.Gameplay) =>
        new(name, size =>
        {
            var game = TestGame.Start(new TestSetup { Screen = size, Scene = scene, Profile = ReturningPlayer }).SignIn();
            show(game);
            game.Wait(seconds);
            return game;
        });

    private static void ReturningPlayer(User user) => (user.Level, user.Gold, user.SessionCount) = (3, 150, 2);

    private static Exhibit LifeBar(string name, Action<LifeController, LifeBarUI> change, float seconds = 1.1f) => Shown(name, game =>
    {
        var kit = Kit.Screens;
        var bar = LifeScreens.Bar(kit, ShowLifePopupLocations.MainMenu).Scaled(2).At(0, 200);
        game.Add(kit.Canvas("Lives", CanvasOrder.Popups, kit.Fill(Palette.Header), bar));
        // The bar is in the game before the change runs, so lives are lost or collected while it
        // is on show.
        change(game.Registry.LifeController, bar);
    }, seconds, SceneNames.Empty);

    private static void Claim(TestGame game, Action script)
    {
        // The script has to run before the clicks, because CLAIM sends the request that it holds
        // or answers.
        script();
        game.Click("Gold");
        game.Click("CLAIM");
    }

    private static void OfferLives(TestGame game, int lost)
    {
        game.Registry.LifeController.LooseLife(lost);
        // The clock moves on by 7 minutes and 14 seconds between the loss and the popup, so the
        // popup opens with time already run since the lives were lost.
        game.Clock.Jump(TimeSpan.FromSeconds(434));
        game.Registry.PopupController.ShowLifePopup(new(ShowLifePopupLocations.MainMenu));
    }
}
