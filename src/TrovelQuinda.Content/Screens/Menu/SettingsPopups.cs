/*
 * Builds the settings, nickname and rating popups as Kit panels whose buttons call handlers on the
 * popup component. Each lambda returns the panel's parts from top to bottom and, on the way,
 * stores in the component those it must reach later. Setting and Heading give the rows of the
 * settings their common shape.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Meta;
using TrovelQuinda.Game.Meta.Rating;
using TrovelQuinda.Game.Meta.Settings;

namespace TrovelQuinda.Content.Screens.Menu;

/// <summary>The settings, the nickname entry and the question whether the game pleases.</summary>
internal static class SettingsPopups
{
    private const float RowHeight = 84;
    private const float RowTextWidth = 290;
    /// <summary>
    /// Two buttons of this width and the Spacing between them fill InnerWidth exactly.
    /// </summary>
    private const float HalfWidth = (Kit.InnerWidth - Kit.Spacing) / 2;

    /// <summary>
    /// The lambda reads the FadeGroup from ui.Node, so the panel must have attached the component
    /// and its group before it asks for the parts.
    /// </summary>
    public static SettingsPopup Settings(Kit kit) => kit.Panel<SettingsPopup>("SETTINGS", ui =>
    {
        (ui.MuteSprite, ui.UnMuteSprite, ui.CanvasGroup) = (Icons.SoundOff, Icons.SoundOn, ui.Node.Get<FadeGroup>());
        ui.NicknameButton = kit.IconButton(Icons.Pencil, Palette.Go, ui.OnChangeNicknameButtonClicked).Named("Nickname");
        // The icon starts without a sprite; MuteSprite and UnMuteSprite, set above, are the pair
        // meant for it.
        var sound = kit.Slab(Palette.Video, 64, 64, ui.OnAudioClicked, ui.MuteImage = kit.Icon(null, 42)).Named("Sound");
        var support = kit.IconButton(Icons.Mail, Palette.Video, ui.OnSupportClicked).Named("Support");
        return
        [
            kit.Setting(ui.NicknameText = kit.Heading(""), "Your nickname. It can be set once.", ui.NicknameButton),
            kit.Setting(kit.Heading("Sound"), "Turn every sound on or off.", sound),
            kit.Setting(kit.Heading("Support"), "Write us a mail.", support),
            kit.Gap(4),
            kit.Column(6,
                kit.Button("RESET GAME", Palette.Warning, ui.OnResetButtonClicked, width: 240, height: 56),
                kit.Paragraph("Erases all progress and closes the game.", 1, 16)),
            ui.VersionText = kit.Text("", 16).Tinted(Palette.SoftInk),
        ];
    }, ui => ui.OnCloseButtonClicked);

    /// <summary>
    /// The rule on letters and digits is only wording here, as the field receives just a hint and a
    /// height; keep the text in step with the rule. The warning is blank until the popup writes it.
    /// </summary>
    public static NicknamePopup Nickname(Kit kit) => kit.Panel<NicknamePopup>("NICKNAME", ui =>
    [
        kit.Column(2, kit.Text("What shall we call you?", 28), kit.Paragraph("Letters and digits only. You can set it once.", 1, 18)),
        kit.Column(6,
            ui._nicknameInputField = kit.Field("Your nickname", height: 64),
            ui._warningText = kit.Text("", 19).Tinted(Palette.Warning)),
        kit.GoButton("DONE", ui.OnDoneClicked, Icons.Check),
    ], ui => ui.OnCloseButtonClicked);

    /// <summary>
    /// No close handler is passed, so LATER is the answer for a player who wants to skip the
    /// question.
    /// </summary>
    public static RateUsPopup RateUs(Kit kit) => kit.Panel<RateUsPopup>("RATE US", ui =>
    [
        ResultParts.Showcase(RewardArt.LovedAnvil),
        kit.Text("Do you like the game?", 28),
        kit.Row(Kit.Spacing,
            kit.Button("NOT MUCH", Palette.Header, ui.OnDislikeButtonClicked, width: HalfWidth, height: 68),
            kit.Button("YES!", Palette.Go, ui.OnLikeButtonClicked, Icons.Heart, HalfWidth, 68)),
        kit.QuietButton("LATER", ui.OnLaterButtonClicked),
    ]);

    /// <summary>
    /// The fixed width keeps a nickname that is filled in later on the left: a column centres its
    /// parts, and only because heading and hint are equally wide do their left edges meet.
    /// </summary>
    private static Label Heading(this Kit kit, string text) => kit.Text(text, 26, RowTextWidth).Aligned(Anchor.Left);

    private static Image Setting(this Kit kit, Label heading, string hint, Button button) => kit.Well(Kit.InnerWidth, RowHeight).Holding(
        kit.Column(-2, heading, kit.Paragraph(hint, 1, 16, RowTextWidth).Aligned(Anchor.Left)).Docked(Anchor.Left, 20),
        button.Docked(Anchor.Right, -12));
}
