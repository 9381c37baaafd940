/*
 * Answers questions about hammer skins from two sources: the configured catalogue and the player's
 * inventory, which the UserController holds. OnWake fetches that controller and builds copies of
 * the catalogue sorted by SkinOrder, so ownership checks and reward picks work only after it.
 * BuySkin and EquipSkin write to the profile and then raise their events, so listeners find the
 * new state in place. The reward methods only choose a skin; granting it is up to the caller.
 */
namespace TrovelQuinda.Game.Meta.Skins;

/// <summary>Keeps the catalogue of hammer skins, buys and equips them, and picks the next one to give away.</summary>
public sealed class SkinController : Component
{
    internal IReadOnlyList<SkinConfig> _skinConfigList = null!;
    internal IReadOnlyList<SkinRarityConfig> _skinRarityConfigList = null!;

    private readonly NorvLogController _logController = new(NorvLogLevels.Log, nameof(SkinController));
    private UserController _userController = null!;
    private List<SkinConfig> _orderSkinConfigList = [];
    private List<SkinTypes> _orderSkinTypesList = [];

    /// <summary>The skin worn before and the one worn now.</summary>
    public event Action<SkinTypes, SkinTypes>? SkinEquipped;

    public event Action<SkinTypes>? SkinBought;

    /// <summary>
    /// List.Sort does not keep the order of equal entries, so the catalogue needs a distinct
    /// SkinOrder for each skin to have a fixed sequence.
    /// </summary>
    public static int SortByOrder(SkinConfig skinConfig1, SkinConfig skinConfig2) => skinConfig1.SkinOrder.CompareTo(skinConfig2.SkinOrder);

    public void InitializeVariables()
    {
        // Sorting a copy leaves the configured list in its own order. The list of types is made
        // from the sorted copy, so that both run in step.
        _orderSkinConfigList = [.. _skinConfigList];
        _orderSkinConfigList.Sort(SortByOrder);
        _orderSkinTypesList = _orderSkinConfigList.ConvertAll(skin => skin.SkinType);
    }

    /// <summary>
    /// None never counts as bought, whatever the inventory holds.
    /// </summary>
    public bool IsSkinBought(SkinTypes skinType) => skinType != SkinTypes.None && _userController.GetSkinInventory().Contains(skinType);

    public bool IsSkinEquipped(SkinTypes skinType) => skinType == _userController.GetEquippedSkinType();

    /// <summary>
    /// Takes no payment, so the cost has to be settled by the caller.
    /// </summary>
    public void BuySkin(SkinTypes skinType)
    {
        if (IsSkinBought(skinType))
        {
            _logController.Log(NorvLogLevels.Warning, $"Skin Already Bought -> {skinType}");
        }
        else
        {
            _userController.AddSkinToSkinInventory(skinType);
        }

        // Raised for a skin already owned as well, so a listener must not take it as proof of a
        // new entry in the inventory.
        SkinBought.SafeInvoke(skinType);
    }

    /// <summary>Puts a skin on, whether it is owned or not.</summary>
    public void EquipSkin(SkinTypes skinType)
    {
        // Read before the change, because the event reports the old skin along with the new. If
        // the skin was already on, listeners get the same value twice.
        var previous = _userController.GetEquippedSkinType();
        if (previous == skinType)
        {
            _logController.Log(NorvLogLevels.Warning, $"Skin Already Equipped -> {skinType}");
        }
        else
        {
            _userController.SetEquippedSkinType(skinType);
        }

        SkinEquipped.SafeInvoke(previous, skinType);
    }

    /// <summary>The first unowned skin after the given one, going round at the end; the last skin when all are owned.</summary>
    public SkinTypes GetNextSkinRewardType(SkinTypes currentSkinType)
    {
        var unowned = Unowned();
        var current = GetAppropriateSkinConfigFromSkinType(currentSkinType);
        // Going round means starting again from the first skin. With orders 0 to 4 and 1 and 3
        // unowned, current 2 is below 3 and stays the pivot, which gives 3; current 3 is not below
        // 3, so the pivot becomes order 0 and the result is 1. An unknown current skin, or an
        // empty unowned list, makes the comparison with null false and also starts from the first.
        // The catalogue must not be empty.
        var pivot = current?.SkinOrder < unowned.LastOrDefault()?.SkinOrder ? current : _orderSkinConfigList[0];
        return unowned.Find(skin => skin.SkinOrder > pivot.SkinOrder)?.SkinType ?? _orderSkinTypesList[^1];
    }

    /// <summary>An unowned common skin, failing that an unowned rare one, and failing that any rare one.</summary>
    public SkinTypes GetRandomSkinRewardType()
    {
        var unowned = Unowned();
        // Tried in this order, and the last list may yield a skin the player already has. First
        // throws if all three are empty, so the catalogue needs at least one rare skin for when
        // the common ones are all owned.
        List<SkinConfig>[] choices =
            [Of(SkinRarityTypes.Common, unowned), Of(SkinRarityTypes.Rare, unowned), Of(SkinRarityTypes.Rare, _orderSkinConfigList)];
        return CommonUtil.GetRandomElementFromList(choices.First(skins => skins.Count > 0)).SkinType;

        static List<SkinConfig> Of(SkinRarityTypes rarity, List<SkinConfig> skins) => skins.FindAll(skin => skin.SkinRarityType == rarity);
    }

    /// <summary>
    /// Null when the catalogue has no such skin.
    /// </summary>
    public SkinConfig? GetAppropriateSkinConfigFromSkinType(SkinTypes skinType) =>
        _skinConfigList.FirstOrDefault(skin => skin.SkinType == skinType);

    public SkinConfig? GetAppropriateSkinConfigFromSkinOrder(int skinOrder) =>
        _skinConfigList.FirstOrDefault(skin => skin.SkinOrder == skinOrder);

    public SkinRarityConfig? GetAppropriateSkinRarityConfigFromSkinRarityType(SkinRarityTypes skinRarityType) =>
        _skinRarityConfigList.FirstOrDefault(rarity => rarity.SkinRarityType == skinRarityType);

    protected override void OnWake()
    {
        _userController = ControllerManager.Instance.UserController;
        InitializeVariables();
    }

    /// <summary>
    /// FindAll keeps the sorted order, on which GetNextSkinRewardType relies when it takes the last
    /// entry as the highest.
    /// </summary>
    private List<SkinConfig> Unowned() => _orderSkinConfigList.FindAll(skin => !IsSkinBought(skin.SkinType));
}
