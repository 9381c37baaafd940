namespace TrovelQuinda.Game.Modes.Bricks.Counter;

/// <summary>The copy of a broken brick that flies to the counter.</summary>
public sealed class GameplayCollectBrickItem : Component
{
    internal Image _collectBrickSpriteRenderer = null!;
    internal Label _brickHealthText = null!;

    public void InitializeSpriteVariables(Image original)
    {
        (_collectBrickSpriteRenderer.Sprite, _collectBrickSpriteRenderer.Color) = (original.Sprite, original.Color);
        CopyPose(original.Rect, _collectBrickSpriteRenderer.Rect);
    }

    /// <summary>Shows what the copy adds to the counter, which is one whatever health the brick had.</summary>
    public void InitializeTextVariables(Label original, int previousHealth)
    {
        _brickHealthText.Text = "1";
        CopyPose(original.Rect, _brickHealthText.Rect);
    }

    // A flipped picture is one with a negative scale, so flips come along too.
    private static void CopyPose(UiRect from, UiRect to) =>
        (to.Size, to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.Size, from.LocalPosition, from.LocalRotation, from.LocalScale);
}
