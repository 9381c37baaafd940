/*
 * Drives the interface as a player would, with taps, drags, the wheel and keys, and checks layout,
 * click blocking, scrolling, text editing and text fitting. The helpers at the end build a canvas,
 * buttons that count into _clicks, and a text field from its parts; Show puts them in the host and
 * runs one frame. Input is then sent at screen positions, and the tests read the state of the
 * widgets or the placed glyphs.
 */
namespace TrovelQuinda.Engine.Tests.UI;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// The canvas is 540 points wide, so on this screen one point is 450 / 540 = 5/6 of a pixel.
    /// </summary>
    private readonly HeadlessHost _host = new(new ScreenSize(450, 1000));
    private int _clicks;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_rectangle_keeps_its_corner_and_lies_on_the_line_of_sight_through_it()
    {
        var camera = _host.Add(new Node().At(-50, 22, 0).Turned(26, 90, 0).Add<Camera>());
        var corner = new UiRect("Corner").Sized(60, 60).Docked(Anchor.TopRight, -30, -30);
        _host.Add(Canvas(corner).Also(canvas => canvas.Camera = camera));

        // The centre lies 30 + 30 = 60 points in from both edges, or 50 pixels: (450 - 50, 1000 -
        // 50). The rectangle's Position is its docked top right corner, 30 points or 25 pixels in,
        // hence (425, 975) below.
        Assert.True(Vector2.Distance(new Vector2(400, 950), _host.CenterOf(corner)) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(425, 975), camera.WorldToScreen(corner.Position)) < 0.05f);
    }

    /// <summary>
    /// A blocked or disabled button still swallows the touch, so BeganOnUi is true. A group faded
    /// to 0 or a mask that cuts the button off lets the touch pass as if nothing were there.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1, true), InlineData("cover", 0, true), InlineData("group", 0, true), InlineData("disabled", 0, true)]
    [InlineData("faded", 0, false), InlineData("mask", 0, false)]
    public void A_click_reaches_a_button_unless_something_is_in_the_way(string obstacle, int clicks, bool swallowed)
    {
        var button = Button().At(0, 200).Also(b => b.Interactable = obstacle != "disabled");
        // The group is just 10 by 10 and the button sits 200 above its centre, so adding a Mask
        // hides the button entirely.
        var group = new UiRect("Group", button).Sized(10, 10)
            .Add(new FadeGroup { Interactable = obstacle != "group", Alpha = obstacle == "faded" ? 0 : 1 });
        var cover = obstacle == "cover" ? new UiRect("Cover").Add(new Image(null)).Stretched().Blocking().Node : new UiRect("Nothing");
        Show(obstacle == "mask" ? group.With(new Mask()) : group, cover);

        _host.Tap(_host.CenterOf(button));
        Assert.Equal((clicks, swallowed), (_clicks, InputState.Current.BeganOnUi));
    }

    [Fact]
    public void A_list_follows_a_drag_without_clicking_glides_on_and_stops_at_its_ends()
    {
        var rows = new UiRect("Rows").Banded(Anchor.Top, 0).Add(new VerticalList { Spacing = 8, Padding = 8 });
        var list = new UiRect("List", rows).Sized(400, 400).With(new Mask()).Add(new ScrollView(rows.Rect));
        // Thirty buttons of 76 come to 2280 even without the gaps, far more than the 400 in view,
        // so the list has room to scroll. Its normalized position is 1 at the top and 0 at the
        // end.
        rows.Holding(Enumerable.Range(0, 30).Select(_ => Button().Node));
        Show(list);
        Assert.Equal(1, list.NormalizedPosition, 3);

        _host.Drag(_host.ScreenCenter, _host.ScreenCenter + new Vector2(0, 100));
        var released = list.NormalizedPosition;
        _host.Wait(1);
        // The value keeps falling after release, which shows the glide.
        Assert.True(list.NormalizedPosition < released && released < 1);

        _host.TurnWheel(_host.ScreenCenter, -500);
        _host.Wait(1);
        // The drag began over the rows, yet no button may have counted a click.
        Assert.Equal((0, 0, 0), (_clicks, list.Velocity, MathF.Round(list.NormalizedPosition, 3)));
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_filters_pasted_text_like_typed_text()
    {
        var field = Field(400).Also(f => (f.MaxLength, f.Accepts) = (7, text => !text.Contains('!')));
        Show(field);
        // Typed before the field has focus, so it must leave no trace.
        _host.Type("lost");
        _host.Click(field);
        _host.Type("ab😀");
        // Removes the whole emoji, though it takes two chars in the string. Left then puts the
        // caret between a and b.
        _host.PressKey(Key.Backspace);
        _host.PressKey(Key.Left);
        // The filter drops the "!" and the line break is dropped too, leaving 123456. With a and b
        // already there, a MaxLength of 7 has room for five more characters, so the 6 is cut off.
        _host.Clipboard.Text = "1!\n23456";
        _host.PressKey(Key.Paste);
        _host.ShouldShow("a12345b");
    }

    [Fact]
    public void A_long_text_in_a_field_ends_in_an_ellipsis_at_rest_and_is_whole_while_typed()
    {
        const string name = "The Worshipful Company of Blacksmiths";
        var field = Field(300);
        Show(field);
        field.Text = name;
        _host.Step();
        // The label keeps the whole string in Text even when its glyphs are shortened, so it can
        // be found by the full name.
        var label = field.Node.AllBelow<Label>().Single(label => label.Text == name);
        var ellipsis = label.Typeface[new System.Text.Rune('…')];
        Assert.Same(ellipsis, label.Glyphs[^1].Glyph);

        _host.Click(field);
        _host.Type("s");
        Assert.DoesNotContain(label.Glyphs.ToArray(), placed => placed.Glyph == ellipsis);
    }

    [Theory]
    [InlineData("Short", false), InlineData("Averyveryveryveryverylongwordwithoutanyblanks", true)]
    [InlineData("many words that wrap over and over again\n\n\nand then go on for far too long", true)]
    [InlineData("one line that is much too long for the box that it is in, 漢字 too", false)]
    public void Text_never_leaves_its_box(string text, bool wraps)
    {
        var label = new UiRect().Sized(120, 50).Add(new Label(text, 24) { Wraps = wraps });
        Assert.NotEmpty(label.Glyphs.ToArray());
        Assert.All(label.Glyphs.ToArray(), placed =>
        {
            // The box is centred on the origin, so it spans 60 to either side and 25 up and down.
            // The pen marks a glyph's left end and baseline, so the right and top limits are
            // reduced by the advance and the cap height, both scaled by the fitted font size.
            Assert.InRange(placed.Pen.X, -60.1f, 60.1f - placed.Glyph.Advance * label.FittedFontSize);
            Assert.InRange(placed.Pen.Y, -25, 25 - Typeface.CapHeight * label.FittedFontSize);
        });
    }

    /// <summary>Lays parts out in points of a screen 540 wide, as a game's screens are.</summary>
    private static Canvas Canvas(params Node[] parts) => new UiRect("Canvas", parts).Add(new Canvas(new Vector2(540, 960)));

    private Button Button() => new UiRect("Button").Sized(320, 76).Add(new Button(() => _clicks++));

    /// <summary>A field whose text, caret and hint lie in a masked strip inside its edge.</summary>
    private static TextField Field(float width)
    {
        const float size = 22, margin = 16;
        // A MinFontSize equal to the font size keeps the label from shrinking to fit, so a long
        // text has to be cut instead.
        var label = new UiRect("Text").Sized(width - 2 * margin, size * Typeface.LineHeight).Add(new Label("", size) { MinFontSize = size })
            .Docked(Anchor.Left);
        var hint = new UiRect("Hint").Add(new Label("Name", size)).Stretched();
        var caret = new UiRect("Caret").Sized(2, size * 1.2f).Add(new Image(null)).Docked(Anchor.Left);
        var strip = new UiRect("Strip", hint.Node, label.Node, caret.Node).Stretched(margin, 4, margin, 4).With(new Mask());
        return new UiRect("Field", strip).Sized(width, 56).Add(new TextField(label, caret, hint));
    }

    private void Show(params Node[] parts)
    {
        _host.Add(Canvas(parts));
        _host.Step();
    }
}
