/*
 * Builds the pieces that the team popup's tabs share: banners, team and member lists, checked text
 * fields and the form for a team. Each builder that returns a game component makes its visible
 * parts, stores them in the component's fields and adds the component to the finished node last.
 * Banner is the common base of Header and of the rows in Teams, and hands its labels back through
 * out parameters so that they land straight in those fields. Nothing here loads data: texts start
 * empty, and clicks go to the callbacks or components passed in.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Online.Teams.Rows;
using TrovelQuinda.Game.Online.Teams.Tabs;
using static TrovelQuinda.Content.Screens.Online.OnlineParts;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>The headers, lists and forms that the team screen's tabs and pages share.</summary>
internal static class TeamParts
{
    public const float BannerHeight = 76;
    public const float HeaderHeight = 156;

    private const float CrestSize = 60;

    private static Kit Kit => Kit.Popups;

    /// <summary>A team's crest, and beside it its name over its flag and a count of members; a button may stand at the right.</summary>
    public static UiRect Banner(float width, out Label name, out Image flag, out Label count, Sprite countIcon, Button? button = null)
    {
        // The crest takes 60 with a margin of 10 on either side, so the text begins at 80. The
        // name then gives up another 20 and the button's width: in a banner of 400 with a button
        // of 96, it gets 400 - 80 - 20 - 96 = 204. The button must therefore have its final width
        // before it is passed in.
        const float margin = 10;
        const float textLeft = CrestSize + 2 * margin;
        return Kit.Box(width, BannerHeight,
                Kit.Icon(TeamArt.Crest, CrestSize).Docked(Anchor.Left, margin, 2),
                name = Name(23, width - textLeft - 2 * margin - (button?.Rect.Width ?? 0)).Docked(Anchor.Left, textLeft, 17),
                Kit.Row(Gutter, flag = Flag(33), Figure(countIcon, out count, 120, 18)).Docked(Anchor.Left, textLeft, -13))
            .Holding(button is null ? [] : [button.Docked(Anchor.Right, -margin, 2)]);
    }

    /// <summary>A team's banner over its description.</summary>
    public static GuildInfoItem Header(Button? button = null)
    {
        // The description is made with the component, because the stack below takes it as its
        // lower part; the banner fills the other fields.
        var ui = new GuildInfoItem { _guildDescriptionText = Description(3, 16).Aligned(Anchor.Left) };
        var banner = Banner(RowWidth, out ui._guildNameText, out ui._flagImage, out ui._guildMembersCountText, Icons.Team, button);
        return Slate(HeaderHeight).Holding(Stack(RowWidth, -4, banner, ui._guildDescriptionText).At(0, 3)).Node.Add(ui);
    }

    /// <summary>The lilac tile that a team is presented on.</summary>
    public static Image Slate(float height, float width = BodyWidth) => Tile(width, height, Palette.Header.Lighter(0.84f));

    /// <summary>
    /// Starts empty, and is narrower than a row by one gutter on either side.
    /// </summary>
    public static Label Description(int lines, float size) => Kit.Paragraph("", lines, size, RowWidth - 2 * Gutter);

    public static Button InfoButton(PanelGuild panel) =>
        Kit.IconButton(Icons.Info, Palette.Header, panel.OnGuildInfoButtonClicked, 54).Named("Team info");

    /// <summary>
    /// The list gets the TeamRow function as its row template, not a finished row, so each row it
    /// makes has its own GuildItem and button.
    /// </summary>
    public static GuildList Teams(float height) => new GuildList { _guildItemPrefab = new(TeamRow) }.InWell(height);

    public static GuildMemberList Members(float height) =>
        new GuildMemberList { _guildMemberItemPrefab = new(PlayerRows.InTeam) }.InWell(height);

    /// <summary>
    /// Starts both empty and hidden, so whoever reports an error has to set the words and also show
    /// the label.
    /// </summary>
    public static Label ErrorText() => Kit.Text("", 19, BodyWidth).Tinted(Palette.Warning.Darker(0.1f)).Hidden();

    /// <summary>A field that takes only what a team's name may hold, typed or pasted, wherever the caret stands.</summary>
    public static TextField PlainField(string placeholder, float width, int maxLength, Action onChanged) =>
        Kit.Field(placeholder, width).Named(placeholder).Also(field =>
        {
            (field.MaxLength, field.Accepts) = (maxLength, GuildText.IsPlain);
            // The new text is dropped here, so a listener has to read it from the field itself.
            field.Changed += _ => onChanged();
        });

    /// <summary>
    /// The field assignments sit inside the arguments, so every part is in the component before Add
    /// attaches it. The form passes edits on and keeps no values: the arrows send -1 or 1 to
    /// onArrow, and the level's text stays empty until the owner writes it.
    /// </summary>
    public static GuildForm Form(Node heading, Action onNameChanged, Action onDescriptionChanged, Action<int> onArrow, Button submit)
    {
        // Sizes the arrows and also the well between them, which gives up two arrows and two
        // gutters so that the whole row is exactly BodyWidth wide.
        const float arrowSize = 60;
        var ui = new GuildForm();
        return Kit.Column(Gutter,
            heading,
            Labelled("NAME", ui._nameInputField = PlainField("Team name", BodyWidth, GuildText.MaxNameLength, onNameChanged)),
            Labelled("DESCRIPTION", ui._descriptionInputField =
                PlainField("What is your team about?", BodyWidth, GuildText.MaxDescriptionLength, onDescriptionChanged)),
            Labelled("REQUIRED LEVEL", Kit.Row(Gutter,
                ui._minLevelRequirementLeftButton = Arrow(Icons.Left, -1).Named("Lower level"),
                Kit.Well(BodyWidth - 2 * (arrowSize + Gutter), arrowSize).Holding(ui._minLevelRequirementText = Kit.Text("", 32, 240)),
                ui._minLevelRequirementRightButton = Arrow(Icons.Right, 1).Named("Higher level"))),
            ui._errorText = ErrorText(),
            submit).Add(ui);

        // Passes the step on unchecked, so any limit on the level belongs in the callback.
        Button Arrow(Sprite icon, int step) => Kit.IconButton(icon, Palette.Header, () => onArrow(step), arrowSize);
    }

    /// <summary>The crest beside a few words, over a form.</summary>
    public static Image Heading(string words, float height) =>
        Slate(height).Holding(Kit.Row(Gutter, Kit.Icon(TeamArt.Crest, 150), BoldLines(words, 26, 274).Aligned(Anchor.Left)).At(0, 2));

    public static Label BoldLines(string text, float size, float width) =>
        Kit.Paragraph(text, 3, size, width).Tinted(Palette.Ink).Also(label => label.Typeface = Typeface.ExtraBold);

    private static UiRect Labelled(string caption, Node part) =>
        Kit.Column(4, Kit.Text(caption, 17, BodyWidth - Gutter).Aligned(Anchor.Left).Tinted(Palette.SoftInk), part);

    private static GuildItem TeamRow()
    {
        // The component comes first because the button needs its handler, and the button comes
        // before the banner because the banner takes its width off the name. The tile is 80 high,
        // 4 more than the banner. The button reads VIEW, though its handler is named for joining.
        var ui = new GuildItem();
        var view = Kit.Button("VIEW", Palette.Go, ui.OnJoinGuildButtonClicked, width: 96, height: 54);
        var banner = Banner(RowWidth, out ui._guildNameText, out ui._flagImage, out ui._guildMembersCountText, Icons.Team, view);
        return Tile(RowWidth, BannerHeight + 4).Holding(banner).Node.Add(ui);
    }
}
