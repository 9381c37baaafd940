namespace TrovelQuinda.Game.App.Layout;

/// <summary>Gives a canvas another reference size on a tall screen.</summary>
public sealed class UltraWideScreenScaler : Component
{
    internal Canvas _canvasScaler = null!;
    internal Vector2 _ultraWideReferenceResolution = default;

    protected override void OnStart()
    {
        if (CommonUtil.IsUltraWide())
        {
            ScaleForUltraWideScreen();
        }
    }

    private void ScaleForUltraWideScreen() => _canvasScaler.ReferenceSize = _ultraWideReferenceResolution;
}
