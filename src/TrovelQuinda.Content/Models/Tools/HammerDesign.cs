using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Models.Tools;

/// <summary>A hammer standing upright with the middle of its head on the origin, striking toward −x.</summary>
/// <param name="Accent">The one colour that stands for the hammer.</param>
/// <param name="Reach">How far the striking face is from the origin.</param>
/// <param name="Painted">The lacquered parts.</param>
/// <param name="Metal">The polished parts, if it has any.</param>
internal sealed record HammerDesign(string Name, int Accent, float Reach, Solid Painted, Solid? Metal = null)
{
    /// <summary>Where every handle ends.</summary>
    public const float Butt = -2.05f;

    /// <summary>Every hammer in catalogue order, the common ones first.</summary>
    public static IReadOnlyList<HammerDesign> All { get; } =
        [.. CommonHammers.All(), .. RareHammers.All().Select(design => design with { Rarity = SkinRarityTypes.Rare })];

    public SkinRarityTypes Rarity { get; private init; } = SkinRarityTypes.Common;

    public Vector3 Face => new(-Reach, 0, 0);

    public Solid Whole => Metal is null ? Painted : Painted + Metal;
}
