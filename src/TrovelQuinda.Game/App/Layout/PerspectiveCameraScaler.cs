/*
 * Derives the vertical field of view from a fixed horizontal one on wake, then sizes the backdrop
 * from the result.
 */
namespace TrovelQuinda.Game.App.Layout;

/// <summary>Keeps a perspective camera's horizontal view the same on every screen, and its backdrop large enough.</summary>
public sealed class PerspectiveCameraScaler : Component
{
    internal bool _scaleOnlyUltraWide = false;
    internal float _perspectiveCameraHorizontalFOV = 60;
    internal Node? _gradientBgTransform = null;
    internal Vector3 _gradientBgScaleMultiplier = new(0.22985f, 0.1584f, 0.22204f);

    /// <summary>
    /// The aspect ratio is width over height: 60 degrees across gives 60 at a ratio of 1, but about
    /// 98.2 at 0.5.
    /// </summary>
    public static float CalculateVerticalPerspectiveCameraFOV(float horizontalFov, float aspectRatio) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(horizontalFov) / 2) / aspectRatio));

    protected override void OnWake()
    {
        if ((!_scaleOnlyUltraWide || CommonUtil.IsUltraWide()) && Node.Get<Camera>() is { IsOrthographic: false } camera)
        {
            camera.FieldOfView = CalculateVerticalPerspectiveCameraFOV(_perspectiveCameraHorizontalFOV, CommonUtil.AspectRatio);
            // Needs the new field of view, so it must follow the line above.
            _gradientBgTransform?.LocalScale = camera.FieldOfView * _gradientBgScaleMultiplier;
        }
    }
}
