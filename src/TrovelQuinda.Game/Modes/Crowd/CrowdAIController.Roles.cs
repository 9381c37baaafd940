/*
 * Switches a crowd member between leader, follower and vagabond. Each SetAs method runs the same
 * sequence: TakeRole writes identity and physics, SetPace loads the role's speeds, and the colour
 * comes last through Wear or BlendMaterial. Colour reaches the figure through _cloneMaterials,
 * which BindSkinInGame looks up, so a skin has to be bound that way before a role can show.
 * _materialBlend holds the latest fade, and Wear stops it first so that an old fade can't paint
 * over a newer role.
 */
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Modes.Crowd;

// Leader, follower or vagabond: how each moves and weighs, and the colour that tells them apart.
public sealed partial class CrowdAIController
{
    private const float BlendStepSeconds = 0.01f;
    private const int BlendSteps = 6;

    internal float _moveLeaderSpeed;
    internal float _moveLeaderAcceleration;
    internal float _leaderMass = 1;
    internal Freeze _leaderRigidbodyConstraints = Freeze.Rotation;
    internal int _leaderLayer = RunnerLayers.Leader;
    internal string _leaderTag = RunnerTags.Leader;
    internal Material _leaderMaterial = null!;

    internal float _moveFollowerSpeed;
    internal float _moveFollowerAcceleration;
    internal float _followerMass = 1;
    internal Freeze _followerRigidbodyConstraints = Freeze.All;
    internal int _followerLayer = RunnerLayers.Follower;
    internal string _followerTag = RunnerTags.Follower;
    internal Material _followerMaterial = null!;

    internal float _moveVagabondSpeed;
    internal float _moveVagabondAcceleration;
    internal float _vagabondMass = 1;
    internal Freeze _vagabondRigidbodyConstraints = Freeze.All;
    internal int _vagabondLayer = RunnerLayers.Vagabond;
    internal string _vagabondTag = RunnerTags.Vagabond;
    internal Material _vagabondMaterial = null!;
    internal string _idle2AnimationKey = LoiterState;

    private CrowdTypes _crowdType;
    private MaterialSlots? _cloneMaterials;
    private Routine? _materialBlend;

    public CrowdTypes CrowdType => _crowdType;

    /// <summary>A leader is the same whatever it was before.</summary>
    public void SetAsLeader(bool fromFollower)
    {
        TakeRole(CrowdTypes.Leader, _leaderLayer, _leaderTag, _leaderMass, _leaderRigidbodyConstraints);
        SetPace(_moveLeaderSpeed, _moveLeaderAcceleration);
        Wear(_leaderMaterial);
    }

    public void SetAsFollower(bool fromVagabond)
    {
        TakeRole(CrowdTypes.Follower, _followerLayer, _followerTag, _followerMass, _followerRigidbodyConstraints);
        SetPace(_moveFollowerSpeed, _moveFollowerAcceleration);
        // A recruit fades from the vagabond colour to the follower colour, but switches at once
        // while the crowd's booster runs. The pattern also holds when there is no crowd
        // controller, so the fade runs then too.
        if (fromVagabond && _crowdController is not { IsInBoosterMode: true })
        {
            BlendMaterial(_vagabondMaterial, _followerMaterial);
        }
        else
        {
            Wear(_followerMaterial);
        }
    }

    public void SetAsVagabond()
    {
        TakeRole(CrowdTypes.Vagabond, _vagabondLayer, _vagabondTag, _vagabondMass, _vagabondRigidbodyConstraints);
        SetPace(_moveVagabondSpeed, _moveVagabondAcceleration);
        // A random starting point in the clip keeps vagabonds who stand together from moving in
        // step.
        Animator?.Play(_idle2AnimationKey, progress: Rng.Value);
        Wear(_vagabondMaterial);
    }

    public void BindSkin(SkinConfig skinConfig) => _skinBinder.BindSkin(skinConfig);

    /// <summary>Binds a skin that later roles can colour; until then it shows its own colour.</summary>
    public void BindSkinInGame(SkinConfig skinConfig)
    {
        BindSkin(skinConfig);
        // The search starts at the figure's animator, so it has to follow BindSkin. Without an
        // animator the field becomes null and Wear paints nothing.
        _cloneMaterials = Animator?.Node.Find<MaterialSlots>();
    }

    /// <summary>A member's colour tells its role, so nothing else may change it.</summary>
    public void ChangeMaterialColor(Color color) { }

    /// <inheritdoc cref="ChangeMaterialColor"/>
    public void ResetMaterialColor() { }

    private void TakeRole(CrowdTypes type, int layer, string tag, float mass, Freeze frozen)
    {
        (_crowdType, Node.Layer, Node.Tag) = (type, layer, tag);
        // DanceAI switches the collider off, so a reused member gets it back here.
        _capsuleCollider.Enabled = true;
        // A vagabond stands still with its agent off and its body kinematic; the other two roles
        // walk by agent with a dynamic body.
        _aiNavMeshAgent.Enabled = type != CrowdTypes.Vagabond;
        Animator?.Speed = _animatorDefaultSpeed;
        (_rigidbody.Mass, _rigidbody.Frozen) = (mass, frozen);
        SetKinematic(type == CrowdTypes.Vagabond);
    }

    /// <summary>
    /// Clearing the velocity keeps a member from carrying the motion of its former role into the
    /// new one.
    /// </summary>
    private void SetPace(float speed, float acceleration) =>
        (_aiNavMeshAgent.Velocity, _aiNavMeshAgent.Speed, _aiNavMeshAgent.Acceleration) = (default, speed, acceleration);

    private void Wear(Material material)
    {
        StopMaterialBlend();
        _cloneMaterials?.Material = material;
    }

    private void StopMaterialBlend() => _materialBlend?.Stop();

    private void BlendMaterial(Material from, Material to)
    {
        // The fade recolours a copy, because writing to the shared vagabond material would tint
        // everyone who wears it.
        var blend = from.Copy();
        Wear(blend);
        // Wear stops whatever routine _materialBlend holds, so the new one is stored only after
        // that call.
        _materialBlend = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var (start, end) = (from.GetColor(SurfaceProperty.Color), to.GetColor(SurfaceProperty.Color));
            // Six steps of 0.01 seconds give shares of 0, 1/6 and so on up to 5/6, nominally 0.06
            // seconds in all.
            for (var step = 0; step < BlendSteps; step++)
            {
                blend.Set(SurfaceProperty.Color, Color.Lerp(start, end, (float)step / BlendSteps));
                yield return Wait.Seconds(BlendStepSeconds);
            }

            // The loop ends at 5/6, so this supplies the exact end colour and puts the member on
            // the shared material again.
            _cloneMaterials?.Material = to;
        }
    }
}
