/*
 * Shows placeholder ads in two forms: cards that fill the screen and a banner strip. Both kinds of
 * card go through Show, which builds the common background, tag and close button around the parts
 * that the caller supplies. A card is closed through its own Close, while the banner is held in a
 * field and goes when HideBanner or the next ShowBanner is called. Both are kept across scene
 * changes.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Startup;

namespace TrovelQuinda.Content.Screens.Ads;

/// <summary>The placeholder ads: cards in the game's own style that say what they stand for.</summary>
public sealed class HouseAdCards : IAdCards
{
    private const float Margin = 22;

    private static readonly Kit Kit = Kit.Screens;

    private Canvas? _banner;

    /// <summary>
    /// The button over the whole screen comes first, so it lies behind the rest and a tap anywhere
    /// else closes the card.
    /// </summary>
    public void ShowInterstitial(Action onClosed) => Show(new AdCard(), onClosed, card =>
    [
        Kit.Box(0, 0).Stretched().Add(new Button(card.Close)),
        Kit.Title("STRIKE WHILE IT'S HOT!", 34, 480).At(0, -262),
        Kit.GoButton("KEEP PLAYING", card.Close).At(0, -350),
    ]);

    /// <summary>
    /// The two columns share one place, and the second starts hidden. Earning and closing are
    /// separate callbacks: Show attaches only the closing one.
    /// </summary>
    public void ShowRewarded(Action onEarned, Action onClosed) => Show(new RewardedAdCard { Earned = onEarned }, onClosed, card =>
    [
        card._whilePlaying = Kit.Column(Kit.Spacing,
            Kit.Title("YOUR REWARD IS COMING", 30, 480),
            Kit.Row(12,
                card._secondsLeft = Kit.Title($"{RewardedAdCard.Seconds}", 40, 44),
                Kit.Bar(Palette.Video, 280, 32, out card._progress),
                Kit.Icon(Icons.Gift, 60)),
            Kit.Paragraph("Close it early and there is no reward.", lines: 1).Tinted(Palette.Panel)).At(0, -316),
        card._whenEarned = Kit.Column(28,
            Kit.Title("REWARD EARNED!", 34, 480).Tinted(Palette.Gold),
            Kit.GoButton("COLLECT REWARD", card.Close, Icons.Gift)).At(0, -316).Hidden(),
    ]);

    public void ShowBanner(Vector2 position, Color background)
    {
        // Keeps it to one banner at a time, since the field can only remember the last.
        HideBanner();
        var strip = Kit.Fill(background).Blocking().Banded(position, Kit.BannerHeight).Holding(
            Kit.Fill(Palette.Header).Banded(Anchor.Top, 3),
            Kit.Row(12,
                Kit.Picture(KeyArt.Emblem, 44, 38),
                Kit.Text("Forge it. Paint it. Show it off!", 18, 280).Tinted(Palette.Header),
                Tag(144, 26, 14)).At(0, -1));
        _banner = Kit.Canvas("Banner", CanvasOrder.Banner, strip);
        _banner.Node.KeepAcrossScenes();
    }

    public void HideBanner()
    {
        _banner?.Node.Destroy();
        _banner = null;
    }

    /// <summary>
    /// The parts are built from the card itself, so they can call its Close and fill its fields.
    /// The card is attached last, when those fields are set.
    /// </summary>
    private static void Show<T>(T card, Action onClosed, Func<T, Node[]> parts) where T : AdCard
    {
        card.Closed += onClosed;
        Kit.Canvas("Ad card", CanvasOrder.AdCards,
                Kit.Fill(Palette.Video.Darker(0.25f)).Also(sky => sky.BottomTint = Palette.Header.Lighter()).Blocking(),
                Kit.Emblem(380).At(0, -30),
                Kit.Logo().Scaled(0.8f).At(0, 262))
            .Holding(parts(card))
            .Holding(Tag(190, 36, 18).Docked(Anchor.TopLeft, Margin, -Margin - 8))
            .Holding(Kit.CloseButton(card.Close).Docked(Anchor.TopRight, -Margin, -Margin))
            .With(card).Node.KeepAcrossScenes();
    }

    private static Image Tag(float width, float height, float fontSize) =>
        Kit.Plate(Palette.Gold, width, height, height / 2).Holding(Kit.Text("PLACEHOLDER AD", fontSize, width - 8));
}
