using System.Globalization;
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>How the work piece is drawn: glowing iron that the quench turns into steel, with its rim and its paint.</summary>
internal static class PieceFinish
{
    // The quench's metal at which the piece counts as all hot, and as all cold; the shader's code blends the two over the same span.
    private const float AllHotMetal = 0.16f;
    private const float AllColdMetal = 0.44f;

    private const string HotIron = "HOT_IRON";
    private const string ColdSteel = "COLD_STEEL";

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
            new(PieceProperty.Metallic, float.NegativeInfinity, AllHotMetal, HotIron),
            new(PieceProperty.Metallic, AllColdMetal, float.PositiveInfinity, ColdSteel),
        ],
        Uses =
        [
            // On the anvil the work piece carries its heat in its vertex colours: hot under the hammer and in the flame,
            // between the two in the quench, then cold, and cold with its paint.
            new(HotIron, Textured: false, Colored: true),
            new(null, Textured: false, Colored: true),
            new(ColdSteel, Textured: false, Colored: true),
            new(ColdSteel, Textured: true, Colored: true),

            // On show it is the finished shape in its paint, which fades in as it comes, or bare where its picture is lost.
            new(ColdSteel, Textured: true, Colored: false),
            new(ColdSteel, Textured: true, Colored: false, Fading: true),
            new(ColdSteel, Textured: false, Colored: false),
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
