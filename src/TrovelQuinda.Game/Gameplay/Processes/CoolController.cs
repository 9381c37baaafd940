/*
 * Cools the piece step by step and turns the running total into vertex colour, rim glow and metal
 * shine. PrepareCool resets the total, each CoolMesh call adds a step and reports the percentage,
 * and CompleteCoolMesh gives the piece its full shine before ending the stage. The material is
 * reached through the renderer each time, so changes land on whatever material it holds then.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Gameplay.Processes;

/// <summary>Runs the water stage: with every step of cooling the glow draws back to the edges and the steel gains its shine.</summary>
public sealed class CoolController : ProcessController
{
    private const float GaugeModeGain = 1.2f;
    private const float TurntableSpeed = -54;
    private const float ColdMetallic = 0.6f;
    private const float HotSmoothness = 0.1f;
    private const float ColdSmoothness = 0.45f;
    private const int ColdEmissionGrey = 64;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal Collider _coolMeshCollider = null!;
    internal MeshRenderer _coolMeshRenderer = null!;
    internal MeshDeformer _meshDeformer = null!;

    /// <summary>Turns the cooling into the place on the gradient and the rim's retreat.</summary>
    internal Curve _animationCurve = null!;

    internal Gradient _coolMeshGradient = null!;
    internal float _fresnelInitialPower = 2;
    internal float _fresnelIncreasePower = 18;
    internal float _coolFinalPower = 10;
    internal float _coolMultiplier = 0.2f;
    internal Vector3 _targetPosition1 = new(0, 1.95f, -5);

    private float _currentCoolNormalizedPercent;

    /// <summary>Raised after every step with the cooling in percent.</summary>
    public event Action<float>? OnMeshCool;

    public bool IsCoolingActive => IsUnderWay;

    protected override Collider Target => _coolMeshCollider;

    // Not kept from the preparation: the grinder cools the piece without one.
    private Material Material => _coolMeshRenderer.Material!;

    public void PrepareCool()
    {
        Prepare();
        _currentCoolNormalizedPercent = 0;
        Material.Set(PieceProperty.FresnelPower, _fresnelInitialPower);
        _meshRotater.SetRotationSpeed(TurntableSpeed);
    }

    public void StartCool() => SetUnderWay(true);

    public void StopCool() => SetUnderWay(false);

    /// <summary>
    /// Adds one step without asking whether cooling is active; that is left to the caller. With the
    /// default values the plain mode needs about 50 steps of 0.2 to reach 10.
    /// </summary>
    public void CoolMesh()
    {
        _currentCoolNormalizedPercent += _coolMultiplier;
        if (_gamePlaySceneController.IsGamificationABActive)
        {
            // Multiplies the whole total and not just the new step, so cooling speeds up: 0.24
            // after one step, 0.528 after two, and past 10 on the thirteenth.
            _currentCoolNormalizedPercent *= GaugeModeGain;
        }

        var cooling = CalculateCoolNormalizedPercent();
        var look = _animationCurve.Evaluate(cooling);
        _meshDeformer.ChangeDeformMeshColorsLinear(_coolMeshGradient.Evaluate(look));
        ShowRim(_fresnelInitialPower + look * _fresnelIncreasePower);
        ShowShine(cooling);
        OnMeshCool.SafeInvoke(cooling * 100);
    }

    /// <summary>
    /// Only the result is limited to 0 to 1; the total itself may run past the final power.
    /// </summary>
    public float CalculateCoolNormalizedPercent() => Scalar.Clamp01(_currentCoolNormalizedPercent / _coolFinalPower);

    public void CompleteCoolMesh()
    {
        ShowShine(1);
        Complete();
    }

    public void StartPreviewSequence(Action? onPreviewSequenceCompleted) =>
        Pose(_targetPosition1, _targetScale1, onPreviewSequenceCompleted);

    public void DestroyCool() => _meshRotater.StopMeshRotate();

    private void ShowRim(float power)
    {
        // A higher power draws the rim closer to the edges. With the defaults the power runs from
        // 2 to 20, so the glow goes out once the curve reaches about 0.89, and the last power set
        // stays in the material.
        var glows = power < _fresnelIncreasePower;
        Material.Set(PieceProperty.FresnelStatus, glows ? 1 : 0);
        if (glows)
        {
            Material.Set(PieceProperty.FresnelPower, power);
        }
    }

    private void ShowShine(float cooling)
    {
        // At half cooling this gives grey 32, with metallic 0.3 and smoothness 0.275.
        var grey = (byte)(cooling * ColdEmissionGrey);
        Material
            .Set(PieceProperty.Metallic, cooling * ColdMetallic)
            .Set(PieceProperty.Smoothness, float.Lerp(HotSmoothness, ColdSmoothness, cooling))
            .Set(PieceProperty.EmissionColor, new Color32(grey, grey, grey));
    }
}
