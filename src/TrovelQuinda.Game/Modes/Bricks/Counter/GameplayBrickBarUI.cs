/*
 * Flies a pooled copy of each broken brick to the counter's icon and raises the shown total by one
 * when it lands. CollectBrick starts a flight and Arrive ends it; in between, the copy counts as
 * collecting, so a caller can tell how many are still under way. Both ends shift the shared flight
 * time, up at a start and down at an arrival. The target point is found once, shortly after
 * OnStart, and each flight reads it as it starts.
 */
using TrovelQuinda.Game.Modes.Bricks.Blocks;

namespace TrovelQuinda.Game.Modes.Bricks.Counter;

/// <summary>Counts broken bricks as small copies of them arrive at its icon; the more are under way, the longer they fly.</summary>
public sealed class GameplayBrickBarUI : Component
{
    private const float ArrivalScale = 0.5f;
    private const float ShakeDuration = 0.2f;
    private const float ShakeStrength = 0.1f;

    internal UiRect _brickIconRectTransform = null!;
    internal Label _brickAmountText = null!;
    internal Node _collectBrickItemContainer = null!;
    internal Template<GameplayCollectBrickItem> _collectBrickItemPrefab = null!;
    internal float _animationMinDuration = 0.65f;
    internal float _animationMaxDuration = 0.9f;
    internal float _animationDurationChangeOffset = 0.025f;

    private int _collectedBrickAmount;
    private int _collectingBrickAmount;
    private float _animationDuration;
    private Vector2 _collectBrickTargetPos;

    public int GetCollectingBrickAmount() => _collectingBrickAmount;

    public void UpdateBrickAmountText() => _brickAmountText.Text = $"{_collectedBrickAmount}";

    /// <summary>The bar listens to nothing itself: whoever runs the field calls <see cref="CollectBrick"/>.</summary>
    public void RegisterEvents() { }

    /// <inheritdoc cref="RegisterEvents"/>
    public void UnregisterEvents() { }

    public void CollectBrick(BrickController? brick)
    {
        // A missing or dead brick is dropped before the collecting count rises, since no arrival
        // would follow to lower it again.
        if (brick is not { IsAlive: true })
        {
            return;
        }

        _collectingBrickAmount++;
        // This must run before the tweens below read the duration. With the default values the
        // first flight goes from 0.65 to 0.675 seconds, and ten starts without an arrival reach
        // the limit of 0.9.
        MoveFlyTimeToward(_animationMaxDuration);
        var copy = SpawnCopyOf(brick);
        new TweenSequence(copy)
            .Append(
                copy.TweenScale(copy.LocalScale * ArrivalScale, _animationDuration).Eased(Ease.InQuad),
                FlyAlongAxis(copy, axis: 0).Eased(Ease.InQuad),
                FlyAlongAxis(copy, axis: 1).Eased(Ease.InBack))
            .InRealTime()
            .Then(() => Arrive(copy));
    }

    protected override void OnStart()
    {
        _animationDuration = _animationMinDuration;
        UpdateBrickAmountText();
        NorvCoroutineController.DoAfterFixedUpdate(FindTarget);
    }

    private void FindTarget()
    {
        // The call was put off until after a fixed update, and the bar may have been destroyed by
        // then.
        if (IsAlive)
        {
            var container = _collectBrickItemContainer;
            var depth = Camera.Main!.Node.ToLocal(container.Position).Z;
            var icon = new Vector3(_brickIconRectTransform.Position.XY() / depth, container.Position.Z);
            _collectBrickTargetPos = container.ToLocal(icon).XY();
        }
    }

    private Node SpawnCopyOf(BrickController brick)
    {
        // At the container's depth the copy passes in front of the field's frame.
        var start = brick.BlockTransform.Position.WithZ(_collectBrickItemContainer.Position.Z);
        var copy = Pool.Spawn(_collectBrickItemPrefab, start, brick.BlockTransform.Rotation, _collectBrickItemContainer);
        // The flight shrinks the copy to half its scale, so each one must start again from the
        // brick's own scale.
        copy.Node.LocalScale = brick.Node.LocalScale;
        copy.InitializeSpriteVariables(brick.SpriteRenderer);
        copy.InitializeTextVariables(brick.HeathText, brick.PreviousHealth);
        return copy;
    }

    /// <summary>
    /// Each axis has its own tween so that x and y can ease differently, which bends the path. The
    /// setter reads the current position and replaces one element, so the two tweens don't undo
    /// each other.
    /// </summary>
    private Tween FlyAlongAxis(Node copy, int axis) => Tween.To(copy, () => copy.Position[axis],
        value => copy.Position = copy.Position.WithElement(axis, value), _collectBrickTargetPos[axis], _animationDuration);

    private void Arrive(Node copy)
    {
        Pool.Return(copy);
        // Another copy may land during the last shake. Ending that shake and resetting the scale
        // keeps the icon from starting the new one out of shape.
        _brickIconRectTransform.KillTweens();
        _brickIconRectTransform.LocalScale = Vector3.One;
        _brickIconRectTransform.ShakeScale(ShakeDuration, ShakeStrength).InRealTime();
        _collectingBrickAmount--;
        _collectedBrickAmount++;
        UpdateBrickAmountText();
        MoveFlyTimeToward(_animationMinDuration);
    }

    private void MoveFlyTimeToward(float limit) =>
        _animationDuration = Scalar.MoveTowards(_animationDuration, limit, _animationDurationChangeOffset);
}
