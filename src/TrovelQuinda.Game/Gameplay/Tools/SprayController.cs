using TrovelQuinda.Game.Gameplay.Hud;

namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The spray can, which takes its colour from the colour bar.</summary>
public sealed class SprayController() : ToolRig(ForgeLayers.PaintTarget)
{
    private const float CanGlow = 0.5f;

    internal SprayParticlesController _sprayParticlesController = null!;
    internal SprayColorBarUI _sprayColorBarUI = null!;
    internal Material _sprayMaterial = null!;

    private float _totalSprayTime;

    public void PrepareSpray()
    {
        _totalSprayTime = 0;
        Show();
        RegisterEvents();
        _sprayColorBarUI.ShowSprayColorBarUI();
        ChangeSprayColor(_sprayColorBarUI.CurrentSelectedSprayColorPalette.SprayPaletteGradient);
    }

    public void HideSpray()
    {
        UnregisterEvents();
        _sprayParticlesController.StopParticle();
        Hide();
        _sprayColorBarUI.HideSprayColorBarUI();
    }

    public void StartMoveSpray() => Grab();

    public void OnMoveSpray(Vector3 touchDelta, Vector3 totalTouchDelta) => Steer(touchDelta);

    public void StopMoveSpray() => LetGo();

    public void ChangeSprayColor(Gradient sprayGradient)
    {
        _sprayParticlesController.ChangeParticleColor(sprayGradient);
        var color = sprayGradient.Evaluate(0);
        _sprayMaterial.Set(SurfaceProperty.Color, color).Set(SurfaceProperty.EmissionColor, (color * CanGlow).WithAlpha(1));
    }

    public bool IsSprayPaletteUnlocked(SprayPaletteColors sprayPaletteColor) =>
        ControllerManager.Instance.UserController.GetSprayPaletteInventory().Contains(sprayPaletteColor);

    /// <summary>The seconds for which the can has worked on the piece in this stage.</summary>
    public float GetTotalSprayTime() => _totalSprayTime;

    public void SetTotalSprayTime(float totalSprayTime) => _totalSprayTime = totalSprayTime;

    protected override bool IsBlocked(Ray sight) => Rays.Cast(sight, _raycastDistance, LayerMask.Of(ForgeLayers.Interface), out _);

    protected override void Work()
    {
        _sprayParticlesController.PlayParticle();
        _totalSprayTime += Time.Delta;
    }

    protected override void Idle() => _sprayParticlesController.StopParticle();

    private void RegisterEvents() => _sprayColorBarUI.OnSprayColorSelected += ChangeSprayColor;

    private void UnregisterEvents() => _sprayColorBarUI.OnSprayColorSelected -= ChangeSprayColor;
}
