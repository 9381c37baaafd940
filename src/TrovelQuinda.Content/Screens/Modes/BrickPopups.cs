/*
 * Builds the brick game's popups in code: pieces are created, stored in the popup's fields and
 * tied to its click handlers in one expression. Texts, prices and some pictures start empty, and
 * the fields give the popup's own code the means to fill them. GoldButton, RewardRow and Extension
 * make parts for these builders. Assignments sit inside the layout calls, so a piece must be
 * created before a line that reads its field.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Meta;
using TrovelQuinda.Game.Modes.Bricks.PowerUps;
using TrovelQuinda.Game.Modes.Bricks.Results;

namespace TrovelQuinda.Content.Screens.Modes;

/// <summary>The popups of the brick game.</summary>
public static class BrickPopups
{
    private const int PowerUpRows = 3;
    /// <summary>
    /// Sets the width of a reward tile and the pitch of the grid around it: cells are 120 by 104
    /// and cards 104 by 96, which leaves gaps of 16 across and 8 down.
    /// </summary>
    private const float RewardTile = 104;

    /// <summary>How far the window grows to make room for the second offer.</summary>
    private const float ExtensionHeight = 106;

    public static RewardedPopup NoMoves(Kit kit) => kit.Screen<RewardedPopup>(ui =>
    {
        // The video and the gold button lie in the same place and share a handler, so whichever is
        // shown leads to the same offer.
        var mainOffer = kit.Overlay(
            ui.MidVideoButton = kit.VideoButton("CONTINUE", ui.OnRewardedButtonClicked, out _, out _),
            ui.MidGoldButton = GoldButton(kit, ui.OnRewardedButtonClicked));
        // The clip scales the overlay rather than a button, so the pulse carries over whichever
        // button is shown. It starts and ends at 1, which lets the loop repeat without a jump.
        ui._mainButtonAnimator = mainOffer.Add(new Animator(
            new Clip(RewardedPopup.PulseState, 0.9f, loops: true).Moves(Channel.Scale(mainOffer), (0, 1), (0.5f, 1.07f), (1, 1))));

        // Starts the second offer, which has its own handler and lower buttons of 64.
        ui.BotPanel = Extension(kit, kit.Column(8, kit.Paragraph("or", lines: 1, size: 18), kit.Overlay(
            ui.BotVideoButton = kit.VideoButton("CONTINUE", ui.OnBotPanelClicked, out _, out _, height: 64),
            ui.BotGoldButton = GoldButton(kit, ui.OnBotPanelClicked, height: 64))));
        (ui._midPriceText, ui._botPriceText) = (ui.MidGoldButton.Caption(), ui.BotGoldButton.Caption());

        // The close button is built before the window, because its node needs a FadeGroup of its
        // own for the popup to fade it separately.
        var close = kit.CloseButton(ui.OnCloseButtonClicked);
        ui._closeButton = close.Node.Add<FadeGroup>();
        var offer = kit.Column(6,
            ResultParts.Showcase(BrickArt.Bricks, 150),
            kit.Paragraph("So close! Get more moves?", lines: 1, size: 22),
            ui.InternetWarning = kit.Text("No video right now. Check your connection.", 16).Tinted(Palette.Warning).Hidden(),
            mainOffer);
        // The box takes its size from the offer alone, so the zero-sized holder of the extension
        // adds no height. The holder comes first, which puts the extension behind the offer.
        var content = kit.Box(offer.Width, offer.Height, kit.Box(0, 0, ui.BotPanel).Pinned(Anchor.Bottom), offer);
        return [kit.Window(kit.HeaderText("OUT OF MOVES"), close, content)];
    });

    public static InfinityLevelEndPopup InfinityLevelEnd(Kit kit) => kit.Panel<InfinityLevelEndPopup>("GAME OVER", ui =>
    [
        ResultParts.Showcase(Icons.Trophy, 160),
        kit.Well(Kit.InnerWidth, 150).Holding(kit.Column(-6,
            kit.Paragraph("SCORE", lines: 1),
            ui._scoreText = kit.Text("", 60, 360),
            ui._bestScoreText = kit.Text("", 22, 360).Tinted(Palette.Header))),
        kit.Button("LEADERBOARD", Palette.Header, ui.OnLeaderboardButtonClicked, Icons.Crown, height: 64)
            .Holding(ui._leaderboardRankUp = kit.Plate(Palette.Go, 44, 44, 22).Holding(kit.Icon(Icons.Up, 28)).At(156, 22).Rect),
        kit.GoButton("REPLAY", ui.OnReplayButtonClicked, Icons.Replay),
    ], ui => ui.OnCloseButtonClicked);

    /// <summary>
    /// The buy button itself is not kept; Also catches its caption on the way, as the place for the
    /// price.
    /// </summary>
    public static BuyPowerUpPopup BuyPowerUp(Kit kit) => kit.Panel<BuyPowerUpPopup>("POWER-UP", ui =>
    [
        ResultParts.ShopWindow().Holding(ui._powerUpImage = kit.Icon(null, 150)),
        ui._powerUpNameText = kit.Text("", 34),
        GoldButton(kit, ui.OnBuyButtonClicked).Also(buy => ui._powerUpPriceText = buy.Caption()),
    ], ui => ui.OnCloseButtonClicked);

    public static QuestRewardPopup QuestReward(Kit kit) => kit.Panel<QuestRewardPopup>("QUEST DONE", ui =>
    {
        (ui._reachLevelChestClose, ui._reachLevelChestOpen) = (RewardArt.Chest, RewardArt.OpenChest);
        (ui._destroyBricksChestClose, ui._destroyBricksChestOpen) = (RewardArt.RedChest, RewardArt.OpenRedChest);
        // At -112 the chest, 232 high, has its top at 4. Two rows of reward cards centred on 104
        // have their lower edge at 104 - 52 - 48 = 4, so chest and cards just meet.
        ui._chestMoveTargetY = -112;
        // The rows are created here once and spread into the group below, so the field and the
        // screen hold the same objects. They have no icon yet, as the power-up is not known.
        ui._powerUpRows = [.. Enumerable.Range(0, PowerUpRows).Select(_ => RewardRow(kit, null))];
        ui._rewardsGroup = kit.Box(0, 0,
            [
                ui._lifeRow = RewardRow(kit, Icons.Heart),
                ui._infiniteLifeRow = RewardRow(kit, Icons.EndlessLife),
                ui._goldRow = RewardRow(kit, Icons.GoldBar),
                .. ui._powerUpRows,
            ])
            .At(0, 104).With(new CenteredGrid(columns: 3, new Vector2(RewardTile + 16, RewardTile))).Add<FadeGroup>();
        ui._claimButton = kit.GoButton("", ui.OnClaimButtonClicked).Named("Claim");
        ui._claimButtonText = ui._claimButton.Caption();
        ui._chestImage = kit.Icon(null, 232);
        return
        [
            kit.Paragraph("Well done! This chest is yours.", lines: 1, size: 22),
            ResultParts.ShopWindow(height: 450).Holding(ui._chestImage, ui._rewardsGroup),
            ui._claimButton,
        ];
    }, ui => ui.OnCloseButtonClicked);

    /// <summary>A second foot for the window, which starts hidden behind the main offer and draws the window out as it slides.</summary>
    private static UiRect Extension(Kit kit, UiRect content)
    {
        // The foot reaches from PanelRadius above its origin to this height below it. While raised
        // by ExtensionHeight, its lower edge is just PanelPadding + PanelLip below the content; at
        // zero it is 106 lower.
        const float height = ExtensionHeight + Kit.PanelPadding + Kit.PanelLip;
        var foot = kit.Card(Kit.PanelWidth, height + Kit.PanelRadius, hasShadow: false).At(0, (Kit.PanelRadius - height) / 2);
        return kit.Box(0, 0, foot, content.At(0, content.Height / 2 - ExtensionHeight)).At(0, ExtensionHeight).Hidden();
    }

    private static Button GoldButton(Kit kit, Action onClick, float height = Kit.ButtonHeight) =>
        kit.Button("", Palette.Go, onClick, Icons.GoldBar, height: height);

    private static QuestRewardRow RewardRow(Kit kit, Sprite? icon)
    {
        // The picture and text are stored in the row before it joins the card, and a null icon
        // leaves the picture to be set later.
        var row = new QuestRewardRow { _picture = kit.Icon(icon, 54).At(0, 16), _text = kit.Text("", 24, RewardTile - 12).At(0, -23) };
        return kit.Card(RewardTile, RewardTile - 8, radius: 16).Holding(row._picture, row._text).Add(row);
    }
}
