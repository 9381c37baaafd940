/*
 * Checks the comparison that decides whether a gallery screen still looks as recorded, first on
 * small drawn pictures and then on the real Gallery program. Screen draws a button on a plain
 * ground, Likeness.Shrink reduces it to squares of 8 px, and Likeness.Compare gives null for a
 * match or else a difference that can describe itself. The button's default place and size fit the
 * squares exactly, which lets the expected numbers be worked out by hand.
 */
using TrovelQuinda.Gallery;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Desktop.Tests;

public sealed class GalleryLikenessTests
{
    private static readonly Color32 Ground = new(60, 40, 90);
    private static readonly Color32 Face = new(90, 200, 80);

    /// <summary>A 64 × 64 screen with one 24 × 8 button whose bottom left is at (x, y).</summary>
    private static Texture Screen(int buttonX = 16, int buttonY = 24, Color32? face = null)
    {
        var picture = new Texture(64, 64);
        Array.Fill(picture.Pixels, Ground);
        for (var y = buttonY; y < buttonY + 8; y++)
        {
            for (var x = buttonX; x < buttonX + 24; x++)
            {
                picture[x, y] = face ?? Face;
            }
        }

        return picture;
    }

    [Fact]
    public void A_render_that_only_rounds_an_edge_otherwise_still_looks_as_recorded()
    {
        var recorded = Likeness.Shrink(Screen());
        var edged = Screen();
        // The three pixels fall into three different squares, so each square has just one of its
        // 64 pixels changed.
        edged[16, 24] = Ground;
        edged[39, 31] = Ground;
        edged[15, 24] = new Color32(255, 255, 255);

        Assert.Null(Likeness.Compare(recorded, Likeness.Shrink(Screen())));
        Assert.Null(Likeness.Compare(recorded, Likeness.Shrink(edged)));
    }

    [Fact]
    public void A_moved_button_is_found_where_it_was_and_where_it_is()
    {
        var recorded = Likeness.Shrink(Screen());
        var difference = Likeness.Compare(recorded, Likeness.Shrink(Screen(buttonX: 32, buttonY: 40)))!;

        // Counted from the top, the button filled rows 32 to 40 and now fills 16 to 24.
        Assert.Equal("6 squares of 8 px changed, by up to 160 of 255, within x 16-56 and y 16-40", difference.Where());
        var sheet = Likeness.SideBySide(recorded, Likeness.Shrink(Screen(buttonX: 32, buttonY: 40)), difference);
        Assert.Equal((3 * (3 * 8 + 4), 3 * 8), (sheet.Width, sheet.Height));
        // The third panel starts at 2 * 8 + 4 = 20 before the scaling by 3. Column 2 and row 3 in
        // it are the square at (16, 24), the old button's bottom left, marked in red.
        Assert.Equal(new Color32(255, 0, 0), sheet[3 * (2 * 8 + 4 + 2), 3 * 3]);
    }

    [Fact]
    public void A_recoloured_button_or_a_picture_of_another_size_does_not_look_as_recorded()
    {
        var recorded = Likeness.Shrink(Screen());

        Assert.NotNull(Likeness.Compare(recorded, Likeness.Shrink(Screen(face: new Color32(90, 170, 80)))));
        // A height of 70 fills eight squares and part of a ninth, and the part counts as a row.
        Assert.Contains("was 8x8 squares of 8 px and is now 8x9", Likeness.Compare(recorded, Likeness.Shrink(new Texture(64, 70)))!.Where());
    }

    [WindowFact]
    public void A_screen_looks_the_same_whatever_the_gallery_drew_before_it()
    {
        using var screen = new VirtualScreen();
        using var folder = new TempFolder();
        using (var alone = screen.Start("Gallery", "--shots", folder["alone"], "menu"))
        {
            alone.WaitForExit();
        }

        // The life bar draws some of the menu's art at other sizes first.
        using (var after = screen.Start("Gallery", "--shots", folder["after"], "life-bar", "menu"))
        {
            after.WaitForExit();
        }

        var (first, second) = (Thumbnail(folder["alone/menu.png"]), Thumbnail(folder["after/menu.png"]));
        Assert.True(Likeness.Compare(first, second) is null, Likeness.Compare(first, second)?.Where());
    }

    private static Texture Thumbnail(string png) => Likeness.Shrink(Texture.Decode(File.ReadAllBytes(png))!);
}
