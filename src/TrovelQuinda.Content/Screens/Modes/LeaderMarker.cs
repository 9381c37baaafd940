/*
 * Builds the leader's badge in two layers, a larger white one behind a coloured one, and hands
 * back the component that drives it. The marker's fields are filled first, then its colours are
 * applied, and last the badge is put on the canvas.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Modes.Crowd;

namespace TrovelQuinda.Content.Screens.Modes;

/// <summary>The badge with the crowd's size that points down at its leader.</summary>
public static class LeaderMarker
{
    private const float Width = 76;
    private const float Height = 44;
    /// <summary>
    /// The white plate is 84 by 52 with a radius of 26, so the rim keeps an even 4 around the
    /// coloured plate of 76 by 44.
    /// </summary>
    private const float Rim = 4;

    private static readonly Kit Kit = Kit.Hud;

    private static readonly Sprite Arrow = new(32, 24,
        """<path d="M6 5H26L16 18Z" fill="#fff" stroke="#fff" stroke-width="8" stroke-linejoin="round"/>""");

    /// <summary>Puts a hidden marker straight onto a canvas of the HUD's size; it sees through the main camera.</summary>
    public static LeaderIndicatorBarUI On(Canvas canvas)
    {
        var marker = new LeaderIndicatorBarUI
        {
            _referenceCanvas = canvas,
            _initialArrowColor = Palette.Video,
            _initialBackgroundColor = Palette.Video,
            _arrowImage = Kit.Picture(Arrow, 26, 20).Pinned(Anchor.Bottom, 0, -5),
            _crowdBackgroundImage = Kit.Plate(Color.White, Width, Height, Height / 2),
            _crowdAmountText = Kit.Title("0", 28, Width - 16),
        };
        marker.ResetColor();
        var badge = Kit.Box(Width, Height,
            Kit.Plate(Color.White, Width + 2 * Rim, Height + 2 * Rim, Height / 2 + Rim),
            Kit.Picture(Arrow, 26 + 3 * Rim, 20 + 2.5f * Rim).Pinned(Anchor.Bottom, 0, -5),
            marker._arrowImage, marker._crowdBackgroundImage, marker._crowdAmountText);
        // The pivot lies 0.3 × 44 = 13.2 below the badge's lower edge, which leaves room for the
        // arrow above the point it marks.
        badge.Named("LeaderIndicator").Pivoted(new Vector2(0.5f, -0.3f)).Scaled(Kit.Zoom).Hidden().With(marker).SetParent(canvas);
        return marker;
    }
}
