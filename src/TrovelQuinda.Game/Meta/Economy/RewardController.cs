namespace TrovelQuinda.Game.Meta.Economy;

/// <summary>Packs and hands over the gift box's bundle.</summary>
public sealed class RewardController : MetaComponent
{
    public GiftBoxReward CalculateGiftBoxReward() => new(Amounts.Whole(Economy.CalculateGitBoxRewardGoldAmount()));

    /// <summary>Pays the bundle in whole gold, not in idle gold, and puts its hammer into the player's hand.</summary>
    public void ClaimGiftBoxReward(GiftBoxReward giftBoxReward)
    {
        if (giftBoxReward.GoldRewardAmount > 0)
        {
            Profile.AddGold(giftBoxReward.GoldRewardAmount);
        }

        if (giftBoxReward.SkinConfig is { } skin)
        {
            Skins.BuySkin(skin.SkinType);
            Skins.EquipSkin(skin.SkinType);
        }
    }
}
