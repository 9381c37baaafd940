namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>How every tool is aimed: the finger drags an indicator, and the model eases to the spot of the piece behind it.</summary>
public abstract class ToolRig(int targetLayer) : Component
{
    private const float ScaleSeconds = 0.26f;
    private const float IndicatorFadeSeconds = 0.25f;
    private const float SeedScale = 0.05f;
    private const float IndicatorMargin = 20;

    // Shares of the remaining way per frame.
    private const float ApproachRate = 0.2f;
    private const float ReturnRate = 0.1f;

    internal Image _moveIndicatorImage = null!;

    /// <summary>Gives the size of the area that the indicator stays in.</summary>
    internal UiRect _indicatorClampReferenceTransform = null!;

    /// <summary>The model; on the piece, its up axis is the surface's normal.</summary>
    internal Node _moveTransform = null!;

    /// <summary>Where the model waits while it is not on the piece.</summary>
    internal Node _initialTransform = null!;

    internal LayerMask _targetLayerMask = LayerMask.Of(targetLayer);
    internal float _raycastDistance;
    internal float _moveRadius;
    internal Vector3 _workScale = Vector3.One;
    internal Vector3 _initialScale = Vector3.One;

    /// <summary>Added before every step of the approach, so the model settles four times as far from the aim.</summary>
    internal Vector3 _moveOffset;

    internal Vector3 _initialMoveIndicatorPosition = new(0, 100, 0);
    internal float _indicatorMoveSmoothTime = 0.12f;
    internal float _indicatorMoveOffsetMultiplier = 400;
    internal Color _indicatorHideColor = Color.White.WithAlpha(0);
    internal Color _indicatorActiveColor = Color.White;
    internal Color _indicatorInactiveColor = Color.White.WithAlpha(0.6f);

    private bool _isShown;
    private Vector3 _targetMoveIndicatorPos;
    private Vector3 _referenceMoveIndicatorVelocity;

    /// <summary>Whether a finger is down on this tool.</summary>
    protected bool IsHeld { get; private set; }

    /// <summary>A tool that is not aimed stays where it was shown and has no indicator.</summary>
    protected virtual bool IsAimed => true;

    protected virtual float StandOff => _moveRadius;

    protected virtual Node OpeningPose => _initialTransform;

    protected virtual Vector3 OpeningScale => _initialScale;

    private Node Indicator => _moveIndicatorImage.Node;

    /// <summary>Where the indicator heads after a further move.</summary>
    public Vector3 ClampMoveIndicatorPosition(Vector3 indicatorMoveOffset)
    {
        var reach = _indicatorClampReferenceTransform.Size / 2 - new Vector2(IndicatorMargin);
        return new Vector3(Vector2.Clamp((_targetMoveIndicatorPos + indicatorMoveOffset).XY(), -reach, reach), _targetMoveIndicatorPos.Z);
    }

    protected void Show()
    {
        InitializeVariables();

        // Not only once the model has grown: the colour bar can be pressed before that.
        RegisterEvents();
        _moveTransform.TweenScale(OpeningScale, ScaleSeconds).Eased(Ease.OutBack).Then(() =>
        {
            if (IsAimed)
            {
                Indicator.SetActive(true);
                _moveIndicatorImage.TweenAlpha(1, IndicatorFadeSeconds);
            }

            OnShown();
            _isShown = true;
        });
    }

    protected void Hide()
    {
        UnregisterEvents();
        _isShown = false;
        Indicator.SetActive(false);
        _moveTransform.KillTweens();
        _moveTransform.TweenScale(0, ScaleSeconds).Eased(Ease.InQuad).Then(() => _moveTransform.SetActive(false));
    }

    protected void Grab()
    {
        IsHeld = true;
        _moveIndicatorImage.Color = _indicatorActiveColor;
        _targetMoveIndicatorPos = Indicator.LocalPosition;
    }

    protected void Steer(Vector3 touchDelta)
    {
        if (IsAimed)
        {
            _targetMoveIndicatorPos = ClampMoveIndicatorPosition(touchDelta * _indicatorMoveOffsetMultiplier);
        }
    }

    protected void LetGo()
    {
        IsHeld = false;
        _moveIndicatorImage.Color = _indicatorInactiveColor;
    }

    /// <summary>Eases the model onto the spot that is aimed at, or back to its rest, and tells whether it is on the piece.</summary>
    protected bool FollowAim()
    {
        if (IsAimingAt(_targetLayerMask, out var hit))
        {
            Approach(hit.Point, hit.Normal);
            return true;
        }

        Withdraw();
        return false;
    }

    /// <summary>Whether the finger is down and the line of sight through the indicator meets one of some layers.</summary>
    protected bool IsAimingAt(LayerMask layers, out RayHit hit)
    {
        hit = default;
        return IsHeld && Camera.Main?.Node.Position is { } eye &&
            Rays.Cast(new Ray(eye, (Indicator.Position - eye).Normalized()), _raycastDistance, layers, out hit);
    }

    /// <summary>One frame of an aimed tool: it follows the aim, and works or stops working.</summary>
    protected abstract void Aim();

    protected virtual void OnShown() { }

    /// <summary>Only the spray can listens to anything while it is shown.</summary>
    protected virtual void RegisterEvents() { }

    protected virtual void UnregisterEvents() { }

    protected virtual void Face(Vector3 normal) => _moveTransform.Up = Vector3.Lerp(_moveTransform.Up, normal, ApproachRate);

    protected override void OnFrame()
    {
        if (_isShown && IsAimed)
        {
            Indicator.LocalPosition = Vectors.SmoothDamp(
                Indicator.LocalPosition, _targetMoveIndicatorPos, ref _referenceMoveIndicatorVelocity, _indicatorMoveSmoothTime);
            Aim();
        }
    }

    private void InitializeVariables()
    {
        (_isShown, IsHeld) = (false, false);
        (_targetMoveIndicatorPos, _referenceMoveIndicatorVelocity) = (_initialMoveIndicatorPosition, Vector3.Zero);
        (_moveIndicatorImage.Color, Indicator.LocalPosition) = (_indicatorHideColor, _initialMoveIndicatorPosition);
        Indicator.SetActive(false);

        _moveTransform.KillTweens();
        (_moveTransform.Position, _moveTransform.Rotation, _moveTransform.LocalScale) =
            (OpeningPose.Position, OpeningPose.Rotation, new Vector3(SeedScale));
        _moveTransform.SetActive(true);
    }

    private void Approach(Vector3 point, Vector3 normal)
    {
        Face(normal);
        _moveTransform.Position = Vector3.Lerp(_moveTransform.Position + _moveOffset, point + normal * StandOff, ApproachRate);
        _moveTransform.LocalScale = Vector3.Lerp(_moveTransform.LocalScale, _workScale, ApproachRate);
    }

    private void Withdraw()
    {
        _moveTransform.Position = Vector3.Lerp(_moveTransform.Position, _initialTransform.Position, ReturnRate);
        _moveTransform.Rotation = Quaternion.Lerp(_moveTransform.Rotation, _initialTransform.Rotation, ReturnRate);
        _moveTransform.LocalScale = Vector3.Lerp(_moveTransform.LocalScale, _initialScale, ApproachRate);
    }
}
