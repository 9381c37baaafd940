/*
 * Builds the full-screen bonus level and hands its parts to BonusUI, with the scene controller as
 * driver. Chest makes each cell with a BonusItemUI of its own, which holds the chest and three
 * possible prizes stacked in one place. The cells go into a grid, with the best prize above and
 * the hammers below. Which prize, offer or hammer shows is left to those components.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.BonusLevel;
using static TrovelQuinda.Content.Screens.Meta.ResultParts;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The bonus level: a board of nine chests, the best prize above it and the hammers that are left below.</summary>
internal static class BonusScreen
{
    private const int Columns = 3;
    /// <summary>
    /// Three cells and two gaps of 10 make 404, which leaves 18 at the sides and 21 above and below
    /// in the card of 440 by 446, before the grid's shift of 4.
    /// </summary>
    private const float CellSize = 128;
    private const float BurstScale = 35;

    private static Kit Kit => Kit.Screens;

    public static BonusUI Build(GamePlaySceneController driver) => FullScreen<BonusUI>(ui =>
    {
        ui._gamePlaySceneController = driver;
        // Spread into a list so that each chest is built once; the grid below then uses the very
        // chests that BonusUI knows. Indices run row by row from the top left.
        ui._bonusItemUIList = [.. Enumerable.Range(0, Columns * Columns).Select(Chest)];
        ui._hammerImageList = [.. Enumerable.Range(0, GameConstants.TOKEN_BONUS_MAX_COUNT).Select(_ => Kit.Icon(Icons.Hammer, 54))];
        // Listed from back to front, so the backdrop and the rays must come first.
        return
        [
            Backdrop(Palette.Header),
            Sunburst(860),
            Ribbon("BONUS LEVEL", Palette.Go),
            BestPrize(ui).At(0, 247),
            Kit.Card(440, 446).At(0, -16).Holding(Kit.Grid(Columns, 10, ui._bonusItemUIList.Select(chest => chest.Node)).At(0, 4)),
            ui._bottomPanelRectTransform = Kit.Column(6,
                Kit.Row(12, [.. ui._hammerImageList.Select(hammer => HammerSlot(hammer).Node)]),
                Kit.Title("TAP A CHEST TO SMASH IT", 22)).At(0, -318),
            ui._hammerGetMoreWithAdButton = Offer("+3 HAMMERS", ui.OnHammerGetMoreWithAdButtonClicked).At(0, ButtonY - 8),
            ui._hammerNoThanksButton = Decline("NO THANKS", ui.OnHammerNoThanksButtonClicked, out ui._hammerNoThanksText),
        ];
    });

    /// <summary>
    /// The smaller disc leaves a rim of 3.5 points around the slot.
    /// </summary>
    private static Image HammerSlot(Image hammer) => Kit.Disc(Palette.Panel, 76).Holding(Kit.Disc(Palette.Header, 69), hammer);

    private static Image BestPrize(BonusUI ui)
    {
        // Set before the chip is built, because the overlay below takes it as a child. Gold and
        // skin previews share one spot there.
        ui._goldBonusRewardAmountText = Kit.Amount(Icons.Coin, "", 28, 200);
        return Kit.Chip(372, 52).Holding(
            Kit.Title("BEST PRIZE", 20, 130).Tinted(Palette.Gold).At(-102, 0),
            Kit.Overlay(
                ui._goldBonusRewardParentTransform = Kit.Overlay(ui._goldBonusRewardAmountText),
                ui._skinBonusRewardPreviewBackground = Kit.Icon(Shapes.Glow, 80),
                ui._skinBonusRewardPreview = Kit.Icon(Icons.Hammer, 48),
                ui._skinBonusRewardCheckbox = Kit.Icon(Icons.Check, 46).Tinted(Palette.Go.Lighter())).At(74, 0));
    }

    private static BonusItemUI Chest(int index)
    {
        var ui = new BonusItemUI { _chestBonusImage = Kit.Icon(RewardArt.Chest, 110), _chestSmashParticleSystem = Effects.ChestBurst() };
        // Needs _chestBonusImage, set just above, as the part to turn. Each chest starts 0.06
        // after the one before, so the last of nine has its keys from 0.48 to 0.71, and
        // neighbours' rattles overlap.
        ui._chestBonusAnimator = Wobble(ui, phase: index * 0.06f);
        ui._bonusItemButton = Kit.Tappable(ui.OnBonusItemButtonClicked, Kit.Box(CellSize, CellSize, ui._chestBonusImage)).Named("Chest");
        ui._goldBonusRewardParent = Prize(ui._goldBonusImage = Kit.Icon(RewardArt.CoinPile, 92), out ui._goldBonusRewardAmountText);
        ui._diamondBonusRewardParent = Prize(ui._diamondBonusImage = Kit.Icon(Icons.Diamond, 70), out ui._diamondBonusRewardPercentText);
        // The picture has no sprite yet, and the caption is fixed, unlike the amounts of the other
        // two prizes, which are kept in fields.
        ui._skinBonusRewardParent = Prize(ui._skinBonusRewardPreview = Kit.Icon(null, 84), out var caption);
        caption.Text = "NEW!";
        // The prizes lie below the button with the chest, and the burst lies above everything. The
        // chest must therefore come after the prizes to cover them.
        return Kit.Tile(Palette.ShowroomTop, CellSize, CellSize)
            .Holding(ui._goldBonusRewardParent, ui._diamondBonusRewardParent, ui._skinBonusRewardParent, ui._bonusItemButton)
            .Holding(ui._chestSmashParticleSystem.Scaled(BurstScale))
            .Node.Add(ui);
    }

    /// <summary>
    /// The prize tile is as large as the cell and covers its colour; the picture is raised by 16 to
    /// make room for the caption.
    /// </summary>
    private static Image Prize(Image picture, out Label amount) => Kit.Tile(Palette.Header, CellSize, CellSize).Holding(
        Sunburst(CellSize),
        picture.At(0, 16),
        amount = Kit.Title("", 23, CellSize - 12).At(0, -42));

    /// <summary>A rattle that runs across the board, chest after chest.</summary>
    private static Animator Wobble(BonusItemUI ui, float phase) => ui._chestBonusImage.Node.Add(new Animator(
        new Clip(ui._bonusChestAnimationKey, 2.4f, loops: true).Moves(Channel.Turn(ui._chestBonusImage, Vector3.UnitZ),
            (phase, 0), (phase + 0.05f, 7), (phase + 0.11f, -7), (phase + 0.17f, 4), (phase + 0.23f, 0))));
}
