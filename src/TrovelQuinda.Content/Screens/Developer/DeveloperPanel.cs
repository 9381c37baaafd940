/*
 * Builds the developer panel by reflection over SROptions: each public member with a
 * DeveloperEntry attribute becomes a number field if it is a property, or a button if it is a
 * method. Build binds them all to one SROptions instance, sorts them into groups and lays each
 * group out in rows of three. The panel starts hidden, and the corner button, which stays outside
 * it, toggles it.
 */
using System.Reflection;
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.App.Developer;

namespace TrovelQuinda.Content.Screens.Developer;

/// <summary>The developer options, listed in their groups, and the corner button that opens them.</summary>
internal static class DeveloperPanel
{
    private const int Columns = 3;
    private const float Gap = 8;
    private const float EntryWidth = 152;
    private const float EntryHeight = 46;
    private const float Width = Columns * (EntryWidth + Gap) - Gap;
    private const float ListHeight = 700;

    // The corner button keeps to the strip above the counters and buttons that every screen has in its top corners.
    private const float CornerHeight = 18;

    private static Kit Kit => Kit.Screens;

    public static DeveloperPanelUI Build()
    {
        var (ui, options) = (new DeveloperPanelUI(), new SROptions());
        var list = Kit.List(Width + 2 * Gap, ListHeight, out var rows);
        // Groups appear in the order of their first entry, and Entries puts properties before
        // methods, so a group of buttons alone comes after all groups that have a field.
        rows.Holding(Entries().GroupBy(entry => entry.About.Group).Select(group =>
            Group(group.Key, group.Select(entry => entry.Member is PropertyInfo property
                ? Field(options, property, entry.About)
                : Button(ui, ((MethodInfo)entry.Member).CreateDelegate<Action>(options), entry.About).Named(entry.Member.Name)))));

        var window = Kit.Window(Kit.HeaderText("DEVELOPER"), Kit.CloseButton(ui.Toggle), list.Rect, padding: 10);
        ui._panel = Kit.Box(0, 0, Kit.Dim(), window).Stretched().Hidden();
        var corner = Kit.Tappable(ui.Toggle, Kit.Pill(48, CornerHeight).Holding(Kit.Title("DEV", Kit.SmallestType, 40)))
            .Docked(Anchor.TopRight, -6, -1);
        return Kit.Canvas("Developer panel", CanvasOrder.DeveloperPanel, corner, ui._panel).Node.Add(ui);
    }

    /// <summary>
    /// Reflection promises no order of members, so the metadata token keeps the list steady.
    /// Property accessors are members too, but drop out as they carry no attribute.
    /// </summary>
    private static IEnumerable<(MemberInfo Member, DeveloperEntryAttribute About)> Entries() =>
        from member in typeof(SROptions).GetMembers()
        let about = member.GetCustomAttribute<DeveloperEntryAttribute>()
        where about is not null
        orderby member is MethodInfo, member.MetadataToken
        select (member, about);

    private static UiRect Group(string title, IEnumerable<Node> entries)
    {
        var heading = Kit.Text(title.ToUpperInvariant(), 16, Width).Tinted(Palette.Header).Aligned(Anchor.Left);
        return Kit.Column(Gap, [heading, .. entries.Chunk(Columns).Select(Line)]);
    }

    /// <summary>
    /// Entries stand on the row's bottom edge, so a button is level with the box of a field whose
    /// caption makes it taller. The columns start at 0, 160 and 320.
    /// </summary>
    private static Node Line(Node[] entries) => Kit.Box(Width, entries.Max(entry => ((UiRect)entry).Height))
        .Holding(entries.Select((entry, column) => entry.Docked(Anchor.BottomLeft, column * (EntryWidth + Gap))));

    private static Node Button(DeveloperPanelUI ui, Action operation, DeveloperEntryAttribute about)
    {
        var caption = Kit.Title(about.Caption, 15, EntryWidth - 20).Outlined(Palette.Video.Darker(0.62f));
        // Joined delegates run in order, so the panel is toggled shut before the operation starts.
        return Kit.Slab(Palette.Video, EntryWidth, EntryHeight, about.ClosesPanel ? ui.Toggle + operation : operation, caption);
    }

    private static UiRect Field(SROptions options, PropertyInfo property, DeveloperEntryAttribute about)
    {
        // The delegates are typed, so a property listed here must be an int with both a getter and
        // a setter; otherwise building the panel throws.
        var read = property.GetMethod!.CreateDelegate<Func<int>>(options);
        var write = property.SetMethod!.CreateDelegate<Action<int>>(options);
        var field = Kit.Field("", EntryWidth, EntryHeight).Named(property.Name);
        // A number out of range is pulled to the nearer limit before it is written: with limits of
        // 1 and 20, 50 is stored as 20.
        field.With(new NumberEntry(field, read, number => write(Math.Clamp(number, about.Least, about.Most))));
        return Kit.Column(2, Kit.Paragraph(about.Caption, 1, 15, EntryWidth).Aligned(Anchor.Left), field);
    }
}
