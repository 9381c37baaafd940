namespace TrovelQuinda.Game.App;

/// <summary>Gives a planar box the size of a rectangle, once the layout has settled.</summary>
public sealed class SetBoxColliderSizeToRectSize : Component
{
    internal UiRect _rectTransform = null!;
    internal PlanarBox _boxCollider2D = null!;

    protected override void OnStart() => NorvCoroutineController.DoAfterFixedUpdate(() => _boxCollider2D.Size = _rectTransform.Size);
}
