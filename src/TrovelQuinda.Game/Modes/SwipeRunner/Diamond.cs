/*
 * Turns a mesh on every frame until Explode hides it and switches off its collider. The node stays
 * active, so the label and the confetti, each with its own switch, can play on after the mesh is
 * gone.
 */
namespace TrovelQuinda.Game.Modes.SwipeRunner;

/// <summary>A spinning pickup that bursts into confetti and a rising amount.</summary>
public sealed class Diamond : Component
{
    private const float TextRise = 2.5f;
    private const float TextSeconds = 0.5f;

    internal MeshRenderer _meshRender = null!;
    internal SphereCollider _sphereCollider = null!;
    internal ParticleEmitter _confettiParticle = null!;
    internal Label _diamondAmountText = null!;
    internal bool _showExplodeParticle;
    internal bool _showDiamondAmountText;
    internal float _rotateSpeed;

    /// <summary>The amount leans back to face a camera that looks down on the course.</summary>
    internal Quaternion _initialDiamondAmountTextRotation = Rotations.Euler(32, 0, 0);

    public void Explode(int collectedDiamondAmount)
    {
        if (_showDiamondAmountText)
        {
            ShowAmount(_diamondAmountText, collectedDiamondAmount);
        }

        if (_showExplodeParticle)
        {
            _confettiParticle.Play();
        }

        _meshRender.Enabled = _sphereCollider.Enabled = false;
    }

    /// <summary>
    /// The turn is scaled by frame time, so the speed is in degrees per second: at 90, a frame of
    /// 0.02 s turns the mesh by 1.8.
    /// </summary>
    protected override void OnFrame() => _meshRender.Node.LocalRotation *= Rotations.Euler(0, 0, _rotateSpeed * Time.Delta);

    private void ShowAmount(Label text, int amount)
    {
        (text.Text, text.Node.Rotation) = ($"{amount}", _initialDiamondAmountTextRotation);
        text.SetActive(true);
        // The fade belongs to the label and the rise to its rect, so both owners are cleared
        // before new tweens start.
        text.KillTweens();
        text.Rect.KillTweens();
        text.Rect.TweenAnchoredY(text.Rect.AnchoredPosition.Y + TextRise, TextSeconds).Eased(Ease.InSine);
        text.TweenAlpha(0, TextSeconds).Eased(Ease.InSine).Then(() => text.SetActive(false));
    }
}
