using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Modes.Bricks;
using TrovelQuinda.Game.Modes.Bricks.PowerUps;
using TrovelQuinda.Game.Modes.Bricks.Results;

namespace TrovelQuinda.Content.Screens.Modes;

/// <summary>The popups of the brick game.</summary>
public static class BrickPopups
{
    private const int PowerUpRows = 3;
    private const float DrawerHeight = 150;

    public static RewardedPopup NoMoves(Kit kit) => kit.Screen<RewardedPopup>(ui =>
    {
        var mainOffer = kit.Overlay(
            ui.MidVideoButton = kit.VideoButton("CONTINUE", ui.OnRewardedButtonClicked, out _, out _),
            ui.MidGoldButton = GoldButton(kit, ui.OnRewardedButtonClicked));
        ui._mainButtonAnimator = mainOffer.Add(new Animator(
            new Clip(RewardedPopup.PulseState, 0.9f, loops: true).Moves(Channel.Scale(mainOffer), (0, 1), (0.5f, 1.07f), (1, 1))));

        // The second offer slides out from under the window.
        ui.BotPanel = kit.Card(Kit.InnerWidth, DrawerHeight).At(0, DrawerHeight).Hidden().Holding(kit.Overlay(
            ui.BotVideoButton = kit.VideoButton("CONTINUE", ui.OnBotPanelClicked, out _, out _, height: 64),
            ui.BotGoldButton = GoldButton(kit, ui.OnBotPanelClicked, height: 64)).At(0, -14));
        (ui._midPriceText, ui._botPriceText) = (ui.MidGoldButton.Caption(), ui.BotGoldButton.Caption());

        var close = kit.CloseButton(ui.OnCloseButtonClicked);
        ui._closeButton = close.Node.Add<FadeGroup>();
        var window = kit.Window(kit.HeaderText("OUT OF MOVES"), close, kit.Column(6,
            Showcase(kit, kit.Icon(BrickArt.Bricks, 150)),
            kit.Paragraph("So close! Get more moves?", lines: 1, size: 22),
            ui.InternetWarning = kit.Text("No video right now. Check your connection.", 16).Tinted(Palette.Warning).Hidden(),
            mainOffer));
        return [kit.Box(0, 0, ui.BotPanel).At(0, window.AnchoredPosition.Y - window.Height / 2 - 40), window];
    });

    public static InfinityLevelEndPopup InfinityLevelEnd(Kit kit) => kit.Panel<InfinityLevelEndPopup>("GAME OVER", ui =>
    [
        Showcase(kit, kit.Icon(Icons.Trophy, 140)),
        kit.Well(Kit.InnerWidth, 150).Holding(kit.Column(-6,
            kit.Paragraph("SCORE", lines: 1),
            ui._scoreText = kit.Text("", 60, 360),
            ui._bestScoreText = kit.Text("", 22, 360).Tinted(Palette.Header))),
        kit.Button("LEADERBOARD", Palette.Header, ui.OnLeaderboardButtonClicked, Icons.Crown, height: 64)
            .Holding(ui._leaderboardRankUp = kit.Plate(Palette.Go, 44, 44, 22).Holding(kit.Icon(Icons.Up, 28)).At(156, 22).Rect),
        kit.GoButton("REPLAY", ui.OnReplayButtonClicked, Icons.Replay),
    ], ui => ui.OnCloseButtonClicked);

    public static BuyPowerUpPopup BuyPowerUp(Kit kit) => kit.Panel<BuyPowerUpPopup>("POWER-UP", ui =>
    [
        Showcase(kit, ui._powerUpImage = kit.Icon(null, 150)),
        ui._powerUpNameText = kit.Text("", 34),
        GoldButton(kit, ui.OnBuyButtonClicked).Also(buy => ui._powerUpPriceText = buy.Caption()),
    ], ui => ui.OnCloseButtonClicked);

    public static QuestRewardPopup QuestReward(Kit kit) => kit.Panel<QuestRewardPopup>("QUEST DONE", ui =>
    {
        (ui._reachLevelChestClose, ui._reachLevelChestOpen) = (RewardArt.Chest, RewardArt.OpenChest);
        (ui._destroyBricksChestClose, ui._destroyBricksChestOpen) = (RewardArt.RedChest, RewardArt.OpenRedChest);
        ui._chestMoveTargetY = -140;
        ui._powerUpRows = [.. Enumerable.Range(0, PowerUpRows).Select(_ => RewardRow(kit, null))];
        ui._rewardsGroup = kit.Box(220, 0,
            [
                ui._lifeRow = RewardRow(kit, Icons.Heart),
                ui._infiniteLifeRow = RewardRow(kit, Icons.EndlessLife),
                ui._goldRow = RewardRow(kit, Icons.GoldBar),
                .. ui._powerUpRows,
            ])
            .At(0, 100).With(new VerticalList { Spacing = 4 }).Add<FadeGroup>();
        ui._claimButton = kit.GoButton("", ui.OnClaimButtonClicked).Named("Claim");
        ui._claimButtonText = ui._claimButton.Caption();
        return [kit.Box(Kit.InnerWidth, 460, kit.Rays(440), ui._chestImage = kit.Icon(null, 200), ui._rewardsGroup), ui._claimButton];
    }, ui => ui.OnCloseButtonClicked);

    private static Button GoldButton(Kit kit, Action onClick, float height = Kit.ButtonHeight) =>
        kit.Button("", Palette.Go, onClick, Icons.GoldBar, height: height);

    private static UiRect Showcase(Kit kit, Image picture) => kit.Box(Kit.InnerWidth, 190, kit.Rays(260), picture);

    private static QuestRewardRow RewardRow(Kit kit, Sprite? icon)
    {
        var row = new QuestRewardRow { _picture = kit.Icon(icon, 40).Pinned(Anchor.Left, 36), _text = kit.Text("", 24, 130).At(26, 0) };
        return kit.Well(220, 44).Tinted(Color.White).Holding(row._picture, row._text).Node.Add(row);
    }
}
