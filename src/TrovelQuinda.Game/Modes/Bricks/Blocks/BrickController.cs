using TrovelQuinda.Game.Modes.Bricks.Balls;

namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

/// <summary>A block with a health number that balls and effects wear down; it may turn, slide, lock, or set off an effect.</summary>
public sealed partial class BrickController : BlockController
{
    /// <summary>Rows above this height wait unseen and unharmed for their turn to come down.</summary>
    private const float FieldTop = 4.42f;

    private const float SlideDuration = 2;

    public int Health = 10;
    public Label HeathText = null!;
    public Image SpriteRenderer = null!;
    public MoveAxis MoveAxis;
    public Node? MoveFromTransform;
    public Node? MoveToTransform;
    public Image[] MoveLineSprites = [];
    public int RotateDirection;

    private readonly List<PlanarCollider> _touching = [];

    private bool _fail;
    private bool _isInWarningArea;
    private bool _isActive = true;
    private bool _revivedInFailArea;

    /// <summary>Raised with the damage dealt.</summary>
    public event Action<int>? OnHit;

    public event Action? OnFail;
    public event Action? OnEnterWarning;
    public event Action? OnExitWarning;

    /// <summary>The health before the last hit.</summary>
    public int PreviousHealth { get; private set; }

    public override bool IsBrick() => true;

    public void Init(int health)
    {
        PreviousHealth = Health = health;
        UpdateHealthText();
        if (BlockType == BlockType.LockableOpen)
        {
            ShowLock(showImmediate: true);
        }
        else
        {
            HideLock(showImmediate: true);
        }

        FollowHeight();
    }

    public void UpdateHealthText() => HeathText.Text = $"{Health}";

    public void CollideWithLaser() => CollidedUnlessLocked(1);

    public void CollideWithLineDestroyer() => ExplodeImmediately();

    public void CollideWithAdjacentDestroyer() => ExplodeImmediately();

    public void CollideWithLevelDestroyer() => ExplodeImmediately();

    public void ExplodeImmediately() => Collided(Health);

    public void HalveHealth()
    {
        if (Health > 1)
        {
            PlayBreakParticle();
        }

        Collided(Health - Health / 2);

        // A new colour would undo the fade of a brick that has just broken.
        if (!IsDestroyed)
        {
            UpdateColor(withAnim: true);
        }
    }

    /// <summary>Brings a brick that reached the fail area back into play, and tells whether this was one.</summary>
    public bool RewardedWatched()
    {
        if (!Node.IsActive || Health <= 0 || !_fail)
        {
            return false;
        }

        SetColliderStatus(true);
        _fail = false;
        HideLock(showImmediate: true);

        // A brick brought back where it failed would fail again at once, and the continue the player paid for would
        // be lost; it fails again only once it has left the fail area and come back.
        _revivedInFailArea = IsInFailArea();
        return true;
    }

    public override void OnContactBegin(PlanarCollider other)
    {
        if (other.Node.Tag == BrickTags.Ball)
        {
            CollidedUnlessLocked(other.Node.Get<BallController>().BallPower);
        }
    }

    public override void OnTriggerBegin(PlanarCollider other)
    {
        if (other.Node.Tag == BrickTags.FailArea && !_revivedInFailArea)
        {
            SetColliderStatus(false);
            OnFail?.Invoke();
            _fail = true;
        }
        else if (other.Node.Tag == BrickTags.WarningArea)
        {
            OnEnterWarning?.Invoke();
            _isInWarningArea = true;
        }
    }

    public override void OnTriggerEnd(PlanarCollider other)
    {
        if (other.Node.Tag == BrickTags.WarningArea)
        {
            EndWarning();
        }
        else if (other.Node.Tag == BrickTags.FailArea)
        {
            _revivedInFailArea = false;
        }
    }

    protected override void OnFrame() => FollowHeight();

    protected override void OnStep()
    {
        if (RotateDirection != 0)
        {
            Turn(RotateDirection);
            HeathText.Node.Rotation = Quaternion.Identity;
        }

        if (MoveAxis != MoveAxis.None)
        {
            Slide();
        }
    }

    // The place comes from the clock alone, so all sliding bricks move in step.
    private void Slide()
    {
        var way = Vector3.Lerp(MoveFromTransform!.Position, MoveToTransform!.Position, Scalar.PingPong(Time.StepNow / SlideDuration));
        var place = BlockTransform.Position;
        BlockTransform.Position = MoveAxis == MoveAxis.Horizontal ? place.WithX(way.X) : place.WithY(way.Y);
    }

    private void CollidedUnlessLocked(int damage)
    {
        if (!_isLocked)
        {
            Collided(damage);
        }
    }

    private void Collided(int damage)
    {
        // Several balls and effects may reach a brick in the step that breaks it.
        if (_fail || !_isActive || IsDestroyed)
        {
            return;
        }

        damage = Math.Min(damage, Health);
        if (Health > 0)
        {
            OnHit?.Invoke(damage);
        }

        (PreviousHealth, Health) = (Health, Math.Max(Health - damage, 0));
        UpdateHealthText();
        if (Health == 0)
        {
            Explode();
            SetDestroyStatus(true);
        }
    }

    private void EndWarning()
    {
        if (_isInWarningArea)
        {
            _isInWarningArea = false;
            OnExitWarning?.Invoke();
        }
    }

    private bool IsInFailArea()
    {
        if (BlockTransform.Find<PlanarCollider>() is not { Enabled: true } collider)
        {
            return false;
        }

        PlanarQueries.Overlapping(collider, _touching);
        return _touching.Exists(static other => other.Node.Tag == BrickTags.FailArea);
    }

    private void FollowHeight()
    {
        if (_isActive ? Node.Position.Y > FieldTop : Node.Position.Y < FieldTop)
        {
            _isActive = !_isActive;
            SetColliderStatus(_isActive);
            SpriteRenderer.Enabled = HeathText.Enabled = _isActive;
        }
    }
}
