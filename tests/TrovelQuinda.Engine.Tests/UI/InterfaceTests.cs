using TrovelQuinda.Content.Screens;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Engine.Tests.UI;

public sealed class InterfaceTests : IDisposable
{
    private static readonly Kit Kit = Kit.Popups;

    private readonly HeadlessHost _host = new(new ScreenSize(450, 1000));
    private int _clicks;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_rectangle_keeps_its_corner_and_lies_on_the_line_of_sight_through_it()
    {
        var camera = _host.Add(new Node().At(-50, 22, 0).Turned(26, 90, 0).Add<Camera>());
        var corner = Kit.Box(60, 60).Docked(Anchor.TopRight, -30, -30);
        _host.Add(Kit.Canvas("", 0, Kit.Sheet(corner)).Also(canvas => canvas.Camera = camera));

        Assert.True(Vector2.Distance(new Vector2(400, 950), _host.CenterOf(corner)) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(425, 975), camera.WorldToScreen(corner.Position)) < 0.05f);
    }

    [Theory]
    [InlineData("nothing", 1, true), InlineData("cover", 0, true), InlineData("group", 0, true), InlineData("disabled", 0, true)]
    [InlineData("faded", 0, false), InlineData("mask", 0, false)]
    public void A_click_reaches_a_button_unless_something_is_in_the_way(string obstacle, int clicks, bool swallowed)
    {
        var button = Kit.GoButton("GO", () => _clicks++).At(0, 200).Also(b => b.Interactable = obstacle != "disabled");
        var group = Kit.Box(10, 10, button).Add(new FadeGroup { Interactable = obstacle != "group", Alpha = obstacle == "faded" ? 0 : 1 });
        Show(obstacle == "mask" ? group.With(new Mask()) : group, obstacle == "cover" ? Kit.Dim() : Kit.Gap(0));

        _host.Tap(_host.CenterOf(button));
        Assert.Equal((clicks, swallowed), (_clicks, InputState.Current.BeganOnUi));
    }

    [Fact]
    public void A_list_follows_a_drag_without_clicking_glides_on_and_stops_at_its_ends()
    {
        var list = Kit.List(400, 400, out var rows);
        rows.Holding(Enumerable.Range(0, 30).Select(_ => Kit.GoButton("ROW", () => _clicks++).Node));
        Show(list);
        Assert.Equal(1, list.NormalizedPosition, 3);

        _host.Drag(_host.ScreenCenter, _host.ScreenCenter + new Vector2(0, 100));
        var released = list.NormalizedPosition;
        _host.Wait(1);
        Assert.True(list.NormalizedPosition < released && released < 1);

        _host.TurnWheel(_host.ScreenCenter, -500);
        _host.Wait(1);
        Assert.Equal((0, 0, 0), (_clicks, list.Velocity, MathF.Round(list.NormalizedPosition, 3)));
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_filters_pasted_text_like_typed_text()
    {
        var field = Kit.Field("Name").Also(f => (f.MaxLength, f.Accepts) = (7, text => !text.Contains('!')));
        Show(field);
        _host.Type("lost");
        _host.Click(field);
        _host.Type("ab😀");
        _host.PressKey(Key.Backspace);
        _host.PressKey(Key.Left);
        _host.Clipboard.Text = "1!\n23456";
        _host.PressKey(Key.Paste);
        _host.ShouldShow("a12345b");
    }

    [Fact]
    public void A_long_text_in_a_field_ends_in_an_ellipsis_at_rest_and_is_whole_while_typed()
    {
        const string name = "The Worshipful Company of Blacksmiths";
        var field = Kit.Field("Name", width: 300);
        Show(field);
        field.Text = name;
        _host.Step();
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
            Assert.InRange(placed.Pen.X, -60.1f, 60.1f - placed.Glyph.Advance * label.FittedFontSize);
            Assert.InRange(placed.Pen.Y, -25, 25 - Typeface.CapHeight * label.FittedFontSize);
        });
    }

    private void Show(params Node[] parts)
    {
        _host.Add(Kit.Canvas("", 0, Kit.Sheet(parts)));
        _host.Step();
    }
}
