using TrovelQuinda.Game.Modes.Bricks.Blocks;

namespace TrovelQuinda.Game.Modes.Bricks.Destroyers;

/// <summary>A beam that breaks every brick on its line.</summary>
public sealed class LineDestroyer : BeamEffect
{
    private protected override void Damage(BrickController brick) => brick.CollideWithLineDestroyer();
}
