/*
 * Turns each hammer design into the config that the skin screen works from. Both lists are built
 * once, when the class is first used, and every controller made here shares them.
 */
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>The catalogue of hammer skins and their rarities.</summary>
public static class SkinCatalog
{
    /// <summary>A cell of the skin screen shows a picture at about half of this.</summary>
    private const float PictureSide = 160;

    /// <summary>
    /// Must stay above Skins: static initialisers run in textual order, and ConfigOf reads this
    /// list for its prices. A design whose rarity is missing here makes First throw.
    /// </summary>
    public static IReadOnlyList<SkinRarityConfig> Rarities { get; } =
    [
        new(SkinRarityTypes.Common, DiamondCost: 500, Color.Rgb(Paints.Blue)),
        new(SkinRarityTypes.Rare, DiamondCost: 1500, Color.Rgb(Paints.Orange)),
        new(SkinRarityTypes.Legendary, DiamondCost: 5000, Color.Rgb(Paints.Red)),
    ];

    /// <summary>
    /// Numbering starts at 1, and the number is also cast to SkinTypes, so reordering the designs
    /// changes which type each one gets.
    /// </summary>
    public static IReadOnlyList<SkinConfig> Skins { get; } = [.. HammerDesign.All.Select((design, index) => ConfigOf(design, index + 1))];

    public static SkinController Controller() => new() { _skinConfigList = Skins, _skinRarityConfigList = Rarities };

    private static SkinConfig ConfigOf(HammerDesign design, int order)
    {
        // The same turned model yields both picture and silhouette, so their outlines match.
        var portrait = new Portrait(design.Whole.Turned(0, 22, 0).Turned(0, 0, 30), PictureSide);
        return new SkinConfig
        {
            SkinType = (SkinTypes)order,
            SkinOrder = order,
            SkinRarityType = design.Rarity,
            SkinName = design.Name,
            SkinPrefabName = design.Name,
            SkinPreviewSprite = portrait.Picture,
            SkinSilhouetteSprite = portrait.Silhouette,
            RequiredDiamondAmount = Rarities.First(rarity => rarity.SkinRarityType == design.Rarity).DiamondCost,
            HitRadius = HammerTemplates.StandOff,
            SkinPositionOffset = HammerTemplates.OffsetInHand(design),
            SkinColor = Color.Rgb(design.Accent),
        };
    }
}
