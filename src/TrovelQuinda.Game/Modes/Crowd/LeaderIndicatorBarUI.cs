/*
 * Keeps a HUD marker above a followed node and shows a colour and a count on it.
 * SetReferenceTransform places the marker at once, while ChangeReferenceTransform only swaps the
 * node and raises the smoothing times. OnLateFrame then glides toward the node frame by frame as
 * those times shrink back to normal.
 */
namespace TrovelQuinda.Game.Modes.Crowd;

/// <summary>The marker on the HUD that floats above the crowd's leader and shows how many there are.</summary>
public sealed class LeaderIndicatorBarUI : Component
{
    /// <summary>How much of its extra lag the marker sheds in each frame after a change of leader.</summary>
    private const float LagShedPerFrame = Time.StepLength * 0.25f;

    internal Canvas _referenceCanvas = null!;
    internal Camera? _referenceCamera;
    internal Image _arrowImage = null!;
    internal Image _crowdBackgroundImage = null!;
    internal Label _crowdAmountText = null!;
    internal float _smoothTimeNormalX = 0.05f;
    internal float _smoothTimeNormalY = 0.05f;
    internal float _smoothTimeHitX = 0.3f;
    internal float _smoothTimeHitY = 0.3f;
    internal Color _initialArrowColor = Color.White;
    internal Color _initialBackgroundColor = Color.White;

    /// <summary>
    /// Lifts the marker 60 canvas units above the projected position of the node.
    /// </summary>
    private readonly Vector2 _indicatorOffset = new(0, 60);
    /// <summary>
    /// Despite the names, these two hold the smoothing times now in use, which lie between the
    /// normal and the hit values.
    /// </summary>
    private float _currentSmoothTimeHitX;
    private float _currentSmoothTimeHitY;
    /// <summary>
    /// SmoothDamp reads and updates these by reference, so they have to persist from frame to
    /// frame.
    /// </summary>
    private float _referenceVelocityX = 1;
    private float _referenceVelocityY = 1;
    private Node? _referenceTransform;

    public void SetLeaderIndicatorStatus(bool isActive) => SetActive(isActive);

    public void StartLeaderIndicator(Node leader, int crowdAmount, Color color)
    {
        SetLeaderIndicatorStatus(true);
        ChangeColor(color);
        SetCrowdAmount(crowdAmount);
        SetReferenceTransform(leader);
    }

    public void StopLeaderIndicator()
    {
        SetLeaderIndicatorStatus(false);
        ResetColor();
        SetCrowdAmount(0);
        // With null the marker keeps its last position, and OnLateFrame leaves it there until a
        // node is set again.
        SetReferenceTransform(null);
    }

    /// <summary>
    /// The stored initial colours stay untouched, so ResetColor can undo this.
    /// </summary>
    public void ChangeColor(Color color) => _arrowImage.Color = _crowdBackgroundImage.Color = color;

    public void ResetColor() => (_arrowImage.Color, _crowdBackgroundImage.Color) = (_initialArrowColor, _initialBackgroundColor);

    /// <summary>Changes the colour for good, so that a reset comes back to it.</summary>
    public void ChangeIndicatorColor(Color color)
    {
        _initialArrowColor = _initialBackgroundColor = color;
        ResetColor();
    }

    public void SetCrowdAmount(int crowdAmount) => _crowdAmountText.Text = $"{crowdAmount}";

    /// <summary>Jumps to a node and follows it.</summary>
    public void SetReferenceTransform(Node? followed)
    {
        _referenceTransform = followed;
        if (followed is not null)
        {
            MoveIndicatorSharp(followed);
        }
    }

    /// <summary>Glides over to another node.</summary>
    public void ChangeReferenceTransform(Node followed) =>
        (_referenceTransform, _currentSmoothTimeHitX, _currentSmoothTimeHitY) = (followed, _smoothTimeHitX, _smoothTimeHitY);

    /// <summary>
    /// Starting at the normal times means no extra lag before the first change of leader.
    /// </summary>
    protected override void OnWake() => (_currentSmoothTimeHitX, _currentSmoothTimeHitY) = (_smoothTimeNormalX, _smoothTimeNormalY);

    protected override void OnLateFrame()
    {
        // The check also covers a followed node that has since been destroyed; the marker then
        // rests where it is.
        if (_referenceTransform is { IsAlive: true } followed)
        {
            MoveIndicatorSmooth(followed);
        }
    }

    private Vector2 PlaceAbove(Node followed) =>
        CommonUtil.WorldPositionToCanvasPosition(_referenceCanvas, followed.Position, _referenceCamera) + _indicatorOffset;

    private void MoveIndicatorSharp(Node followed) => Rect.AnchoredPosition = PlaceAbove(followed);

    private void MoveIndicatorSmooth(Node followed)
    {
        // After a change of leader the default time is 0.3, and each frame sheds a quarter of a
        // step until Clamp holds it at 0.05. If a step were 0.02 seconds, that would be 0.005 a
        // frame, or 50 frames. Math.Clamp throws when its minimum exceeds its maximum, so a normal
        // time must not be larger than its hit time.
        _currentSmoothTimeHitX = Math.Clamp(_currentSmoothTimeHitX - LagShedPerFrame, _smoothTimeNormalX, _smoothTimeHitX);
        _currentSmoothTimeHitY = Math.Clamp(_currentSmoothTimeHitY - LagShedPerFrame, _smoothTimeNormalY, _smoothTimeHitY);
        var (place, target) = (Rect.AnchoredPosition, PlaceAbove(followed));
        // Each axis is damped by itself, with its own time and velocity.
        Rect.AnchoredPosition = new Vector2(
            Scalar.SmoothDamp(place.X, target.X, ref _referenceVelocityX, _currentSmoothTimeHitX),
            Scalar.SmoothDamp(place.Y, target.Y, ref _referenceVelocityY, _currentSmoothTimeHitY));
    }
}
