/*
 * Shows the building blocks of the screens and the material of the work piece. Parts and IconSheet
 * build nodes that OnCanvas puts on a canvas in a new host, while Materials sets up a camera and
 * lit solids of its own. They are passed as functions, so each staging builds fresh nodes. Buttons
 * given null have no action; PLAY alone reacts, by counting its presses.
 */
using System.Text.RegularExpressions;
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Scenes.Gameplay;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The parts that everything else is made of.</summary>
internal sealed class KitExhibits : IExhibits
{
    private static readonly Kit Kit = Kit.Screens;

    public IEnumerable<Exhibit> All =>
    [
        new("kit", size => OnCanvas(size, Parts)),
        new("kit-icons", size => OnCanvas(size, IconSheet)),
        new("kit-material", Materials),
    ];

    private static HeadlessHost OnCanvas(ScreenSize size, Func<Node> build)
    {
        var host = new HeadlessHost(size);
        host.Add(Kit.Canvas("Kit", 0, Kit.Fill(Palette.WorkshopFloor).Also(wall => wall.BottomTint = Palette.Header), build()));
        // Two steps are enough here, as nothing on the canvas has to play up to a moment.
        host.Step(2);
        return host;
    }

    private static Node Parts()
    {
        // Both are kept for the PLAY button below, whose action writes the rising count into the
        // amount's text and logs the same text.
        var (amount, presses) = (Kit.Amount(Icons.Coin, "12.50K"), 0);
        // The list is 16 narrower than the well that holds it. Four rows of 38 come to 152, more
        // than its height of 116, so there is something to scroll.
        var list = Kit.List(Kit.InnerWidth - 16, 116, out var rows);
        // A plain name, one too long for its row, one that mixes scripts with a symbol, and a very
        // short one.
        string[] names =
            ["Ada Hammersmith", "A name that is far too long to fit into any row of any list at all", "Žofie Ковач ★ שלום", "Bo"];
        rows.Holding(names.Select(name => Kit.Plate(Color.White, Kit.InnerWidth - 16, 38, 12).Holding(Kit.Text(name, 20, 360)).Node));

        return Kit.Window(Kit.HeaderText("WELCOME BACK"), Kit.CloseButton(null), Kit.Column(12,
            Kit.Paragraph("Your showroom kept earning while you were away from the forge."),
            amount,
            Kit.Bar(Palette.Gold, 360, 28, out var fill).Also(_ => fill.Fill = 0.65f),
            Kit.GoButton("PLAY", () => Log.Info(amount.Text = $"PRESSED {++presses}"), Icons.Play),
            Kit.VideoButton("COLLECT ×2", null, out _, out _),
            Kit.Row(12,
                Kit.Button("LOCKED", Palette.Gold, null, Icons.Lock, 168, 64).Also(button => button.Interactable = false),
                Kit.IconButton(Icons.Gear, Palette.Header, null),
                Kit.IconButton(Icons.Hammer, Palette.Gold, null)),
            Kit.QuietButton("NO THANKS", null),
            Kit.Field("Your name"),
            Kit.Well(Kit.InnerWidth, 116).Holding(list)));
    }

    /// <summary>
    /// Reflection finds the icons, so a new property of Icons appears without a change here. Each
    /// has to be static and hold a Sprite, or the sheet throws.
    /// </summary>
    private static Node IconSheet() => Kit.Card(500, 880).Holding(Kit.Grid(5, 14, typeof(Icons).GetProperties().Select(icon =>
        Kit.Column(0, Kit.Icon((Sprite)icon.GetValue(null)!, 60), Caption(icon.Name)))));

    /// <summary>A name too long for its cell goes onto two lines at its word break, so that no two captions end alike in "…".</summary>
    private static Label Caption(string name)
    {
        // Five cells of 82 with four gaps of 14 take 466 of the card's 500.
        const float size = 14, width = 82;
        var line = Kit.Text(name, size, width);
        // The pattern puts a space between a small letter and the capital after it, so FullCircle
        // becomes "Full Circle". A name without such a place gets no space and so no word break.
        return line.Measure(name).X <= width ? line : Kit.Text(Regex.Replace(name, "(?<=[a-z])(?=[A-Z])", " "), size, width)
            .Sized(width, 2 * size * Typeface.LineHeight).Also(label => label.Wraps = true);
    }

    /// <summary>The work piece's material at each stage, from the cold ingot to the paint.</summary>
    private static HeadlessHost Materials(ScreenSize size)
    {
        var host = new HeadlessHost(size);
        host.Add(new Node().At(0, 0, -15).Add(new Camera { FieldOfView = 40, Background = Palette.WorkshopTop }));
        // A single pixel gives the whole mesh one colour, wherever its texture coordinates point.
        var paint = new Texture(1, 1) { [0, 0] = Palette.Video };
        Material[] stages =
        [
            Hot(Palette.DullHeat, 8), Hot(Palette.RedHeat, 4), Hot(Palette.YellowHeat, 2), Hot(Palette.YellowHeat, 0),
            Cold(), Cold().Set(PieceProperty.MainTexture, paint).Set(PieceProperty.EmissionTexture, paint),
        ];

        var mesh = (Solid.Torus(0.8f, 0.3f).AlongZ() + Solid.Box(0.7f, 2.6f, 0.7f, 0.15f)).ToMesh(Detail.High);
        foreach (var (i, material) in stages.Index())
        {
            // Two columns at x -1.5 and 1.5, and three rows at y 3.3, 0 and -3.3, since i / 2 is a
            // whole number: the fourth piece, i = 3, is at 1.5 and 0.
            var piece = host.Add(mesh.ToNode("Piece", material).At(i % 2 * 3 - 1.5f, 3.3f - i / 2 * 3.3f).Turned(-15, 0, 0));
            // One turn takes 8 s at an even speed and repeats, so the pieces have turned about 30
            // degrees after the wait below and go on turning in a window.
            piece.TweenTurnBy(new Vector3(0, 360, 0), 8).Eased(Ease.Linear).Looping(Tween.Forever);
        }

        host.Wait(0.7f);
        return host;

        static Material Hot(Color color, float rimPower) => new Material(PieceFinish.Shader)
            .Set(PieceProperty.MainColor, color).Set(PieceProperty.FresnelStatus, 1).Set(PieceProperty.FresnelPower, rimPower);

        // Each call makes a new material, so the paint set on the last stage leaves the cold one
        // before it as it was.
        static Material Cold() => new Material(PieceFinish.Shader)
            .Set(PieceProperty.Metallic, 0.6f).Set(PieceProperty.Smoothness, 0.45f).Set(PieceProperty.EmissionColor, Color.White * 0.25f);
    }
}
