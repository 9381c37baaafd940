using System.Text;

namespace TrovelQuinda.Game.Profile;

/// <summary>Keeps the player's record in the preference store, as JSON beside its hash.</summary>
internal static class UserStorage
{
    public const string RecordKey = "current_user";
    public const string HashKey = "current_user_hash";

    private const int FingerprintLength = 12;

    public static bool HasRecord => Host.Preferences.Contains(RecordKey);

    /// <summary>
    /// The stored record, or null when it cannot be trusted; its text is then kept in the data folder for a rescue by hand.
    /// </summary>
    public static User? Read()
    {
        var text = Host.Preferences.GetText(RecordKey);
        var json = !Host.Preferences.Contains(HashKey) ? CryptoHelper.Decrypt(text)
            : Host.Preferences.GetText(HashKey) == HashOf(text) ? text
            : null;
        var user = RecordJson.Read<User>(json);
        if (user is null)
        {
            // The name must not give away the hash that would make the rejected text pass.
            var fingerprint = HashStringHelper.GetSha256Hash(text, salt: "")[..FingerprintLength];
            var aside = $"{RecordKey}.rejected-{fingerprint}.txt";
            Host.Files.Write(aside, Encoding.UTF8.GetBytes(text));
            Log.Error($"The stored profile is damaged or was changed; it is kept as {aside}, and the game goes on with a new one.");
        }

        return user;
    }

    public static void Write(User user)
    {
        var json = RecordJson.Write(user);
        Host.Preferences.Set(RecordKey, json);
        Host.Preferences.Set(HashKey, HashOf(json));
    }

    private static string HashOf(string json) => HashStringHelper.GetSha256Hash(json, GameConstants.TOKEN_USER_SALT_PASSWORD);
}
