using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Gameplay.Processes;

/// <summary>Runs the last stage: gives the piece blank textures to paint, shows it off when done and hands out the paint.</summary>
public sealed partial class PaintController : ProcessController
{
    private const float TurntableSpeed = -55;
    private const float ShowOffSeconds = 0.5f;
    private const float LeaveSeconds = 0.6f;
    private static readonly Color BlankEmission = new(0.5f, 0.5f, 0.5f);

    internal MeshDeformer _meshDeformer = null!;
    internal MeshRenderer _paintMeshRenderer = null!;
    internal MeshCollider _deformMeshCollider = null!;
    internal Collider _paintMeshCollider = null!;
    internal Material _paintMaterialReference = null!;
    internal Curve _winSequenceAnimationCurve = null!;
    internal string _mainSlotName = PieceProperty.MainTexture;
    internal string _emissionSlotName = PieceProperty.EmissionTexture;
    internal Vector3 _targetPosition1 = new(0, 0.75f, -6.5f);
    internal Vector3 _targetPosition2 = new(0, 15, -4.5f);
    internal Vector3 _targetScale2 = new(0.5f);

    private PaintSurface? _surface;
    private PaintLayer? _mainLayer;

    public event Action? PaintCompleted;

    public bool IsPaintingActive => IsUnderWay;

    protected override Collider Target => _paintMeshCollider;

    public void PreparePaint()
    {
        DestroyPaint();
        Prepare();

        // The spray has to reach into hollows that a hull would close.
        _deformMeshCollider.IsConvex = false;
        _paintMeshRenderer.Material = _paintMaterialReference;
        _surface = _paintMeshRenderer.Node.Add<PaintSurface>();
        _mainLayer = _surface.AddLayer(_mainSlotName, Color.White);
        _surface.AddLayer(_emissionSlotName, BlankEmission);
        _meshRotater.SetRotationSpeed(TurntableSpeed);
    }

    public void StartPaint() => SetUnderWay(true);

    public void StopPaint()
    {
        SetUnderWay(false);
        ReleasePaintTexture();
        _meshDeformer.SetMeshColliderStatus(false);
    }

    public void CompletePaint()
    {
        Complete();
        PaintCompleted.SafeInvoke();
    }

    /// <summary>Brings the finished piece close, and after a moment lets it fly off the top of the screen.</summary>
    public void StartPreviewSequence(Action? onPreviewSequenceCompleted) =>
        Pose(_targetPosition1, _targetScale1, onPreviewSequenceCompleted).AppendDelay(ShowOffSeconds).Append(
            _hitHelperContainerTransform.TweenLocalPosition(_targetPosition2, LeaveSeconds).Eased(_winSequenceAnimationCurve),
            _hitHelperContainerTransform.TweenScale(_targetScale2, LeaveSeconds));

    public void DestroyPaint()
    {
        _surface?.Destroy();
        (_surface, _mainLayer) = (null, null);
    }

    /// <summary>A copy of the paint for the caller, or null when there is none; as with a decoded file, its own size wins.</summary>
    public Texture? GetPaintTexture(int textureWidth, int textureHeight, bool mipChain) => _mainLayer?.CopyTexture();

    public byte[]? GetPaintTextureAsByteArray() => _mainLayer?.Texture.EncodePng();

    /// <summary>How much colour is missing from white, over the three channels together and at most 1.</summary>
    public float GetPaintRatio() =>
        _mainLayer?.ChannelRatios() is { } share ? Scalar.Clamp01(1 - share.R + (1 - share.G) + (1 - share.B)) : 0;

    protected override void OnDestroy() => ReleasePaintTexture();
}
