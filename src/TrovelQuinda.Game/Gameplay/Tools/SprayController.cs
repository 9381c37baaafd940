/*
 * Sprays paint while the held aim meets the paint target and adds up the time spent doing so. The
 * colour bar supplies the gradient for the jet, the brush and the can's own material, and an aim
 * through the bar suspends the frame's work. PrepareSpray resets the time, shows can and bar and
 * applies the selected colour; HideSpray undoes the showing.
 */
using TrovelQuinda.Game.Gameplay.Hud;

namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The spray can, which takes its colour from the colour bar.</summary>
public sealed class SprayController() : ToolRig(ForgeLayers.PaintTarget)
{
    private const float CanGlow = 0.5f;

    internal SprayParticlesController _sprayParticlesController = null!;
    internal SprayColorBarUI _sprayColorBarUI = null!;
    internal Material _sprayMaterial = null!;
    internal LayerMask _uiLayerMask = LayerMask.Of(ForgeLayers.Interface);

    private float _totalSprayTime;

    public void PrepareSpray()
    {
        // Clears the time of the stage before, so a value given to SetTotalSprayTime lasts only if
        // it is set after this.
        _totalSprayTime = 0;
        Show();
        _sprayColorBarUI.ShowSprayColorBarUI();
        ChangeSprayColor(_sprayColorBarUI.CurrentSelectedSprayColorPalette.SprayPaletteGradient);
    }

    public void HideSpray()
    {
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
        // The can takes the gradient's first colour and glows at half of it: (1, 0.4, 0) gives an
        // emission of (0.5, 0.2, 0), with alpha put back to 1 after the scaling.
        _sprayMaterial.Set(SurfaceProperty.Color, color).Set(SurfaceProperty.EmissionColor, (color * CanGlow).WithAlpha(1));
    }

    public bool IsSprayPaletteUnlocked(SprayPaletteColors sprayPaletteColor) =>
        ControllerManager.Instance.UserController.GetSprayPaletteInventory().Contains(sprayPaletteColor);

    /// <summary>The seconds for which the can has worked on the piece in this stage.</summary>
    public float GetTotalSprayTime() => _totalSprayTime;

    public void SetTotalSprayTime(float totalSprayTime) => _totalSprayTime = totalSprayTime;

    /// <summary>
    /// Show adds the handler and Hide removes it, so the two must be paired; a second Show without
    /// a Hide would add it twice.
    /// </summary>
    protected override void RegisterEvents() => _sprayColorBarUI.OnSprayColorSelected += ChangeSprayColor;

    protected override void UnregisterEvents() => _sprayColorBarUI.OnSprayColorSelected -= ChangeSprayColor;

    protected override void Aim() => MoveSprayToAppropriatePos();

    private void MoveSprayToAppropriatePos()
    {
        // An aim behind the colour bar freezes the can as it is.
        if (IsAimingAt(_uiLayerMask, out _))
        {
            // Leaves before the jet and the clock are touched: a jet already playing goes on, but
            // these frames add no time.
            return;
        }

        if (FollowAim())
        {
            _sprayParticlesController.PlayParticle();
            _totalSprayTime += Time.Delta;
        }
        else
        {
            _sprayParticlesController.StopParticle();
        }
    }
}
