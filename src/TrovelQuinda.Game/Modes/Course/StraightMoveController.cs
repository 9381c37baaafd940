/*
 * Works out a piece's place from the time since it woke rather than adding up steps, so uneven
 * frames cause no drift. Subclasses that override OnWake or OnFrame must call the base method to
 * keep the shuttle going.
 */
namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A piece that shuttles between two markers; given no time for the way, it stands where it was put and shows no path.</summary>
public abstract class StraightMoveController : BaseCollidableController
{
    internal Node _moveStartTransform = null!;
    internal Node _moveEndTransform = null!;
    internal Image _movePathSpriteRenderer = null!;
    internal float _moveTotalTime;
    internal float _moveStartTime;
    internal float _movePathSpriteHeight = 0.03f;

    private float _moveStartTimeOffset;

    protected virtual float PathDepth => 0;

    private bool Moves => _moveTotalTime > 0;

    /// <summary>
    /// The total time covers one way, not the round trip: with 2 s and no start time, the piece is
    /// halfway out after 1 s, at the end after 2 s and halfway back after 3 s. Callers check Moves
    /// first, which keeps the divisor above zero.
    /// </summary>
    private Vector3 PlaceOnLine => CoursePlane.Between(
        _moveStartTransform, _moveEndTransform, Scalar.PingPong((Time.Now - _moveStartTimeOffset + _moveStartTime) / _moveTotalTime));

    protected override void OnWake()
    {
        _moveStartTimeOffset = Time.Now;
        _movePathSpriteRenderer.SetActive(Moves);
        if (Moves)
        {
            _rigidbody.Position = PlaceOnLine;
            CoursePlane.DrawPath(_movePathSpriteRenderer, _moveStartTransform, _moveEndTransform, _movePathSpriteHeight, PathDepth);
        }
    }

    protected override void OnFrame()
    {
        if (Moves)
        {
            MoveRigidbodyByTargetVector(PlaceOnLine);
        }
    }
}
