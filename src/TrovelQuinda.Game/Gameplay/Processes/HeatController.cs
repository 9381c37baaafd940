using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Gameplay.Processes;

/// <summary>Runs the fire stage: with every step of heat the piece brightens and its glowing rim spreads inward.</summary>
public sealed class HeatController : ProcessController
{
    private const float GaugeModeGain = 1.025f;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal Collider _heatMeshCollider = null!;
    internal MeshDeformer _meshDeformer = null!;

    /// <summary>Turns the heat that is still missing into the rim's power.</summary>
    internal Curve _animationCurve = null!;

    internal Gradient _heatMeshGradient = null!;

    /// <summary>Both the rim's power on a cold piece and the heat of a fully heated one.</summary>
    internal float _fresnelInitialPower = 10;

    internal float _fresnelPowerHeatMultiplier = 0.15f;
    internal Vector3 _targetPosition1 = new(0, 0.68f, -2.74f);

    private Material? _heatMeshMaterial;
    private float _currentHeatNormalizedPercent;

    /// <summary>Raised after every step with the heat in percent.</summary>
    public event Action<float>? OnMeshHeat;

    public bool IsHeatingActive => IsUnderWay;

    protected override Collider Target => _heatMeshCollider;

    public void PrepareHeat(Material? deformMeshMaterial)
    {
        Prepare();
        _currentHeatNormalizedPercent = 0;
        _heatMeshMaterial = deformMeshMaterial?.Set(PieceProperty.FresnelPower, _fresnelInitialPower);
    }

    public void StartHeat() => SetUnderWay(true);

    public void StopHeat() => SetUnderWay(false);

    public void HeatMesh()
    {
        _currentHeatNormalizedPercent += _fresnelPowerHeatMultiplier;
        if (_gamePlaySceneController.IsGamificationABActive)
        {
            _currentHeatNormalizedPercent *= GaugeModeGain;
        }

        var heat = CalculateHeatNormalizedPercent();
        _meshDeformer.ChangeDeformMeshColorsLinear(_heatMeshGradient.Evaluate(heat));
        ShowRim(_animationCurve.Evaluate(1 - heat) * _fresnelInitialPower);
        OnMeshHeat.SafeInvoke(heat * 100);
    }

    public float CalculateHeatNormalizedPercent() => Scalar.Clamp01(_currentHeatNormalizedPercent / _fresnelInitialPower);

    public void CompleteHeatMesh()
    {
        ShowRim(0);
        Complete();
    }

    public void StartPreviewSequence(Action? onPreviewSequenceCompleted) =>
        Pose(_targetPosition1, _targetScale1, onPreviewSequenceCompleted);

    public void DestroyHeat() => _meshRotater.StopMeshRotate();

    private void ShowRim(float power) => _heatMeshMaterial?.Set(PieceProperty.FresnelStatus, 1).Set(PieceProperty.FresnelPower, power);
}
