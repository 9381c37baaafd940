/*
 * Builds the win screen: the stage with the piece's dais and figures, the next gift's meter, and
 * the buttons. Build first gives WinUI the piece's prefab and its target position and scale, then
 * makes the tree, whose changing parts go into fields of the same WinUI. Stage leaves the piece
 * itself out; DaisStand looks for it every late frame and fits the seat and shadow to it. The
 * offer, store and scrap buttons share one place at the foot.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Scenes.Gameplay;
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Meta.Results;
using static TrovelQuinda.Content.Screens.Meta.ResultParts;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The win screen: the piece in the light, a card with its figures, and what to do with it.</summary>
internal static class WinScreen
{
    private const float StageY = 108;
    private const float PieceScale = 65;
    private const float DaisY = -52;
    private const float FigureWidth = 200;

    private static Kit Kit => Kit.Screens;

    public static WinUI Build(GamePlaySceneController driver) => FullScreen<WinUI>(ui =>
    {
        ui._gamePlaySceneController = driver;
        ui._meshItemUIPrefab = Podiums.Piece;
        ui._fillUIAnimationCurve = Curve.Smooth((0, 0), (0.96f, 1));
        (ui._targetMeshPreviewPosition, ui._targetMeshPreviewScale) = (new Vector3(0, StageY, 0), new Vector3(PieceScale));
        // An empty node that only marks a place, the spot to which the gift's silhouette is
        // collected. It must also be in the list below, or it would not be laid out with the
        // screen.
        var corner = Kit.Gap(0).Pinned(Anchor.TopLeft, 58, -46);
        return
        [
            Backdrop(Palette.Header),
            Studio(),
            Halo(600).At(0, StageY),
            Ribbon("WELL FORGED!", Palette.Gold),
            ui._meshPreviewCanvasGroup = Stage(ui).Add<FadeGroup>(),
            corner,
            ui._rewardSilhouetteCanvasGroup = NextGift(corner),
            ui._getMoreWithAdButton = Offer("EARN ×2", ui.OnGetWithAdButtonClicked),
            ui._noThanksButton = Decline("NO THANKS", ui.OnNoThanksButtonClicked, out ui._noThanksText),
            ui._storeButton = Choice(Kit.Button("STORE", Palette.Go, ui.OnStoreButtonClicked, RewardArt.Podium, ButtonWidth),
                "On a podium it earns every second."),
            ui._scrapButton = Choice(Scrap(ui), "Your podiums hold better pieces."),
        ];
    });

    /// <summary>The dais that the piece stands on, with its shadow, and the card of figures under it.</summary>
    private static UiRect Stage(WinUI ui)
    {
        // Starts without a size, because DaisStand sets it from the piece's foot, between 60 and
        // 230 wide.
        var shadow = Kit.Picture(RewardArt.ContactShadow, 0, 0).At(0, DaisY);
        // Read while the screen is being built, so the top keeps this tilt even if the field is
        // changed afterwards.
        var tilt = ui._targetMeshPreviewRotation;
        var top = new Node("Dais top").At(0, DaisY).Turned(tilt.X, tilt.Y, tilt.Z);
        var seat = top.Add(new Seat(top));
        // DaisStand looks for the piece in the last child of this box, so the piece must be added
        // after the figures and nothing may follow it.
        return Kit.Box(0, 0, Dais(280).At(0, DaisY), shadow, top, Figures(ui).At(0, -182)).With(new DaisStand(seat, shadow));
    }

    private static RewardSilhouette NextGift(UiRect corner)
    {
        var progress = GiftMeter.Build(Kit, "NEXT GIFT", out var track);
        // Sits on the meter's own node, so moving that node carries the gift, bar and caption
        // together. The bar's first position repeats the one GiftMeter gives it, −178, and its
        // target is 10 higher.
        return progress.Node.Add(new RewardSilhouette
        {
            _progress = progress,
            _rewardSilhouetteCollectPosRectTransform = corner,
            _rewardSilhouetteBarRectTransform = track.Rect,
            _initialRewardSilhouettePosition = new Vector3(0, StageY - 36, 0),
            _initialRewardSilhouetteBarPosition = new Vector2(0, GiftMeter.BarY),
            _targetRewardSilhouetteBarPosition = new Vector2(0, GiftMeter.BarY + 10),
        });
    }

    /// <summary>
    /// The two figures and their gap take 200 + 16 + 200 = 416 of the card's 460, which leaves 22
    /// at either side.
    /// </summary>
    private static UiRect Figures(WinUI ui) => Kit.Card(2 * FigureWidth + 60, 112, 26).Holding(Kit.Row(16,
        Figure("ACCURACY", Kit.Bar(Palette.Go, FigureWidth, 50, out ui._accuracyFillImage)
            .Holding(ui._accuracyPercentText = Kit.Title("", 28, 120))),
        Figure("EARNS", Kit.Plate(Palette.Ink, FigureWidth, 50, 25)
            .Holding(ui._totalGoldAmountText = Kit.Amount(Icons.Coin, "0", 28, FigureWidth - 14)))).At(0, 6));

    private static UiRect Figure(string caption, Image figure) =>
        Kit.Column(2, Kit.Text(caption, 20, FigureWidth).Tinted(Palette.Header), figure);

    private static Button Scrap(WinUI ui)
    {
        ui._scrapAmountText = Kit.Amount(Icons.Coin, "0", 28, 190);
        // Kit.Amount hands back only the label, so the coin is looked up below it; IconOf relies
        // on there being an image there.
        ui._scrapGoldImage = IconOf(ui._scrapAmountText);
        return Kit.Slab(Palette.RedHeat, ButtonWidth, Kit.ButtonHeight, ui.OnScrapButtonClicked,
            Kit.Title("SCRAP", 28, 120).Outlined(Palette.DullHeat).At(-102, 0),
            Kit.Pill(196, 48).Tinted(Palette.DullHeat.WithAlpha(0.6f)).At(66, 0).Holding(ui._scrapAmountText));
    }

    /// <summary>
    /// The reason is a child of the button, so it shows and hides with it and is placed relative to
    /// it: −368 + 292 + 6 = −70, about where a decline would stand.
    /// </summary>
    private static Button Choice(Button button, string reason) =>
        button.At(0, ButtonY).Holding(Kit.Paragraph(reason, 1).Tinted(Palette.Panel).At(0, DeclineY - ButtonY + 6));
}
