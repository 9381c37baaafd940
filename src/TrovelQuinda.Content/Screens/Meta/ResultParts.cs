using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.Offers;
using TrovelQuinda.Game.Meta.Results;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>What the full-screen results have in common: a backdrop, a ribbon at the top and the buttons at the foot.</summary>
internal static class ResultParts
{
    /// <summary>Where the main button stands, so that the thumb finds it in the same place on every screen.</summary>
    public const float ButtonY = -292;

    public const float DeclineY = -368;
    public const float ButtonWidth = 360;

    private const float RibbonY = 342;
    private const float RibbonWidth = 380;
    private const float RibbonHeight = 78;

    /// <summary>Gold light over purple turns to mud; this only makes it brighter.</summary>
    private static readonly Color Limelight = Color.Rgb(0xB583FF);

    /// <summary>Where the sparkles stand, in shares of a halo's size, and how large each is.</summary>
    private static readonly (float X, float Y, float Size)[] Twinkles =
        [(-0.33f, 0.17f, 34), (0.34f, 0.2f, 26), (-0.37f, -0.1f, 20), (0.32f, -0.13f, 32), (0.39f, 0.04f, 14)];

    private static Kit Kit => Kit.Screens;

    /// <summary>A result screen whose fade is wired.</summary>
    public static T FullScreen<T>(Func<T, Node[]> parts) where T : ResultPanel, new() => Faded(Kit.Screen(parts));

    /// <summary>A result screen that is one window over the dimmed scene.</summary>
    public static T Panel<T>(string title, Func<T, Node[]> parts) where T : ResultPanel, new() => Faded(Kit.Panel(title, parts));

    /// <summary>Hides the scene behind a colour that darkens toward the floor.</summary>
    public static Image Backdrop(Color color) => Kit.Fill(color).Blocking().Also(image => image.BottomTint = new Color(0.4f, 0.34f, 0.48f));

    /// <summary>The rays, the pool of light and the sparkles behind a reward.</summary>
    public static UiRect Halo(float size) => Kit
        .Overlay(Sunburst(size), Kit.Icon(Shapes.Glow, size * 0.62f).Tinted(Color.Rgb(0xFFE6F2).WithAlpha(0.6f)))
        .Holding(Twinkles.Select((place, i) => Twinkle(place.Size, phase: 0.7f * i).At(place.X * size, place.Y * size)));

    public static Animator Sunburst(float size) =>
        Kit.Rays(size, Limelight.WithAlpha(0.62f)).Also(rays => rays.Node.Get<Image>().Glows = true);

    /// <summary>The podium under a model, placed by the middle of its top.</summary>
    public static Image Dais(float width) =>
        Kit.Picture(RewardArt.Dais, width, width * RewardArt.Dais.Size.Y / RewardArt.Dais.Size.X).Pivoted(new Vector2(0.5f, 0.64f));

    /// <summary>A picture in its halo, in a dark window of a panel.</summary>
    public static Image Showcase(Sprite picture, float size = 184) => ShopWindow().Holding(Kit.Icon(picture, size).Bobbing(3));

    public static Image ShopWindow(float width = Kit.InnerWidth, float height = 212) => Kit.Plate(Palette.Header, width, height, 22)
        .Also(image => image.BottomTint = new Color(0.6f, 0.54f, 0.7f))
        .Holding(Halo(width)).With(new Mask());

    public static UiRect Ribbon(string title, Color color)
    {
        Node Tail(int side) => Kit.Picture(RewardArt.RibbonTail, 70, 66).Tinted(color.Darker(0.3f))
            .Scaled(-side, 1, 1).At(side * (RibbonWidth / 2 + 14), -16);

        return Kit.Box(RibbonWidth, RibbonHeight,
            Tail(-1),
            Tail(1),
            Kit.Shadow(16),
            Kit.Plate(color.Darker(0.45f), RibbonWidth, RibbonHeight).At(0, -5),
            Kit.Plate(color.Lighter(0.06f), RibbonWidth, RibbonHeight).Also(face => face.BottomTint = new Color(0.9f, 0.84f, 0.84f)),
            Kit.Picture(Shapes.Frame(11, 2), RibbonWidth - 14, RibbonHeight - 14).Tinted(Color.White.WithAlpha(0.45f)),
            Kit.Title(title, 40, RibbonWidth - 48).Outlined(color.Darker(0.7f)).At(0, 2)).At(0, RibbonY);
    }

    public static RewardedOffer Offer(string caption, Action onClick) => Kit.Offer(caption, onClick, ButtonWidth).At(0, ButtonY);

    public static DelayedDecline Decline(string caption, Action onClick, out Label text)
    {
        var decline = Kit.Decline(caption, Palette.Panel, onClick, out text).At(0, DeclineY);
        text.FontSize = 25;
        return decline;
    }

    /// <summary>A figure with a coin before it, on a dark capsule.</summary>
    public static Image GoldPill(float width, float size, out Label amount) =>
        Kit.Chip(width, 2 * MathF.Round(size * 0.85f)).Holding(amount = Kit.Amount(Icons.Coin, "0", size, width - size / 2));

    /// <summary>The icon of one of the kit's amounts.</summary>
    public static Image IconOf(Label amount) => amount.Node.FindBelow<Image>()!;

    /// <summary>Lets a picture breathe, so that a screen that waits for the player never stands still.</summary>
    public static T Bobbing<T>(this T picture, float height) where T : Component => picture.With(new Animator(
        new Clip("Bob", 2.4f, loops: true).Moves(Channel.Slide(picture, Vector3.UnitY * height), t => float.SinPi(2 * t))));

    /// <summary>The light in which a model on a screen is shown, whichever room lies behind it.</summary>
    public static Light Studio() => new Node("Studio light").Turned(42, 28, 0).Add<Light>();

    private static Node Twinkle(float size, float phase)
    {
        Node star = Kit.Icon(RewardArt.Sparkle, size);
        var twinkle = new Clip("Twinkle", 1.8f, loops: true).Moves(Channel.Scale(star), t => 0.8f + 0.25f * float.SinPi(2 * t + phase));
        return star.With(new Animator(twinkle) { UsesRealTime = true });
    }

    private static T Faded<T>(T panel) where T : ResultPanel => panel.Also(ui => ui._canvasGroup = ui.Node.Get<FadeGroup>()).Hidden();
}
