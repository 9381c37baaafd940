/*
 * Swings the hammer in a loop driven by animation events. A grab starts the hit animation, whose
 * start event switches the skin's collider on; an accepted blow or the animation's end fades to
 * the release animation, and the end of that starts the next swing if the finger is still down.
 * Aiming only moves the model and does not decide whether it swings. PrepareHammer must bind a
 * skin first, because the stand-off, collider and animator come from it.
 */
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The hammer, in the equipped skin, which swings for as long as the finger is held.</summary>
public sealed class HammerController : ToolRig, IHammerSwing, ITriggerListener
{
    private const float CrossFade = 0.08f;
    private const float HitEffectSeconds = 2;

    internal SkinBinder _hammerSkinBinder = null!;
    internal Template<ParticleSpawner> _hammerHitParticleSpawnerPrefab = null!;
    internal string _bonusTag = ForgeTags.Bonus;
    internal string _hammerIdleAnimationKey = "HammerStableAnimation";
    internal string _hammerHitAnimationKey = "HammerHitAnimation";
    internal string _hammerReleaseAnimationKey = "HammerReleaseAnimation";

    private SkinConfig? _currentSkinConfig;
    /// <summary>
    /// True from Swing until the blow lands, the hit animation ends or the release begins. It keeps
    /// a swing from being turned back twice.
    /// </summary>
    private bool _hitAnimationInProgress;
    private bool _firstDeformingPart;
    private bool _firstHammerHit;
    private bool _isBonusCollected;

    /// <summary>
    /// Starts the indicator at its local origin instead of the base's (0, 100, 0); every Show reads
    /// this value.
    /// </summary>
    public HammerController() : base(ForgeLayers.Piece) => _initialMoveIndicatorPosition = Vector3.Zero;

    public event Action? HammerHit;

    /// <summary>Raised with the kind of pickup that the hammer has touched, and its node.</summary>
    public event Action<SupportTypes, Node>? HammerHitSupport;

    protected override float StandOff => _currentSkinConfig!.HitRadius;

    public void PrepareHammer(SkinConfig skinConfig, bool firstDeformingPart)
    {
        BindSkin(skinConfig);
        (_firstDeformingPart, _firstHammerHit, _isBonusCollected, _hitAnimationInProgress) = (firstDeformingPart, false, false, false);
        // The collider stays off until a hit animation reports its start, so an idle hammer
        // strikes nothing.
        _hammerSkinBinder.SkinCollider?.Enabled = false;
        _hammerSkinBinder.SkinAnimator?.Play(_hammerIdleAnimationKey);
        Show();
    }

    public void BindSkin(SkinConfig skinConfig)
    {
        // Binding the same skin again does nothing, which also keeps its offset from being added a
        // second time.
        if (skinConfig != _currentSkinConfig)
        {
            _currentSkinConfig = skinConfig;
            _hammerSkinBinder.BindSkin(skinConfig);
            _hammerSkinBinder.SkinAnimator?.Node.LocalPosition += skinConfig.SkinPositionOffset;
        }
    }

    public void OnSkinEquipped(SkinTypes previousEquippedSkinType, SkinTypes currentEquippedSkinType) =>
        BindSkin(ControllerManager.Instance.SkinController.GetAppropriateSkinConfigFromSkinType(currentEquippedSkinType)!);

    public void HideHammer() => Hide();

    public void StartMoveHammer()
    {
        Grab();
        Swing();
    }

    public void OnMoveHammer(Vector3 touchDelta, Vector3 totalTouchDelta) => Steer(touchDelta);

    /// <summary>
    /// The swing under way plays on; OnHammerReleaseAnimationEnd then finds no finger down and ends
    /// the loop.
    /// </summary>
    public void StopMoveHammer() => LetGo();

    /// <summary>Answers a blow that the piece has accepted: the swing turns back at once, with sparks.</summary>
    public void HitHammer(in Contact collision)
    {
        if (!IsHeld)
        {
            return;
        }

        // Sent at most once per PrepareHammer, and only for the first deforming part.
        if (_firstDeformingPart && !_firstHammerHit)
        {
            _firstHammerHit = true;
            LevelStep.FirstBlow.Send();
        }

        // Only the first blow of a swing turns it back; a further contact still gives sparks and
        // raises HammerHit.
        if (_hitAnimationInProgress)
        {
            OnHammerHitAnimationEnd();
        }

        // The half turn about x reverses the facing: a normal of (0, 0, 1) makes the effect face
        // (0, 0, -1).
        var outward = Rotations.Look(collision.Normal) * Rotations.Euler(180, 0, 0);
        Pool.Spawn(_hammerHitParticleSpawnerPrefab, collision.Point, outward).PlayParticle(HitEffectSeconds);
        HammerHit.SafeInvoke();
    }

    public void OnHammerHitAnimationStart()
    {
        _hitAnimationInProgress = true;
        _hammerSkinBinder.SkinCollider?.Enabled = true;
    }

    public void OnHammerHitAnimationEnd()
    {
        _hitAnimationInProgress = false;
        _hammerSkinBinder.SkinAnimator?.FadeTo(_hammerReleaseAnimationKey, CrossFade);
    }

    public void OnHammerReleaseAnimationStart()
    {
        // The switch-off waits for the physics step and can only turn the collider off: with no
        // new swing it goes off, with one it keeps its state.
        _hitAnimationInProgress = false;

        // A quick tap may have begun the next swing by then, and that one must land too.
        NorvCoroutineController.DoAfterFixedUpdate(() => _hammerSkinBinder.SkinCollider?.Enabled &= _hitAnimationInProgress);
    }

    public void OnHammerReleaseAnimationEnd()
    {
        if (IsHeld)
        {
            Swing();
        }
    }

    public void OnTriggerBegin(Collider other)
    {
        // One bonus counts per PrepareHammer, however many colliders with the tag are touched.
        if (other.Node.Tag == _bonusTag && !_isBonusCollected)
        {
            _isBonusCollected = true;
            HammerHitSupport.SafeInvoke(SupportTypes.Bonus, other.Node);
        }
    }

    protected override void Aim() => MoveHammerToAppropriatePos();

    // The swing does the work, whether or not the aim is on the piece.
    private void MoveHammerToAppropriatePos() => FollowAim();

    private void Swing()
    {
        // Set before the animation reports its start, so that a collider switch-off still pending
        // from the last release already sees the new swing.
        _hitAnimationInProgress = true;
        _hammerSkinBinder.SkinAnimator?.FadeTo(_hammerHitAnimationKey, CrossFade);
    }
}
