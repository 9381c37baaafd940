using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Meta;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Results;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>Everything of the gameplay scene that lies around the forging: podiums, counters, upgrades, results and hammers.</summary>
internal static class MetaLayers
{
    // Places in the HUD's units. Two rows of counters stay above the bunting, and the hammer button stands beside Play.
    private const float FirstRowY = -29;
    private const float SecondRowY = -69;
    private static readonly Vector2 BesidePlay = new(-13.3f, 31);

    /// <summary>Fills the showroom and the HUD's panels, and hands back the canvases that lie over them.</summary>
    public static Node Build(GamePlaySceneController driver)
    {
        driver.ShowroomSceneParent.Holding(driver.StoreController = Podiums.Row());
        var counters = FillHud(driver);
        var rateUs = RateUsScreen.Build();
        var results = Kit.Screens.Canvas("Results", CanvasOrder.Results, driver.EndGameUI = EndOfLevel(driver, rateUs));
        return new Node("Meta", results, Hammers(driver), counters, OverlayEffects.CameraOver(results),
            Kit.Screens.Canvas("Result windows", CanvasOrder.ResultWindows, rateUs),
            Kit.Screens.Canvas("Welcome back", CanvasOrder.WelcomeBack, driver.OfflineEarningUI = OfflineEarningScreen.Build()));
    }

    /// <summary>The gold counter moves to a canvas of its own, since rewards fly into it over every screen.</summary>
    private static Canvas FillHud(GamePlaySceneController driver)
    {
        var (hud, kit) = (driver.GameplayUI, Kit.Hud);
        Node OnHud(Node part, Vector2 anchor) => part.Scaled(kit.Zoom).Docked(anchor);

        hud._goldBarInitialAnchoredPosition.Y = FirstRowY;
        hud._topRightPanelInitialAnchoredPosition.Y = SecondRowY;
        hud._goldBarTransform.Holding(OnHud(hud.GoldBarUI = Counters.Gold(), Anchor.Right));
        hud.Holding(kit.Box(0, 0,
                OnHud(hud.DiamondBarUI = Counters.Diamonds(), Anchor.Center).At(5, FirstRowY),
                OnHud(Counters.Score(out hud._currentScoreText), Anchor.Center).At(5, SecondRowY))
            .Pinned(Anchor.TopLeft).With(new MirroredPanel(hud._topRightPanelTransform)));
        hud._topLeftPanelTransform.Holding(OnHud(hud.BonusBarUI = Counters.BonusHammers(), Anchor.Center));
        hud._bottomRightPanelTransform.Holding(OnHud(hud.SkinBarUI = SkinScreen.Opener(), Anchor.Right));
        hud._bottomRightPanelInitialAnchoredPosition = BesidePlay;
        hud._bottomPanelTransform.Holding(OnHud(hud.UpgradeBarUI = UpgradeBar.Build(driver), Anchor.Center));
        return kit.Canvas("Counters", CanvasOrder.FlyingCoins,
            hud._goldBarTransform, kit.Sheet(hud.GoldBarUI._flyIn, hud.DiamondBarUI._flyIn, hud.BonusBarUI._flyIn));
    }

    /// <summary>The full screens of the win chain; its window asking for stars lies on a canvas of its own.</summary>
    private static EndGameUI EndOfLevel(GamePlaySceneController driver, RateUsUI rateUs)
    {
        var ui = new EndGameUI
        {
            _gamePlaySceneController = driver,
            _winConfettiParticleSpawnerPrefab = OverlayEffects.WinConfetti,
            _rateUsUI = rateUs,
        };
        return new UiRect("End of level",
            ui._bonusUI = BonusScreen.Build(driver),
            ui._giftBoxUI = GiftBoxScreen.Build(driver),
            ui._winUI = WinScreen.Build(driver),
            LoseScreen.Build(ui).Hidden(),
            ui._winConfettiLeftSpawnTransform = new UiRect("Left cannon").Pinned(Anchor.Left, 0, -180),
            ui._winConfettiRightSpawnTransform = new UiRect("Right cannon").Pinned(Anchor.Right, 0, -180)).Stretched().Add(ui);
    }

    private static Canvas Hammers(GamePlaySceneController driver)
    {
        var (hud, ui) = (driver.GameplayUI, SkinScreen.Build());
        (ui._gamePlaySceneController, ui._goldBarUI, ui._goldBarTransform) = (driver, hud.GoldBarUI, hud._goldBarTransform);
        ui._goldBarInitialAnchoredPosition = hud._goldBarInitialAnchoredPosition;
        hud.SkinBarUI._skinUI = ui;
        return Kit.Screens.Canvas("Hammers", CanvasOrder.Skins, ui).Also(canvas => canvas.Camera = driver.SkinCamera);
    }
}
