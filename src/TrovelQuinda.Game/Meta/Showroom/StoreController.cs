/*
 * Lays out podiums along the Z axis in the order of the profile's slots and remembers them by
 * StoreInventoryId. InitializeStore forgets the known podiums and places a whole row, while
 * UpdatePodiums adds those for slots appended later. Both go through PlacePodiumsFrom, which hands
 * a new podium its slot and this controller; the podium then calls back GetAppropriateMesh to
 * build its piece.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Meta.Showroom;

/// <summary>The showroom's row of podiums, one for every slot of the profile.</summary>
public sealed class StoreController : MetaComponent
{
    internal Node _storeItemContainer = null!;
    internal Template<StoreItemUI> _storeItemUIPrefab = null!;
    internal IReadOnlyList<PreviewMeshReference> _meshReferences = null!;
    internal float _storeItemUIPositionOffsetZ = 4;
    internal Vector3 _initialStoreItemUIPosition = new(0, 0, -4);
    internal Vector3 _initialStoreItemUIRotation = Vector3.Zero;

    private readonly Dictionary<int, StoreItemUI> _storeItemUIDict = [];

    /// <summary>
    /// A slot without a piece has no earning, and Nullable.Compare puts null before any number, so
    /// it sorts below even a piece that earns 0.
    /// </summary>
    public static int SortByGoldEarningPerSecond(StoreItem s1, StoreItem s2) =>
        Nullable.Compare(s1.MeshItem?.GoldEarningPerSecond, s2.MeshItem?.GoldEarningPerSecond);

    public static int SortByXPosition(StoreItemUI s1, StoreItemUI s2) => s1.Node.Position.X.CompareTo(s2.Node.Position.X);

    public void InitializeVariables() => _storeItemUIDict.Clear();

    public void InitializeStore()
    {
        InitializeVariables();
        InstantiatePodiums();
    }

    /// <summary>Sets up a podium for every slot that has none.</summary>
    public void InstantiatePodiums() => PlacePodiumsFrom(0);

    /// <summary>Sets up podiums for the slots that were added since.</summary>
    public void UpdatePodiums() => PlacePodiumsFrom(_storeItemUIDict.Count);

    public void UpgradeStoreItemEarningValues()
    {
        foreach (var podium in _storeItemUIDict.Values)
        {
            podium.ShowEarningTag();
        }
    }

    public Mesh? GetAppropriateMesh(MeshTypes meshType) => _meshReferences.FirstOrDefault(entry => entry.MeshType == meshType)?.Mesh;

    /// <summary>
    /// Throws KeyNotFoundException for a slot that has no podium yet.
    /// </summary>
    public StoreItemUI GetAppropriateStoreItemUI(int storeInventoryId) => _storeItemUIDict[storeInventoryId];

    /// <summary>The slot for a new piece: the first free one, or else the first of those that earn least.</summary>
    public StoreItem GetAvailableStoreItem()
    {
        var slots = Profile.GetStoreInventory();
        return slots.Find(slot => slot.IsFree) ?? slots.Min(Comparer<StoreItem>.Create(SortByGoldEarningPerSecond))!;
    }

    /// <summary>
    /// Slots before the given index are not looked at, so UpdatePodiums relies on new slots
    /// standing at the end of the list: with 3 podiums and 4 slots, only index 3 is visited.
    /// </summary>
    private void PlacePodiumsFrom(int first)
    {
        var slots = Profile.GetStoreInventory();
        for (var i = first; i < slots.Count; i++)
        {
            if (!_storeItemUIDict.ContainsKey(slots[i].StoreInventoryId))
            {
                var podium = _storeItemUIDict[slots[i].StoreInventoryId] = Pool.Spawn(_storeItemUIPrefab, _storeItemContainer);
                // The place follows from the index in the list, not from the id: with the default
                // values, index 0 stands at Z -4, index 1 at 0 and index 2 at 4.
                podium.Node.LocalPosition = _initialStoreItemUIPosition + Vector3.UnitZ * _storeItemUIPositionOffsetZ * i;
                podium.Node.LocalEuler = _initialStoreItemUIRotation;
                podium.InitializeStoreItemUI(slots[i], this);
            }
        }
    }
}
