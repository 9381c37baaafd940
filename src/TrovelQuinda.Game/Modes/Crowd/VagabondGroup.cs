/*
 * Spawns a ring of people, keeps a list of them and re-skins those still listed when another skin
 * is equipped. InitializeVagabondGroup resets a reused group before filling it. Anyone who leaves
 * has to be taken out with RemoveVagabondFromGroup, since DestroyVagabondGroup returns everybody
 * still listed to the pool.
 */
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Modes.Crowd;

/// <summary>A ring of idle people who all join the crowd that touches it; whoever places it gives them their role.</summary>
public sealed class VagabondGroup : Component
{
    internal Template<CrowdAIController> _vagabondPrefab = null!;
    internal float _vagabondRadius;

    private readonly List<CrowdAIController> _vagabondGroupList = [];
    private SkinController? _skinController;
    private bool _isDestroyed;

    public void InitializeVagabondGroup(Vector3 vagabondGroupPosition, int vagabondSpawnCount)
    {
        _vagabondGroupList.Clear();
        _isDestroyed = false;
        Node.Position = vagabondGroupPosition;
        for (var i = 0; i < vagabondSpawnCount; i++)
        {
            // Turns a forward vector about Y in equal steps: 4 people stand at 0, 90, 180 and 270
            // degrees. A count of zero leaves the group empty.
            var place = Rotations.Euler(0, 360f / vagabondSpawnCount * i, 0).Rotate(Vector3.UnitZ) * _vagabondRadius;
            AddVagabondToGroup(Pool.Spawn(_vagabondPrefab, Node).At(place));
        }
    }

    public void AddVagabondToGroup(CrowdAIController vagabond)
    {
        if (!_vagabondGroupList.Contains(vagabond))
        {
            _vagabondGroupList.Add(vagabond);
        }
    }

    public void RemoveVagabondFromGroup(CrowdAIController vagabond) => _vagabondGroupList.Remove(vagabond);

    /// <summary>
    /// Hands out the live list, so a caller that removes people while looping over it has to loop
    /// over a copy.
    /// </summary>
    public IReadOnlyList<CrowdAIController> GetVagabondGroupList() => _vagabondGroupList;

    public void DestroyVagabondGroup()
    {
        if (_isDestroyed)
        {
            return;
        }

        // Keeps a second call from returning the node to the pool twice, until
        // InitializeVagabondGroup clears it for the next use.
        _isDestroyed = true;
        _vagabondGroupList.ForEach(vagabond => vagabond.DestroyAI());
        _vagabondGroupList.Clear();
        Pool.Return(Node);
    }

    protected override void OnStart()
    {
        _skinController = ControllerManager.Instance.SkinController;
        _skinController.SkinEquipped += OnSkinEquipped;
    }

    protected override void OnDestroy() => _skinController?.SkinEquipped -= OnSkinEquipped;

    private void OnSkinEquipped(SkinTypes previous, SkinTypes current)
    {
        if (_skinController?.GetAppropriateSkinConfigFromSkinType(current) is { } skinConfig)
        {
            _vagabondGroupList.ForEach(vagabond => vagabond.BindSkinInGame(skinConfig));
        }
    }
}
