/*
 * Drives two bodies through alternating phases: under tension both go from the meeting point to
 * their open ends, and on release they come back. One phase flag and one share serve both jaws, so
 * they stay in step, and only the main jaw's arrival is tested. OnWake must lay out the mirror
 * markers before it places the jaws.
 */
namespace TrovelQuinda.Game.Modes.Course;

/// <summary>Two jaws that draw apart under tension and are released to meet at the main jaw's end point.</summary>
public sealed class ShredderObstacleStraightMoveController : BaseCollidableController
{
    internal Body _shredderMirrorRigidbody = null!;
    internal Node _moveStartMainTransform = null!;
    internal Node _moveEndMainTransform = null!;
    internal Node _moveStartMirrorTransform = null!;
    internal Node _moveEndMirrorTransform = null!;
    internal Image _movePathMainSpriteRenderer = null!;
    internal Image _movePathMirrorSpriteRenderer = null!;
    internal float _moveTensionTime;
    internal float _moveReleaseTime;
    internal float _moveStartTime;
    internal bool _moveReleaseFirst;
    internal float _movePathSpriteHeight = 0.02f;

    /// <summary>Keeps an open jaw from overshooting the end of its rail.</summary>
    internal Vector3 _moveStartPositionOffset = new(0.1f, 0, 0);

    private bool _isShredderInTension;
    private float _moveInterpolate;

    private float PhaseTime => _isShredderInTension ? _moveTensionTime : _moveReleaseTime;
    private Vector3 MainPlace => PlaceBetween(_moveStartMainTransform, _moveEndMainTransform);
    private Vector3 MirrorPlace => PlaceBetween(_moveStartMirrorTransform, _moveEndMirrorTransform);

    protected override void OnWake()
    {
        _isShredderInTension = !_moveReleaseFirst;
        // The phase is chosen first because PhaseTime depends on it. With a tension time of 2 s, a
        // start time of 0.5 s puts the jaws a quarter of the way open.
        _moveInterpolate = Scalar.PingPong(_moveStartTime / PhaseTime);
        LayOutPaths();
        (_rigidbody.Position, _shredderMirrorRigidbody.Position) = (MainPlace, MirrorPlace);
    }

    protected override void OnFrame()
    {
        // The phase turns when the body has really arrived, not when the share reaches 1. The
        // exact comparison works because Between clamps the share and returns the marker's own
        // place from 1 upwards.
        if (_rigidbody.Position == CoursePlane.PlaceOf(_isShredderInTension ? _moveStartMainTransform : _moveEndMainTransform))
        {
            (_isShredderInTension, _moveInterpolate) = (!_isShredderInTension, 0);
        }

        _moveInterpolate += Time.Delta / PhaseTime;
        MoveRigidbodyByTargetVector(MainPlace);
        _shredderMirrorRigidbody.MoveTo(MirrorPlace);
    }

    private Vector3 PlaceBetween(Node start, Node end) =>
        _isShredderInTension ? CoursePlane.Between(end, start, _moveInterpolate) : CoursePlane.Between(start, end, _moveInterpolate);

    private void LayOutPaths()
    {
        // The mirror's open end is the main one reflected through the meeting point: with a start
        // at x = 0 and a meeting at x = 3, it lies at x = 6.
        var (start, meeting) = (CoursePlane.PlaceOf(_moveStartMainTransform), CoursePlane.PlaceOf(_moveEndMainTransform));
        (_moveStartMirrorTransform.Position, _moveEndMirrorTransform.Position) = (meeting + (meeting - start), meeting);
        CoursePlane.DrawPath(_movePathMainSpriteRenderer, _moveStartMainTransform, _moveEndMainTransform, _movePathSpriteHeight);
        CoursePlane.DrawPath(_movePathMirrorSpriteRenderer, _moveStartMirrorTransform, _moveEndMirrorTransform, _movePathSpriteHeight);
        // Moved only after the paths are drawn, so the rails keep their full length while the jaws
        // stop 0.1 short of the ends. The signs suit a main jaw that opens towards -x.
        _moveStartMainTransform.Position += _moveStartPositionOffset;
        _moveStartMirrorTransform.Position -= _moveStartPositionOffset;
    }
}
