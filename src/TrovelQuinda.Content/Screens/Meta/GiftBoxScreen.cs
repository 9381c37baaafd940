/*
 * Builds the gift box result as one tree in which three views, the filling silhouette, the gold
 * and the skin preview, share one spot on the stage, each under its own FadeGroup. Build stores
 * the parts that change in fields of GiftBoxUI and wires the buttons to its handlers. The helpers
 * take the same ui because each fills further fields of it on the way to returning the node to
 * place.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Results;
using static TrovelQuinda.Content.Screens.Meta.ResultParts;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The gift box: it fills with colour, then bursts open.</summary>
internal static class GiftBoxScreen
{
    private const float StageY = 80;

    private static Kit Kit => Kit.Screens;

    public static GiftBoxUI Build(GamePlaySceneController driver) => FullScreen<GiftBoxUI>(ui =>
    {
        ui._gamePlaySceneController = driver;
        (ui._giftBoxRewardPreviewParticleSpawnerPrefab, ui._skinRewardPreviewParticleOffset) = (OverlayEffects.GiftSparkle, Vector3.Zero);
        // Set before the list is evaluated, because the list wraps this very instance in the box
        // that carries its fade.
        ui._giftBoxRewardPreviewSkinBinder = HammerTemplates.OnShow().Scaled(90);
        // The offer and the claim button both stand at ButtonY, so they cover each other if shown
        // together.
        return
        [
            Backdrop(Palette.Video.Darker(0.15f)),
            Halo(640).At(0, StageY),
            Ribbon("GIFT BOX", Palette.Warning),
            ui._giftBoxRewardSilhouetteCanvasGroup = Silhouette(ui).At(0, StageY),
            ui._giftBoxGoldPreviewCanvasGroup = Gold(ui).At(0, StageY),
            ui._giftBoxRewardPreviewCanvasGroup = Kit.Box(0, 0, ui._giftBoxRewardPreviewSkinBinder).At(0, StageY).Add<FadeGroup>(),
            ui._giftBoxRewardGetWithAdButton = Offer("CLAIM ×2", ui.OnGiftBoxGetWithAdButtonClicked),
            ui._giftBoxRewardNoThanksButton = Decline("CLAIM", ui.OnGiftBoxNoThanksButtonClicked, out ui._giftBoxRewardNoThanksText),
            ui._giftBoxRewardClaimButton = Kit.GoButton("CLAIM", ui.OnGiftBoxClaimButtonClicked).At(0, ButtonY),
        ];
    });

    private static FadeGroup Silhouette(GiftBoxUI ui)
    {
        ui._giftBoxRewardSilhouette = GiftMeter.Build(Kit, "HERE IT COMES!", out var track).Scaled(1.13f);
        // The figure and its sign are separate labels, so whatever sets the percentage writes the
        // number alone.
        track.Holding(
            ui._giftBoxFillRewardPercentText = Kit.Title("", 24, 80).Aligned(Anchor.Right).At(-62, 0),
            Kit.Title("%", 24, 40).Aligned(Anchor.Left).At(0, 0));
        return ui._giftBoxRewardSilhouette.Node.Add<FadeGroup>();
    }

    private static FadeGroup Gold(GiftBoxUI ui)
    {
        ui._giftBoxGoldPreviewImage = Kit.Icon(RewardArt.OpenGift, 330).Bobbing(6);
        ui._giftBoxGoldPreviewParent = Kit.Box(0, 0,
            ui._giftBoxGoldPreviewImage, GoldPill(340, 50, out ui._winTotalGoldAmountText).At(0, -232));
        // The fade sits on an outer box, so the inner parent can be moved or scaled apart from it.
        return Kit.Box(0, 0, ui._giftBoxGoldPreviewParent).Add<FadeGroup>();
    }
}
