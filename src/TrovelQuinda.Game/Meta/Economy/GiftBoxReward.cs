using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Meta.Economy;

/// <summary>What a gift box holds: gold, and perhaps a hammer.</summary>
public sealed record GiftBoxReward(int GoldRewardAmount = 0, SkinConfig? SkinConfig = null);
