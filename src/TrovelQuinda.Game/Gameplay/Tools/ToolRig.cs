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

    private static readonly Color IndicatorHideColor = Color.White.WithAlpha(0);
    private static readonly Color IndicatorActiveColor = Color.White;
    private static readonly Color IndicatorInactiveColor = Color.White.WithAlpha(0.6f);

    internal Image _moveIndicatorImage = null!;

    /// <summary>Gives the size of the area that the indicator stays in.</summary>
    internal UiRect _indicatorClampReferenceTransform = null!;

    /// <summary>The model; on the piece, its up axis is the surface's normal.</summary>
    internal Node _moveTransform = null!;

    /// <summary>Where the model waits while it is not on the piece.</summary>
    internal Node _initialTransform = null!;

    internal float _raycastDistance;
    internal float _moveRadius;
    internal Vector3 _workScale = Vector3.One;
    internal Vector3 _initialScale = Vector3.One;

    /// <summary>Added before every step of the approach, so the model settles four times as far from the aim.</summary>
    internal Vector3 _moveOffset;

    internal Vector3 _initialMoveIndicatorPosition = new(0, 100, 0);
    internal float _indicatorMoveSmoothTime = 0.12f;
    internal float _indicatorMoveOffsetMultiplier = 400;

    private bool _isShown;
    private Vector3 _targetMoveIndicatorPos;
    private Vector3 _referenceMoveIndicatorVelocity;

    /// <summary>Whether a finger is down on this tool.</summary>
    protected bool IsHeld { get; private set; }

    /// <summary>A tool that is not aimed stays where it was shown and has no indicator.</summary>
    protected virtual bool IsAimed => true;

    protected virtual float StandOff => _moveRadius;

    private Node Indicator => _moveIndicatorImage.Node;

    /// <summary>Where the indicator heads after a further move.</summary>
    public Vector3 ClampMoveIndicatorPosition(Vector3 indicatorMoveOffset)
    {
        var reach = _indicatorClampReferenceTransform.Size / 2 - new Vector2(IndicatorMargin);
        return new Vector3(Vector2.Clamp((_targetMoveIndicatorPos + indicatorMoveOffset).XY(), -reach, reach), _targetMoveIndicatorPos.Z);
    }

    protected void Show() => Show(_initialTransform, _initialScale);

    protected void Show(Node pose, Vector3 scale)
    {
        InitializeVariables(pose);
        _moveTransform.TweenScale(scale, ScaleSeconds).Eased(Ease.OutBack).Then(() =>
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
        _isShown = false;
        Indicator.SetActive(false);
        _moveTransform.KillTweens();
        _moveTransform.TweenScale(0, ScaleSeconds).Eased(Ease.InQuad).Then(() => _moveTransform.SetActive(false));
    }

    protected void Grab()
    {
        IsHeld = true;
        _moveIndicatorImage.Color = IndicatorActiveColor;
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
        _moveIndicatorImage.Color = IndicatorInactiveColor;
    }

    protected virtual void OnShown() { }

    /// <summary>Whether something in the line of sight freezes the tool as it is.</summary>
    protected virtual bool IsBlocked(Ray sight) => false;

    protected virtual void Face(Vector3 normal) => _moveTransform.Up = Vector3.Lerp(_moveTransform.Up, normal, ApproachRate);

    /// <summary>Every frame that the tool is held on the piece.</summary>
    protected virtual void Work() { }

    /// <summary>Every other frame.</summary>
    protected virtual void Idle() { }

    protected override void OnFrame()
    {
        if (_isShown && IsAimed)
        {
            Indicator.LocalPosition = Vectors.SmoothDamp(
                Indicator.LocalPosition, _targetMoveIndicatorPos, ref _referenceMoveIndicatorVelocity, _indicatorMoveSmoothTime);
            MoveToAppropriatePos();
        }
    }

    private void InitializeVariables(Node pose)
    {
        (_isShown, IsHeld) = (false, false);
        (_targetMoveIndicatorPos, _referenceMoveIndicatorVelocity) = (_initialMoveIndicatorPosition, Vector3.Zero);
        (_moveIndicatorImage.Color, Indicator.LocalPosition) = (IndicatorHideColor, _initialMoveIndicatorPosition);
        Indicator.SetActive(false);

        _moveTransform.KillTweens();
        (_moveTransform.Position, _moveTransform.Rotation, _moveTransform.LocalScale) =
            (pose.Position, pose.Rotation, new Vector3(SeedScale));
        _moveTransform.SetActive(true);
    }

    private void MoveToAppropriatePos()
    {
        if (IsHeld && Camera.Main?.Node.Position is { } eye)
        {
            var sight = new Ray(eye, (Indicator.Position - eye).Normalized());
            if (IsBlocked(sight))
            {
                return;
            }

            if (Rays.Cast(sight, _raycastDistance, LayerMask.Of(targetLayer), out var hit))
            {
                Approach(hit.Point, hit.Normal);
                Work();
                return;
            }
        }

        Withdraw();
        Idle();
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
