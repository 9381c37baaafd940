using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Modes.Crowd;

public sealed partial class CrowdAIController
{
    private const float BlendStepSeconds = 0.01f;
    private const int BlendSteps = 6;

    internal CrowdRole _leader = null!;
    internal CrowdRole _follower = null!;
    internal CrowdRole _vagabond = null!;
    internal Material _leaderDieMaterial = null!;

    private MaterialSlots? _slots;
    private Routine? _materialBlend;

    public CrowdTypes CrowdType { get; private set; }

    public void SetAsLeader(bool fromFollower)
    {
        TakeRole(CrowdTypes.Leader, _leader, Freeze.Rotation, RunnerLayers.Leader, RunnerTags.Leader);
        Wear(_leader.Material);
    }

    public void SetAsFollower(bool fromVagabond)
    {
        TakeRole(CrowdTypes.Follower, _follower, Freeze.All, RunnerLayers.Follower, RunnerTags.Follower);
        if (fromVagabond && _crowdController is not { IsInBoosterMode: true })
        {
            BlendMaterial(_vagabond.Material, _follower.Material);
        }
        else
        {
            Wear(_follower.Material);
        }
    }

    public void SetAsVagabond()
    {
        TakeRole(CrowdTypes.Vagabond, _vagabond, Freeze.All, RunnerLayers.Vagabond, RunnerTags.Vagabond);
        Animator?.Play(LoiterState, progress: Rng.Value);
        Wear(_vagabond.Material);
    }

    public void BindSkin(SkinConfig skinConfig) => _skinBinder.BindSkin(skinConfig);

    /// <summary>Binds a skin that later roles can colour; until then it shows its own colour.</summary>
    public void BindSkinInGame(SkinConfig skinConfig)
    {
        BindSkin(skinConfig);
        _slots = Animator?.Node.Find<MaterialSlots>();
    }

    /// <summary>A member's colour tells its role, so nothing else may change it.</summary>
    public void ChangeMaterialColor(Color color) { }

    /// <inheritdoc cref="ChangeMaterialColor"/>
    public void ResetMaterialColor() { }

    private void TakeRole(CrowdTypes type, CrowdRole role, Freeze frozen, int layer, string tag)
    {
        (CrowdType, Node.Layer, Node.Tag) = (type, layer, tag);
        _capsuleCollider.Enabled = true;
        _aiNavMeshAgent.Enabled = type != CrowdTypes.Vagabond;
        (_aiNavMeshAgent.Velocity, _aiNavMeshAgent.Speed, _aiNavMeshAgent.Acceleration) = (default, role.Speed, role.Acceleration);
        Animator?.Speed = AnimatorDefaultSpeed;
        (_rigidbody.Mass, _rigidbody.Frozen) = (role.Mass, frozen);
        SetKinematic(type == CrowdTypes.Vagabond);
    }

    private void Wear(Material material)
    {
        StopMaterialBlend();
        _slots?.Material = material;
    }

    private void StopMaterialBlend() => _materialBlend?.Stop();

    private void BlendMaterial(Material from, Material to)
    {
        var blend = from.Copy();
        Wear(blend);
        _materialBlend = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var (start, end) = (from.GetColor(SurfaceProperty.Color), to.GetColor(SurfaceProperty.Color));
            for (var step = 0; step < BlendSteps; step++)
            {
                blend.Set(SurfaceProperty.Color, Color.Lerp(start, end, (float)step / BlendSteps));
                yield return Wait.Seconds(BlendStepSeconds);
            }

            _slots?.Material = to;
        }
    }
}
