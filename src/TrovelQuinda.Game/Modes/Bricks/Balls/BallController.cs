/*
 * Moves a ball by setting its body's velocity, with FlyAlong bringing each new direction to the
 * same speed. StartMovement launches it; contacts correct too flat or too upright a path, a random
 * booster scrambles it, and OnStep looks for a ball that has stalled. Touching the bottom ends the
 * flight in BottomCollided, which raises OnBallReturned and leaves the ball ready for another
 * StartMovement.
 */
namespace TrovelQuinda.Game.Modes.Bricks.Balls;

/// <summary>One ball: it keeps its speed, never settles into a flat or upright path, and comes to rest on the bottom line.</summary>
public sealed class BallController : Component, IPlanarContactListener
{
    public const float RestHeight = -4.458f;

    private const float LeastSidewaysSpeed = 0.15f;
    private const float StuckCheckInterval = 0.2f;
    private const float StuckSpeed = 0.1f;

    /// <summary>The flattest path allowed, at full speed; a flatter one would take too long to come down.</summary>
    private static readonly Vector2 FlattestVelocity = new(12.924f, 1.4f);

    public float VelocityConstant = 13;
    public int BallPower = 1;
    public Image SpriteRenderer = null!;

    internal PlanarBody _rigidbody2D = null!;

    private float _lastStuckCheckTime;
    private bool _stackFlag;

    public event Action<BallController>? OnBallReturned;

    public bool IsMoving { get; private set; }

    public void StartMovement(Vector2 direction)
    {
        IsMoving = true;
        FlyAlong(direction);
    }

    public void BottomCollided()
    {
        // A ball already at rest is ignored, so one flight raises the event once.
        if (!IsMoving)
        {
            return;
        }

        (IsMoving, _stackFlag, _lastStuckCheckTime) = (false, false, Time.Now);
        _rigidbody2D.Velocity = Vector2.Zero;
        // Keeps the sideways position where the ball landed and sets the height, so balls rest on
        // one line.
        Node.Position = new Vector3(Node.Position.X, RestHeight, 0);
        OnBallReturned?.Invoke(this);
    }

    public void SetRendererEnabled(bool enabled) => SpriteRenderer.Enabled = enabled;

    public void SetSimulated(bool simulated) => _rigidbody2D.IsSimulated = simulated;

    public bool IsSimulated() => _rigidbody2D.IsSimulated;

    void IPlanarContactListener.OnContactBegin(PlanarCollider other)
    {
        if (other.Node.Tag == BrickTags.Bottom)
        {
            BottomCollided();
        }

        // Checked after the bottom test, because a ball that has just come to rest must not be
        // sent flying again.
        if (IsMoving)
        {
            FlyAlong(Straightened(_rigidbody2D.Velocity));
        }
    }

    void IPlanarContactListener.OnTriggerBegin(PlanarCollider other)
    {
        if (other.Node.Tag == BrickTags.RandomBooster)
        {
            Scramble();
        }
    }

    protected override void OnStep()
    {
        if (!IsMoving || Time.Now - _lastStuckCheckTime <= StuckCheckInterval)
        {
            return;
        }

        _lastStuckCheckTime = Time.Now;
        if (_rigidbody2D.Velocity.Length() >= StuckSpeed)
        {
            return;
        }

        // The first slow check only raises suspicion; the next one frees the ball.
        _stackFlag = !_stackFlag;
        if (!_stackFlag)
        {
            Log.Error("Ball Stuck");
            Scramble();
        }
    }

    private Vector2 Straightened(Vector2 velocity)
    {
        if (MathF.Abs(velocity.Y) < FlattestVelocity.Y)
        {
            // Keeps the signs and replaces the rest: (12.99, -0.5) becomes (12.924, -1.4), whose
            // length is about 13. A zero component counts as positive.
            return FlattestVelocity * new Vector2(velocity.X < 0 ? -1 : 1, velocity.Y < 0 ? -1 : 1);
        }

        // A nearly upright ball is nudged towards the middle: at X 2, (0.05, 13) becomes (-0.15,
        // 13) before FlyAlong rescales it.
        return MathF.Abs(velocity.X) < LeastSidewaysSpeed
            ? velocity with { X = Node.Position.X > 0 ? -LeastSidewaysSpeed : LeastSidewaysSpeed }
            : velocity;
    }

    private void Scramble() => FlyAlong(_rigidbody2D.Velocity with { X = Rng.Range(-VelocityConstant, VelocityConstant) });

    private void FlyAlong(Vector2 direction) => _rigidbody2D.Velocity = direction.Normalized() * VelocityConstant;
}
