namespace TrovelQuinda.Game.Profile;

// Hammers, spray colours, podiums and upgrades. The lists that are handed out are the record's own.
public sealed partial class UserController
{
    /// <summary>Carries the new level.</summary>
    public event Action<int>? OnUpgradeValueLevel;

    /// <summary>Carries the new level.</summary>
    public event Action<int>? OnUpgradeCapacityLevel;

    public SkinTypes GetSilhouetteSkinType() => _currentUser.SilhouetteSkinType;

    public void SetSilhouetteSkinType(SkinTypes skin) => Save(out _currentUser.SilhouetteSkinType, skin);

    public SkinTypes GetEquippedSkinType() => _currentUser.EquippedSkinType;

    public void SetEquippedSkinType(SkinTypes skin) => Save(out _currentUser.EquippedSkinType, skin);

    public List<SkinTypes> GetSkinInventory() => _currentUser.SkinInventory;

    public void SetSkinInventory(List<SkinTypes> skins) => Save(out _currentUser.SkinInventory, skins);

    public void AddSkinToSkinInventory(SkinTypes skin) => AddOnce(GetSkinInventory(), skin);

    public List<SprayPaletteColors> GetSprayPaletteInventory() => _currentUser.SprayPaletteInventory;

    public void SetSprayPaletteInventory(List<SprayPaletteColors> colors) => Save(out _currentUser.SprayPaletteInventory, colors);

    public void AddSprayPaletteToSprayPaletteInventory(SprayPaletteColors color) => AddOnce(GetSprayPaletteInventory(), color);

    public List<StoreItem> GetStoreInventory() => _currentUser.StoreInventory;

    public void SetStoreInventory(List<StoreItem> storeItems) => Save(out _currentUser.StoreInventory, storeItems);

    public void AddStoreItemToStoreInventory(StoreItem storeItem) => AddOnce(GetStoreInventory(), storeItem);

    public void AddEmptyStoreItemToStoreInventory() => AddStoreItemToStoreInventory(new StoreItem(GetStoreInventory().Count + 1, null));

    /// <summary>Saves the change that the caller made to one of the record's own slots; any other slot is ignored.</summary>
    public void UpdateStoreItemMeshInStoreInventory(StoreItem storeItem)
    {
        if (GetStoreInventory().Contains(storeItem))
        {
            // A piece put on a podium is the player's choice of what to keep, which must not wait for the next flush.
            SaveUserDataToLocal(forceSave: true);
        }
    }

    public int GetUpgradeValueLevel() => _currentUser.UpgradeValueLevel;

    public void SetUpgradeValueLevel(int level)
    {
        Flush(out _currentUser.UpgradeValueLevel, level);
        OnUpgradeValueLevel.SafeInvoke(level);
    }

    public void IncreaseUpgradeValueLevel(int levels) => SetUpgradeValueLevel(GetUpgradeValueLevel() + levels);

    public int GetUpgradeCapacityLevel() => _currentUser.UpgradeCapacityLevel;

    public void SetUpgradeCapacityLevel(int level)
    {
        Flush(out _currentUser.UpgradeCapacityLevel, level);
        OnUpgradeCapacityLevel.SafeInvoke(level);
    }

    public void IncreaseUpgradeCapacityLevel(int levels) => SetUpgradeCapacityLevel(GetUpgradeCapacityLevel() + levels);

    private void AddOnce<T>(List<T> inventory, T item)
    {
        if (!inventory.Contains(item))
        {
            inventory.Add(item);
            SaveUserDataToLocal(forceSave: false);
        }
    }
}
