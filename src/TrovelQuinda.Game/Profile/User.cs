/*
 * Carries the player's profile between the preference store and the running game. UserStorage
 * turns it to and from JSON, while UserController holds the loaded instance and reads and writes
 * its fields. They are fields and not properties because the controller passes them as out
 * arguments, which C# does not allow for a property. The initialisers are the values a new player
 * starts with.
 */
using TrovelQuinda.Game.Online.Tournaments;

namespace TrovelQuinda.Game.Profile;

/// <summary>Everything that the player owns. The names and the order of the fields are the stored format.</summary>
public sealed class User(string firstOpenVersion)
{
    public string UserId = "";
    public string FacebookId = "";
    public string Nickname = "";
    /// <summary>
    /// Empty until a country is stored, which the controller reports as "unknown".
    /// </summary>
    public string CountryCode = "";
    public string TrackerType = "";
    public string FirstOpenVersion = firstOpenVersion;
    public int SessionCount;
    public int Level = 1;
    public int HighScore;
    public int CurrentScore;
    public int Gold;
    public int Diamond;
    public float IdleGold;
    public int WinSequence;
    public int CrowdAmount;
    public int RegisterTimestamp;
    public int LastOfflineEarningTimestamp;
    public int FullLifeTimestamp;
    public int InfiniteLifeTimestamp;
    public int FreeGoldNextClaimTimestamp;
    public int RewardedVideoRemainingLimitCheckDay;
    public int RewardedVideoRemainingLimit;
    public int RewardProgress;
    public int BonusProgress;
    public int CollectedBonusCount;
    public int LastCollectedBonusLevel;
    public int UpgradeValueLevel;
    public int UpgradeCapacityLevel;
    public int GamificationABStatus;
    public int NormalAdsABStatus;
    public bool IsSignupEventSent;
    public bool IsGDPRAccepted;
    public bool IsGameRated;
    public bool IsVibrationActive = true;
    public SkinTypes SilhouetteSkinType = SkinTypes.Skin2;
    public SkinTypes EquippedSkinType = SkinTypes.Skin1;
    public TournamentDataDTO? TournamentData;
    public GuildDataDTO? GuildData;
    /// <summary>
    /// When this list or the spray or store inventory is empty, CheckDefaultVariables fills it with
    /// starting items.
    /// </summary>
    public List<SkinTypes> SkinInventory = [];
    public List<SprayPaletteColors> SprayPaletteInventory = [];
    public List<SyncFlagEnum> SyncFlagEnumList = [];
    public List<StoreItem> StoreInventory = [];

    /// <summary>A record begun by the running version.</summary>
    public User() : this(Host.Device.AppVersion)
    {
    }
}
