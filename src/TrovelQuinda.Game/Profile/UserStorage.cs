namespace TrovelQuinda.Game.Profile;

/// <summary>Keeps the player's record in the preference store, as JSON beside its hash.</summary>
internal static class UserStorage
{
    public const string RecordKey = "current_user";
    public const string HashKey = "current_user_hash";

    public static bool HasRecord => Host.Preferences.Contains(RecordKey);

    /// <summary>
    /// The stored record, or null when none can be trusted. One that is damaged or was changed is set aside with its preferences,
    /// and the copy saved before it is tried, so that a new profile never takes the place of a good one.
    /// </summary>
    public static User? Read()
    {
        while (HasRecord)
        {
            var text = Host.Preferences.GetText(RecordKey);
            var json = !Host.Preferences.Contains(HashKey) ? CryptoHelper.Decrypt(text)
                : Host.Preferences.GetText(HashKey) == HashOf(text) ? text
                : null;
            if (RecordJson.Read<User>(json) is { } user)
            {
                return user;
            }

            Log.Error("The stored profile is damaged or was changed; the game sets it aside.");
            if (!Host.Preferences.TakePrevious())
            {
                break;
            }
        }

        return null;
    }

    public static void Write(User user)
    {
        var json = RecordJson.Write(user);
        Host.Preferences.Set(RecordKey, json);
        Host.Preferences.Set(HashKey, HashOf(json));
    }

    private static string HashOf(string json) => HashStringHelper.GetSha256Hash(json, GameConstants.TOKEN_USER_SALT_PASSWORD);
}
