/*
 * Builds the pages as siblings of equal size in one box, where they start hidden and cover the
 * same area. Page creates the component, then passes it to a content method, which fills its
 * fields and connects its buttons. The two alerts share the layout in Question, and the two info
 * pages share Facts. Showing a page and filling in its data is left to the page components.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Online.Teams.Pages;
using TrovelQuinda.Game.Online.Teams.Rows;
using static TrovelQuinda.Content.Screens.Online.OnlineParts;
using static TrovelQuinda.Content.Screens.Online.TeamParts;

namespace TrovelQuinda.Content.Screens.Online;

/// <summary>The five pages that open over the team screen's tabs.</summary>
internal static class TeamPages
{
    /// <summary>
    /// Two halves of 230 and a gutter of 12 make the body's 472.
    /// </summary>
    private const float HalfWidth = (BodyWidth - Gutter) / 2;
    private const float FactHeight = 72;

    private static Kit Kit => Kit.Popups;

    public static UiRect Build(PanelGuild ui) => Kit.Box(BodyWidth, BodyHeight,
        ui._pageGuildInfoBasic = Page<PageGuildInfoBasic>(OwnTeam),
        ui._pageGuildInfoAdvanced = Page<PageGuildInfoAdvanced>(OtherTeam),
        ui._pageGuildUpdate = Page<PageGuildUpdate>(Edit),
        ui._pageGuildLeaveTeamAlert = Page<PageGuildLeaveTeamAlert>(Leave),
        ui._pageGuildChangeTeamAlert = Page<PageGuildChangeTeamAlert>(Change));

    private static T Page<T>(Func<T, Node> content) where T : GuildPage, new()
    {
        // The component must exist before its content, because the content method binds to its
        // handlers and writes to its fields.
        var page = Kit.Box(BodyWidth, BodyHeight).Add<T>();
        return page.Holding(content(page)).Hidden();
    }

    /// <summary>
    /// The box keeps room for two buttons even if EDIT is hidden; the stack then closes up around
    /// the middle, and the parts above stay where they are.
    /// </summary>
    private static Node OwnTeam(PageGuildInfoBasic ui) => Kit.Column(Gutter,
        ui._guildInfoItem = Portrait(),
        ui._guildFacts = Facts(),
        Kit.Box(BodyWidth, 2 * Kit.ButtonHeight + Gutter, Stack(BodyWidth, Gutter,
            ui._updateGuildButton = Kit.Button("EDIT", Palette.Video, ui.OnUpdateGuildButtonClicked, Icons.Pencil),
            Kit.Button("LEAVE TEAM", Palette.Warning, ui.OnLeaveGuildButtonClicked))));

    /// <summary>
    /// The whole column is kept in a field so that it can be hidden as one. Facts are 58 high here
    /// instead of 72, which saves 28 over their two rows for the member list.
    /// </summary>
    private static Node OtherTeam(PageGuildInfoAdvanced ui) => ui._guildInfoParent = Kit.Column(8,
        ui._guildInfoItem = Header(),
        ui._guildFacts = Facts(height: 58),
        ui._guildMembersContainer = Members(314),
        Kit.Column(2, ui._guildJoinErrorText = ErrorText(), Kit.GoButton("JOIN", ui.OnJoinGuildButtonClicked)));

    /// <summary>
    /// The handlers are passed by position: name, description, then the level arrows.
    /// </summary>
    private static Node Edit(PageGuildUpdate ui) => ui._form = Form(
        Heading("You lead this team.\nMake it your own!", height: 288),
        ui.OnCreateGuildNameInputFieldValueChanged,
        ui.OnCreateGuildDescriptionInputFieldValueChanged,
        ui.OnUpdateGuildMinLevelRequirementArrowButtonClicked,
        Kit.GoButton("SAVE", ui.OnUpdateGuildButtonClicked, Icons.Check));

    private static Node Leave(PageGuildLeaveTeamAlert ui) => Question(
        Slate(320).Holding(Kit.Icon(TeamArt.Door, 240).At(10, 4)),
        "Leave your team?",
        "You will no longer see its chat.\nYou can join another team at any time.",
        Kit.Button("LEAVE", Palette.Warning, ui.OnLeaveGuildButtonClicked),
        ui.OnNotLeaveGuildButtonClicked);

    /// <summary>
    /// The arrow is the up icon given a quarter turn, placed over the gap between the two teams.
    /// </summary>
    private static Node Change(PageGuildChangeTeamAlert ui) => Question(
        Kit.Row(Gutter,
                Side("YOUR TEAM", out ui._guildCurrentNameText, out ui._guildCurrentFlagImage),
                Side("NEW TEAM", out ui._guildNewNameText, out ui._guildNewFlagImage))
            .Holding(Kit.Icon(Icons.Up, 72).Tinted(Palette.Go).At(0, 36).Turned(0, 0, -90)),
        "Change your team?",
        "You can be in only one team.\nJoining this one means leaving yours.",
        Kit.GoButton("CHANGE", ui.OnJoinGuildButtonClicked),
        ui.OnNotJoinGuildButtonClicked);

    /// <summary>
    /// The confirming button comes ready made, because its colour, caption and icon differ between
    /// alerts; the refusing one is built here and needs just its action.
    /// </summary>
    private static UiRect Question(Node picture, string question, string consequence, Button yes, Action onNo) => Kit.Column(30,
        picture,
        Kit.Column(6, Kit.Text(question, 34), Kit.Paragraph(consequence, 2, 21, BodyWidth)),
        Kit.Column(Gutter, yes, Kit.Button("STAY", Palette.Video, onNo)));

    private static Image Side(string caption, out Label name, out Image flag) => Slate(320, HalfWidth).Holding(Kit.Column(6,
        Kit.Text(caption, 17, HalfWidth).Tinted(Palette.SoftInk),
        Crest(136, out flag),
        name = BoldLines("", 22, HalfWidth - 2 * Gutter)));

    /// <summary>The player's own team, shown off at full size.</summary>
    private static GuildInfoItem Portrait()
    {
        var ui = new GuildInfoItem();
        // The stack closes up when a line is hidden, so a missing line leaves no gap.
        return Slate(376).Holding(Stack(RowWidth, 4,
            Crest(144, out ui._flagImage),
            ui._guildNameText = Kit.Text("", 30, RowWidth - Gutter),
            ui._guildMembersCountText = Kit.Amount(Icons.Team, "", 26),
            ui._guildDescriptionText = Description(5, 17)).At(0, 2)).Node.Add(ui);
    }

    /// <summary>
    /// The flag scales with the crest: at 144 it is about 55 wide and raised by about 11.5.
    /// </summary>
    private static Image Crest(float size, out Image flag) =>
        Kit.Icon(TeamArt.Crest, size).Holding(flag = Flag(size * 0.38f).Docked(Anchor.BottomRight, 0, size * 0.08f));

    private static GuildFacts Facts(float height = FactHeight)
    {
        // The calls to Fact write the labels into this object while the grid is being built, and
        // it joins the grid afterwards with its fields filled.
        var ui = new GuildFacts();
        return Kit.Grid(2, 8,
        [
            Fact(Icons.Trophy, "TOTAL SCORE", out ui._guildTotalScoreText),
            Fact(Icons.Heart, "WEEKLY HELP", out ui._guildWeeklyHelpText),
            Fact(Icons.Hammer, "REQUIRED LEVEL", out ui._guildRequiredLevelText),
            Fact(Icons.Team, "STATUS", out ui._guildTeamStatusText),
        ]).Add(ui);

        // A well is 232 wide; the icon ends at 54 and the texts run from 66 to 222. The value uses
        // Name, so it may shrink from 24 to 19.2 before it is cut.
        Node Fact(Sprite icon, string caption, out Label value) => Kit.Well((BodyWidth - 8) / 2, height).Holding(
            Kit.Icon(icon, 42).Docked(Anchor.Left, Gutter),
            Kit.Text(caption, Kit.SmallestType, 156).Aligned(Anchor.Left).Tinted(Palette.SoftInk).Docked(Anchor.Left, 66, 13),
            value = Name(24, 156).Docked(Anchor.Left, 66, -10));
    }
}
