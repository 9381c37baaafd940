using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Gameplay.Processes;

/// <summary>What every stage does with the piece: runs its turntable and tilt, and turns it into the next stage's pose.</summary>
public abstract class ProcessController : Component
{
    internal const float PoseSeconds = 1;
    private const float HalfTurn = 180;

    internal MeshRotater _meshRotater = null!;
    internal HitHelperRotater _hitHelperRotater = null!;
    internal Node _rotateContainerTransform = null!;

    /// <summary>The node that carries the turntable from pose to pose, and leans.</summary>
    internal Node _hitHelperContainerTransform = null!;

    internal Vector3 _targetRotation1 = new(-15, 0, 0);
    internal Vector3 _targetRotation2 = new(0, -HalfTurn, 0);
    internal Vector3 _targetScale1 = Vector3.One;

    private Tween? _previewSequence;

    protected bool IsUnderWay { get; private set; }

    /// <summary>What the stage's tool aims at, if that is not the piece itself.</summary>
    protected virtual Collider? Target => null;

    public static Mesh CopyMesh(Mesh meshToCopy) => meshToCopy.Copy();

    public void SetHitRotateHelperTargetRotateY(float hitPosY) => _hitHelperRotater.SetTargetRotateY(hitPosY);

    public void StopPreviewSequence() => _previewSequence?.Kill();

    protected void Prepare()
    {
        IsUnderWay = false;
        StopPreviewSequence();
        _meshRotater.ResetRotationSpeed();
    }

    protected void SetUnderWay(bool underWay)
    {
        IsUnderWay = underWay;
        Target?.Enabled = underWay;
        Target?.SetActive(underWay);
    }

    protected void StartTilt()
    {
        _hitHelperRotater.Enabled = true;
        _hitHelperRotater.RotateImmediate();
        _hitHelperRotater.SetTargetRotateY(HitHelperRotater.OpeningHeight);
    }

    protected void Complete()
    {
        _meshRotater.StopMeshRotate();
        _hitHelperRotater.SetTargetRotateY(0);
        _hitHelperRotater.Enabled = false;
    }

    /// <summary>Carries the piece to a place while it spins round to show its front or its back.</summary>
    protected TweenSequence Pose(Vector3 position, Vector3 scale, Action? onPosed)
    {
        var (tilt, turntable) = (_hitHelperContainerTransform, _rotateContainerTransform);
        var turn = _targetRotation2 + CommonUtil.GetComplementaryAngle(HalfTurn, turntable.LocalEuler);
        var sequence = new TweenSequence(this).Append(
            tilt.TweenLocalRotation(_targetRotation1, PoseSeconds),
            tilt.TweenLocalPosition(position, PoseSeconds),
            tilt.TweenScale(scale, PoseSeconds),
            turntable.TweenTurnBy(turn, PoseSeconds));

        _previewSequence = sequence.Then(() =>
        {
            onPosed.SafeInvoke();
            _meshRotater.StartMeshRotate();
        });
        return sequence;
    }
}
