using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.Results;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>The next gift as a silhouette that takes on its colours from the bottom up as the bar beneath it fills.</summary>
internal sealed class GiftMeter(Image gift, Image bar, Label caption) : Component
{
    public const float BarY = -178;

    private const float GiftSize = 280;
    private const float BarWidth = 320;
    private const float BarHeight = 44;
    private const float SmallestLegibleScale = 0.6f;

    /// <param name="track">The bar with its rim, for a screen to move or to write on.</param>
    public static GiftProgress Build(Kit kit, string caption, out Image track)
    {
        track = kit.Bar(Palette.Go, BarWidth, BarHeight, out var gained).At(0, BarY);
        kit.Bar(Palette.Gold, BarWidth, BarHeight, out var earlier);
        var gift = kit.Icon(RewardArt.Gift, GiftSize).Also(image => image.FillOrigin = FillOrigin.Bottom);
        track.Holding(earlier, kit.Picture(Shapes.Frame(BarHeight / 2 + 3, 4), 0, 0).Tinted(Palette.Panel).Stretched(-3));
        var label = kit.Title(caption, 26).At(0, BarY - 54);
        var meter = kit.Box(GiftSize, GiftSize, Ghost(kit), gift, track, label).With(new GiftMeter(gift, gained, label));
        return meter.Add(new GiftProgress
        {
            _oldProgressRewardFillBar = earlier.Node.Add(new RewardFillBar { _fillBarImage = earlier }),
            _newProgressRewardFillBar = gained.Node.Add(new RewardFillBar { _fillBarImage = gained }),
        });
    }

    protected override void OnLateFrame()
    {
        gift.Fill = bar.Fill;
        caption.Alpha = Scalar.InverseLerp(SmallestLegibleScale, 1, Node.LocalScale.X);
    }

    /// <summary>The gift's lights and darks shine through its silhouette, so that even an empty one is plainly a gift.</summary>
    private static Image Ghost(Kit kit) => kit.Icon(RewardArt.GiftSilhouette, GiftSize).Tinted(Palette.Header.Darker(0.4f)).Holding(
        kit.Icon(RewardArt.Gift, GiftSize).Also(image => image.Glows = true).With(new FadeGroup { Greyness = 1, Alpha = 0.55f }));
}
