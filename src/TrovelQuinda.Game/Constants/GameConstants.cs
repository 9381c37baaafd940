/*
 * Gathers compile-time tuning values, name patterns with a {0} slot, and secrets that are looked
 * up at run time. The compiler copies a const into the code that uses it, so an assembly built
 * against an old value keeps it until it is rebuilt. The names carry the units, such as minutes,
 * seconds or gold, and a new value must keep to them.
 */
namespace TrovelQuinda.Game.Constants;

/// <summary>The numbers that the game is tuned by, and the patterns of its stored names.</summary>
public static class GameConstants
{
    // Profile and configuration
    public const int TOKEN_CONFIG_UPDATE_VERSION = 1;
    /// <summary>
    /// The slot is filled by formatting: 7 gives "Player7".
    /// </summary>
    public const string TOKEN_USER_DEFAULT_NICKNAME_PATTERN = "Player{0}";
    public const int TOKEN_COMMON_UNIT_GOLD_AMOUNT = 25;
    public const int MAX_LEVEL = 10_000_000;
    public const int AUTOMATED_MAX_LEVEL = 100;
    public const int LEVEL_VERSION = 1;
    /// <summary>
    /// Slot 2 gives "PaintTexture_Slot_2". Changing the pattern means that textures saved under the
    /// former name are no longer found.
    /// </summary>
    public const string TOKEN_PAINT_TEXTURE_SAVE_PATTERN = "PaintTexture_Slot_{0}";

    // Ads
    public const float TOKEN_INTERSTITIAL_WATCH_FREQUENCY_MINUTES_UNTIL_LEVEL7 = 1f;
    /// <summary>
    /// Half a minute, that is 30 seconds, against 60 seconds in the constant above.
    /// </summary>
    public const float TOKEN_INTERSTITIAL_WATCH_FREQUENCY_MINUTES_AFTER_LEVEL7 = 0.5f;
    public const int TOKEN_REWARDED_VIDEO_DAILY_LIMIT = 10;
    public const int TOKEN_REWARDED_VIDEO_DIAMOND_MULTIPLIER = 2;

    // Leaderboards
    public const int TOKEN_TOP_RANKINGS_DISPLAY_COUNT = 10;
    /// <summary>
    /// An int product with this factor fits only up to 214: 214 × 10,000,000 is 2,140,000,000,
    /// while 215 × 10,000,000 passes the int limit of 2,147,483,647. Larger scores need long
    /// arithmetic.
    /// </summary>
    public const int TOKEN_RANKING_SCORE_MULTIPLIER = 10_000_000;
    public const float TOKEN_RANKING_UPDATE_FREQUENCY_MINUTE = 0f;
    /// <summary>
    /// The live-time and data patterns of a ranking go in pairs, so both must be formatted with the
    /// same value to refer to the same ranking.
    /// </summary>
    public const string TOKEN_GLOBAL_RANKING_LIVE_TIME = "GlobalRanking_LastShowTime_{0}";
    public const string TOKEN_GLOBAL_RANKING_DATA = "GlobalRanking_{0}";
    public const string TOKEN_LOCAL_RANKING_LIVE_TIME = "LocalRanking_LastShowTime_{0}";
    public const string TOKEN_LOCAL_RANKING_DATA = "LocalRanking_{0}";
    public const string TOKEN_ALL_RANKING_LIVE_TIME = "AllRanking_LastShowTime_{0}";
    public const string TOKEN_ALL_RANKING_DATA = "AllRanking_{0}";
    public const int TOKEN_TOURNAMENT_MIN_JOIN_LEVEL = 11;

    // Skins and rewards
    public const int TOKEN_SKIN_REWARDED_VIDEO_EARN_DIAMOND_AMOUNT = 1500;
    public const int TOKEN_SKIN_SILHOUETTE_FILL_TOTAL_DIAMOND_AMOUNT = 150;
    public const int TOKEN_SKIN_PURCHASE_COMMON_EXTRA_DIAMOND_AMOUNT = 2000;
    public const int TOKEN_SKIN_PURCHASE_RARE_EXTRA_DIAMOND_AMOUNT = 2500;
    public const int TOKEN_GIFT_BOX_REQUIRED_PROGRESS = 100;
    /// <summary>
    /// Five steps of 20 reach the required 100. A step that does not divide 100 would overshoot it.
    /// </summary>
    public const int TOKEN_GIFT_BOX_INCREASE_PROGRESS = 20;
    public const int TOKEN_GIFT_BOX_REWARDED_VIDEO_GOLD_MULTIPLIER = 2;
    public const int TOKEN_BONUS_MAX_COUNT = 3;

    // Lives and free gold
    public const int MAX_LIFE = 5;
    /// <summary>
    /// At one life per 30 minutes, going from 0 to the maximum of 5 takes 150 minutes.
    /// </summary>
    public const int TOKEN_LIFE_UNIT_FILL_MINUTES = 30;
    /// <summary>
    /// Equals 25 gold for each of the 5 lives, so a change to MAX_LIFE shifts the price per life.
    /// </summary>
    public const int FULL_LIFE_PRICE = 125;
    public const int TOKEN_FREE_GOLD_AMOUNT = 25;
    /// <summary>
    /// Six hours, which allows about four claims, or 100 gold, in a day.
    /// </summary>
    public const int TOKEN_FREE_GOLD_CLAIM_INTERVAL_MINUTES = 360;

    // Teams
    public const int TOKEN_GUILD_MAX_MEMBER_COUNT = 50;
    public const int TOKEN_GUILD_CREATE_LEVEL_FREQUENCY = 5;
    public const int TOKEN_GUILD_CREATE_GOLD_AMOUNT = 200;

    // Idle economy
    public const float TOKEN_IDLE_EARNING_PER_SECOND_INITIAL = 10f;
    public const float TOKEN_IDLE_EARNING_PER_SECOND_MULTIPLIER = 1.08f;
    public const float TOKEN_IDLE_EARNING_PER_SECOND_MIN_RANDOM = 0.75f;
    public const float TOKEN_IDLE_EARNING_PER_SECOND_MAX_RANDOM = 1.5f;
    public const float TOKEN_IDLE_UPGRADE_VALUE_INITIAL = 12500f;
    public const float TOKEN_IDLE_UPGRADE_VALUE_MULTIPLIER = 1.4f;
    /// <summary>
    /// Whole percent: in integer arithmetic 5 / 100 is 0, so multiply before dividing or divide by
    /// a float.
    /// </summary>
    public const int TOKEN_IDLE_UPGRADE_VALUE_PERCENTAGE = 5;
    public const float TOKEN_IDLE_UPGRADE_CAPACITY_INITIAL = 25000f;
    public const float TOKEN_IDLE_UPGRADE_CAPACITY_MULTIPLIER = 2.1f;
    public const int TOKEN_IDLE_UPGRADE_CAPACITY_AMOUNT = 1;
    public const int TOKEN_IDLE_SCRAP_SECOND_MULTIPLIER = 60;
    public const int TOKEN_IDLE_GIFT_BOX_SECOND_MULTIPLIER = 600;
    public const int TOKEN_IDLE_SKIN_WATCH_AD_SECOND_MULTIPLIER = 300;
    public const int TOKEN_IDLE_WATCH_AD_FREQUENCY = 5;
    public const int TOKEN_IDLE_OFFLINE_EARNING_REWARDED_VIDEO_GOLD_MULTIPLIER = 2;
    public const int TOKEN_IDLE_OFFLINE_EARNING_SHOW_MIN_SECONDS = 60;
    /// <summary>
    /// Twenty minutes, in seconds like the one-minute threshold above; it must stay above that
    /// threshold.
    /// </summary>
    public const int TOKEN_IDLE_OFFLINE_EARNING_EARN_MAX_SECONDS = 1200;

    // Crowd runner and brick game
    public const float TOKEN_BOOSTER_TIME_SECONDS = 8f;
    public const float TOKEN_BOOSTER_FIRST_SPAWN_BRICK_INTERVAL_TIME_SECONDS = 5f;
    public const float TOKEN_BOOSTER_SPAWN_BRICK_INTERVAL_TIME_SECONDS = 10f;
    public const float TOKEN_BOOSTER_VERTICAL_SPEED_MULTIPLIER = 1.25f;
    public const int TOKEN_LEVEL_DIAMOND_DEFAULT_AMOUNT = 300;
    public const int TOKEN_LEVEL_DIAMOND_MULTIPLIER = 1;
    public const int TOKEN_CROWD_INITIAL_AMOUNT = 4;
    public const float TOKEN_CROWD_MIN_VERTICAL_SPEED_MULTIPLIER = 1f;
    /// <summary>
    /// Must not fall below the minimum of 1, or the speed range turns inside out.
    /// </summary>
    public const float TOKEN_CROWD_MAX_VERTICAL_SPEED_MULTIPLIER = 1.5f;
    public const int TOKEN_POWER_UP_DEFAULT_AMOUNT = 3;
    public const int TOKEN_POWER_UP_BUY_AMOUNT = 1;
    public const int TOKEN_POWER_UP_RANDOM_LASER_AMOUNT = 3;
    public const int TOKEN_QUEST_CHEST_REWARD_MIN_GOLD = 5;
    public const int TOKEN_QUEST_CHEST_REWARD_MAX_GOLD = 26;
    public const int TOKEN_QUEST_CHEST_TOTAL_GOLD_VALUE = 50;
    public const int TOKEN_QUEST_CHEST_UNIT_GOLD_VALUE = 50;

    // Secrets are settings, so that a build can be given its own.
    public static string TOKEN_USER_SALT_PASSWORD => SecretSettings.Current.ProfileSalt;
    /// <summary>
    /// Being a property, it is read from the current settings at each use and cannot serve where
    /// the language demands a constant, such as a case label or a default argument.
    /// </summary>
    public static string TOKEN_HASH_SALT_PASSWORD => SecretSettings.Current.Pepper;
}
