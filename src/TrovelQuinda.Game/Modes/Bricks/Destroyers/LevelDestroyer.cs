using TrovelQuinda.Game.Modes.Bricks.Blocks;

namespace TrovelQuinda.Game.Modes.Bricks.Destroyers;

/// <summary>The ultimate bomb's blast, which breaks whatever comes under its growing picture for as long as it lasts.</summary>
public sealed class LevelDestroyer() : BlastEffect("UltimateBombAnimation", life: 0.6f)
{
    internal Image _spriteRenderer = null!;
    internal float _raycastSizeMultiplier = 1.6f;

    private protected override Vector2 BoxSize => _spriteRenderer.Node.LocalScale.XY() * _raycastSizeMultiplier;

    public override void OnAnimationVisualAppear() => _shouldRaycast = true;

    protected override void OnEnable() => Play();

    protected override void OnFrame()
    {
        if (_shouldRaycast)
        {
            Strike();
        }
    }

    private protected override void Damage(BrickController brick) => brick.CollideWithLevelDestroyer();
}
