/*
 * Builds three separate pieces for other screens to place, each returned as the component that
 * owns it. Their labels and pictures start empty and are reached through the component's fields.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Online.Social;
using static TrovelQuinda.Content.Screens.Online.OnlineParts;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>The consent popup, a name with its flag, and a row of the friends list.</summary>
public static class SocialPieces
{
    /// <summary>
    /// Two links and the gutter between them fill the inner width exactly.
    /// </summary>
    private const float LinkWidth = (Kit.InnerWidth - Gutter) / 2;

    private static Kit Kit => Kit.Popups;

    /// <summary>
    /// No close handler is passed to the panel; ACCEPT is the button that calls
    /// OnCloseButtonClicked.
    /// </summary>
    public static GDPRPopup Consent() => Kit.Panel<GDPRPopup>("YOUR PRIVACY", ui =>
    [
        Kit.Icon(TeamArt.Privacy, 140),
        Kit.Paragraph("Before you pick up the hammer, please read and accept our terms of service and our privacy policy.", 3, 21)
            .Tinted(Palette.Ink),
        Kit.Row(Gutter,
            Kit.Button("TERMS", Palette.Video, ui.OnTermsOfServiceclicked, width: LinkWidth, height: 58),
            Kit.Button("PRIVACY", Palette.Video, ui.OnPrivacyPolicyClicked, width: LinkWidth, height: 58)),
        Kit.GoButton("ACCEPT", ui.OnCloseButtonClicked, Icons.Check),
    ]);

    public static NicknameDisplayer Nickname()
    {
        const float flagRoom = 52;
        // Centres flag and name as one group on a parent of zero size. With a name width of 200,
        // the group starts at -126, the name at -74, and it ends at 126.
        const float left = -(flagRoom + NicknameDisplayer.CentredNameWidth) / 2;
        var ui = new NicknameDisplayer();
        ui.Parent = Kit.Box(0, 0,
            ui.FlagImage = Flag().Docked(Anchor.Left, left),
            ui.NameText = Kit.Title("", 28, 400).Aligned(Anchor.Left).Docked(Anchor.Left, left + flagRoom));
        return Kit.Box(BodyWidth, 44, ui.Parent).With(ui.CanvasGroup = new FadeGroup()).Add(ui);
    }

    public static FriendListItem FriendRow()
    {
        // The name ends at 128 + 206 = 334, and the trophy figure, about 107 wide, starts near
        // 341, so there is little room to widen either.
        var ui = new FriendListItem { Highlighter = Highlight(Palette.Go) };
        return Tile(RowWidth, 72).Holding(
            ui.Highlighter,
            ui.OrderText = Kit.Text("", 22, 52).Pinned(Anchor.Left, 32, 2),
            Kit.Plate(Palette.Header, 56, 56, 6).Docked(Anchor.Left, 60, 2).Holding(ui.ProfileImage = Kit.Icon(Icons.Team, 48)),
            ui.NickNameText = Name(21, 206).Docked(Anchor.Left, 128, 2),
            Figure(Icons.Trophy, out ui.TrophyText, 76, 21).Docked(Anchor.Right, -8, 2)).Node.Add(ui);
    }
}
