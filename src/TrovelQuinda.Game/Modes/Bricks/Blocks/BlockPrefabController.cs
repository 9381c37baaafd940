using static TrovelQuinda.Game.Enums.BlockType;

namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

/// <summary>The template of one kind of block.</summary>
public sealed record BlockPrefab(BlockType BlockType, Template<BlockController> Template);

/// <summary>Knows the template of every kind of block, and draws random kinds for new rows.</summary>
public sealed class BlockPrefabController : Component
{
    // Every entry of a table is equally likely, and kinds in one entry share its chance.
    private static readonly BlockType[][] BrickPicks =
    [
        [Brick], [TriBrick1], [TriBrick2], [TriBrick3], [TriBrick4], [CircleBrick1], [CircleBrick2], [CircleBrick3], [CircleBrick4],
        [FullCircleBrick], [HexagonRightRotate], [HexagonLeftRotate],
        [HorizontalLineDestroyer, VerticalLineDestroyer, Bomb],
        [LockableOpen, LockableClose],
        [SquareBrickHorizontalMove, FullCircleBrickHorizontalMove],
    ];

    private static readonly BlockType[][] LaserPicks =
    [
        [HorizontalLaser], [VerticalLaser], [FullLaser],
        [HorizontalLaserLeftRotate, HorizontalLaserRightRotate],
        [FullLaserLeftRotate, FullLaserRightRotate],
    ];

    private static readonly BlockType[][] BoosterPicks = [[HorizontalLaser], [VerticalLaser], [FullLaser], [Randomizer]];

    public BlockPrefab[] BlockPrefabs = null!;

    private Dictionary<BlockType, Template<BlockController>> _templates = [];

    public Template<BlockController> GetBlockPrefab(BlockType blockType) => _templates[blockType];

    public Template<BlockController> GetRandomBrick() => Draw(BrickPicks);

    public Template<BlockController> GetRandomLaser() => Draw(LaserPicks);

    public Template<BlockController> GetRandomBooster() => Draw(BoosterPicks);

    protected override void OnStart() => _templates = BlockPrefabs.ToDictionary(prefab => prefab.BlockType, prefab => prefab.Template);

    private static T AnyOf<T>(T[] choices) => choices[Rng.Range(0, choices.Length)];

    private Template<BlockController> Draw(BlockType[][] picks) => GetBlockPrefab(AnyOf(AnyOf(picks)));
}
