namespace TrovelQuinda.Game.Profile;

/// <summary>Keeps the player's record in the preference store, as JSON beside its hash.</summary>
internal static class UserStorage
{
    public const string RecordKey = "current_user";
    public const string HashKey = "current_user_hash";

    public static bool HasRecord => Host.Preferences.Contains(RecordKey);

    /// <summary>
    /// The stored record, or null for a first start or when none can be trusted. Preferences without a record, or with one that is
    /// damaged or was changed, are set aside, and the copy saved before them is tried, so that a new profile never takes the place
    /// of a good one.
    /// </summary>
    public static User? Read()
    {
        do
        {
            if (HasRecord && ReadRecord() is { } user)
            {
                return user;
            }

            // Only a game that has kept nothing begins afresh; preferences that it kept hold a profile, since it is set first.
            if (!HasRecord && Host.Preferences.IsNew)
            {
                return null;
            }

            Log.Error(HasRecord
                ? "The stored profile is damaged or was changed; the game sets it aside."
                : "The stored preferences hold no profile; the game sets them aside.");
        }
        while (Host.Preferences.TakePrevious());

        return null;
    }

    public static void Write(User user)
    {
        var json = RecordJson.Write(user);
        Host.Preferences.Set(RecordKey, json);
        Host.Preferences.Set(HashKey, HashOf(json));
    }

    private static User? ReadRecord()
    {
        var text = Host.Preferences.GetText(RecordKey);
        var json = !Host.Preferences.Contains(HashKey) ? CryptoHelper.Decrypt(text)
            : Host.Preferences.GetText(HashKey) == HashOf(text) ? text
            : null;
        return RecordJson.Read<User>(json);
    }

    private static string HashOf(string json) => HashStringHelper.GetSha256Hash(json, GameConstants.TOKEN_USER_SALT_PASSWORD);
}
