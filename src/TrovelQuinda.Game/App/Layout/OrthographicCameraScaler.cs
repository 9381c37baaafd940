namespace TrovelQuinda.Game.App.Layout;

/// <summary>Keeps the width that an orthographic camera sees the same on every screen.</summary>
public sealed class OrthographicCameraScaler : Component
{
    internal bool _scaleOnlyUltraWide = false;

    /// <summary>Half the width that is seen.</summary>
    internal float _orthographicCameraScaleMultiplier = 1;

    protected override void OnWake()
    {
        if ((!_scaleOnlyUltraWide || CommonUtil.IsUltraWide()) && Node.Get<Camera>() is { IsOrthographic: true } camera)
        {
            camera.OrthographicSize = _orthographicCameraScaleMultiplier / CommonUtil.AspectRatio;
        }
    }
}
