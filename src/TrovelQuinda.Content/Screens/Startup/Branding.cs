using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens.Startup;

/// <summary>The game's name and emblem, as parts of a screen.</summary>
internal static class Branding
{
    public static UiRect Logo(this Kit kit) =>
        kit.Column(-34, kit.LogoWord("TROVEL", Palette.WhiteHeat), kit.LogoWord("QUINDA", Palette.Gold));

    /// <summary>The anvil in the light of its own glowing blade.</summary>
    public static UiRect Emblem(this Kit kit, float width)
    {
        var height = width * KeyArt.Emblem.Size.Y / KeyArt.Emblem.Size.X;
        return kit.Box(width, height,
            kit.Rays(width * 1.5f, Palette.YellowHeat.WithAlpha(0.3f)),
            kit.Icon(Shapes.Glow, width * 1.15f).Tinted(Palette.RedHeat.WithAlpha(0.55f)).Also(glow => glow.Glows = true),
            kit.Picture(KeyArt.Emblem, width, height));
    }

    private static Label LogoWord(this Kit kit, string word, Color color) => kit.Title(word, 100, 500).Tinted(color).Turned(0, 0, 3);
}
