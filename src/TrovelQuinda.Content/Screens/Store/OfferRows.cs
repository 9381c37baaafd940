using TrovelQuinda.Game.Meta.Offers;

namespace TrovelQuinda.Content.Screens.Store;

/// <summary>The rows in which the store and the life popup list their offers: what there is to get, and the button that gets it.</summary>
internal static class OfferRows
{
    public const float Height = 72;
    public const float Width = 432;
    public const float ButtonWidth = 190;
    public const float ButtonHeight = 60;

    /// <summary>From one row to the next.</summary>
    public const float Pitch = 78.75f;

    public const float PanelWidth = 472.5f;

    /// <summary>From the foot of the panel, with its lip, to the last row.</summary>
    public const float BottomMargin = 26;

    public static UiRect OfferRow(this Kit kit, Sprite icon, Label amount, string note, Node button) =>
        kit.Well(Width, Height).Holding(
            kit.Icon(icon, 58).Pinned(Anchor.Left, 42),
            amount.Docked(Anchor.Left, 82, 10),
            kit.Paragraph(note, lines: 1, size: 15, width: 150).Aligned(Anchor.Left).Docked(Anchor.Left, 82, -19),
            button.Docked(Anchor.Right, -7, 1)).Rect;

    public static Label OfferAmount(this Kit kit, string text) => kit.Text(text, 31, 150).Aligned(Anchor.Left);

    public static RewardedOffer WatchOffer(this Kit kit, Action onClick) =>
        kit.Offer("WATCH", onClick, ButtonWidth, ButtonHeight).Also(offer => offer._locksWhileWaiting = true);

    /// <summary>A window of a given height, whose parts are docked to its edges so that they follow when it shrinks.</summary>
    public static UiRect OfferWindow(this Kit kit, Label title, Action onClose, float height, params Node[] parts) =>
        kit.Window(title, kit.CloseButton(onClose), kit.Gap(0)).Sized(PanelWidth, height).Holding(parts);
}
