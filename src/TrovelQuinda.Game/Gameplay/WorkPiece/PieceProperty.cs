namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>The properties of the work piece's material that the stages and previews write.</summary>
public static class PieceProperty
{
    /// <summary>The exponent of the glowing rim: 0 covers the piece, a high one leaves a thin edge.</summary>
    public const string FresnelPower = "_SelfFresnelPower";

    /// <summary>1 shows the rim and 0 hides it.</summary>
    public const string FresnelStatus = "_SelfFresnelStatus";

    public const string Metallic = "_SelfMetallicMultiplier";
    public const string Smoothness = "_SelfSmoothnessMultiplier";
    public const string EmissionColor = "_SelfEmissionColor";
    public const string MainColor = "_SelfMainColor";
    public const string MainTexture = "_SelfMainTexture";
    public const string EmissionTexture = "_SelfEmissionTexture";

    /// <summary>A heat that takes the place of the vertex colours, as far as its alpha says.</summary>
    public const string Afterglow = "_Afterglow";
}
