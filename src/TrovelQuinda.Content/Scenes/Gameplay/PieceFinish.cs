using System.Globalization;
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>How the work piece is drawn: glowing iron that the quench turns into steel, with its rim and its paint.</summary>
internal static class PieceFinish
{
    // The quench's metal at which the piece counts as all hot, and as all cold; the shader's code blends the two over the same span.
    private const float AllHotMetal = 0.16f;
    private const float AllColdMetal = 0.44f;

    /// <summary>A piece that is all hot or all cold is drawn by a program that leaves out the other side, which is much cheaper.</summary>
    public static Shader Shader { get; } = new(Shader.MeshProgram, Shading.Glossy)
    {
        Code = Code(),
        Inputs = new()
        {
            Color = PieceProperty.MainColor,
            MainTexture = PieceProperty.MainTexture,
            EmissionTexture = PieceProperty.EmissionTexture,
            EmissionColor = PieceProperty.EmissionColor,
            Metallic = PieceProperty.Metallic,
            Smoothness = PieceProperty.Smoothness,
            UnsetSmoothness = 0,
            RimPower = PieceProperty.FresnelPower,
            RimStrength = PieceProperty.FresnelStatus,
            Tint = PieceProperty.Afterglow,
        },
        Variants =
        [
            new(PieceProperty.Metallic, float.NegativeInfinity, AllHotMetal, "HOT_IRON"),
            new(PieceProperty.Metallic, AllColdMetal, float.PositiveInfinity, "COLD_STEEL"),
        ],
    };

    public static void AddTo(Catalog catalog) => catalog.Add("Shaders/WorkPiece", Shader);

    private static string Code()
    {
        using var text = new StreamReader(typeof(PieceFinish).Assembly.GetManifestResourceStream("PieceFinish.glsl")!);
        return $"const float AllHotMetal = {Literal(AllHotMetal)};\nconst float AllColdMetal = {Literal(AllColdMetal)};\n{text.ReadToEnd()}";
    }

    private static string Literal(float value) => value.ToString("0.0###", CultureInfo.InvariantCulture);
}
