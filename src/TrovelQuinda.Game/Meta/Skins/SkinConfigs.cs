namespace TrovelQuinda.Game.Meta.Skins;

/// <summary>One hammer of the catalogue.</summary>
public sealed class SkinConfig
{
    public required SkinTypes SkinType { get; init; }
    public required SkinRarityTypes SkinRarityType { get; init; }
    public required string SkinName { get; init; }

    /// <summary>The name of the model's template in the skin folders.</summary>
    public required string SkinPrefabName { get; init; }

    /// <summary>The place in the catalogue, by which the skin screen's cells name their skin.</summary>
    public required int SkinOrder { get; init; }

    public required Sprite SkinPreviewSprite { get; init; }
    public required Sprite SkinSilhouetteSprite { get; init; }
    public int RequiredDiamondAmount { get; init; }

    /// <summary>How far the hammer's rig stands off the surface that it strikes.</summary>
    public float HitRadius { get; init; }

    /// <summary>Where the model sits in that rig.</summary>
    public Vector3 SkinPositionOffset { get; init; }

    public Color SkinColor { get; init; }
}

/// <summary>What the skins of one rarity have in common.</summary>
public sealed record SkinRarityConfig(SkinRarityTypes SkinRarityType, int DiamondCost, Color SkinRarityColor);
