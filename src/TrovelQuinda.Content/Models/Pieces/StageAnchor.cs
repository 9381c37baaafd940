using TrovelQuinda.Game.Gameplay.Levels;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>Moves a level's props onto the forge's stage: a level is created at the world's origin, wherever the workshop stands.</summary>
internal sealed class StageAnchor : Component
{
    protected override void OnStart()
    {
        if (Node.FindAbove<LevelController>()?._levelContainer is { } stage)
        {
            (Node.Position, Node.Rotation) = (stage.Position, stage.Rotation);
        }
    }
}
