namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

/// <summary>A block that only stands in the way.</summary>
public sealed class FixedBlockController : BlockController;
