using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>How the work piece is drawn: glowing iron that the quench turns into steel, with its rim and its paint.</summary>
internal static class PieceFinish
{
    // The quench's metal at which the piece counts as all hot, and as all cold; the shader blends the two over the same span.
    private const float AllHotMetal = 0.16f;
    private const float AllColdMetal = 0.44f;

    /// <summary>A piece that is all hot or all cold is drawn by a program that leaves out the other side, which is much cheaper.</summary>
    public static Shader Shader { get; } = new(Shader.MeshProgram, Shading.Glossy, "WORK_PIECE")
    {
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
}
