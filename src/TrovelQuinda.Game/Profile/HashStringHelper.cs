/*
 * Hashes a fixed pepper, a salt and the input, joined in that order, with SHA-256 and checks texts
 * against such hashes.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace TrovelQuinda.Game.Profile;

/// <summary>The peppered hash that seals the stored profile and signs the backend's messages.</summary>
public static class HashStringHelper
{
    public static string GetSha256Hash(string input, string salt) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(GameConstants.TOKEN_HASH_SALT_PASSWORD + salt + input)));

    /// <summary>
    /// Accepts hex digits in either case; a null hash never matches.
    /// </summary>
    public static bool VerifySha256Hash(string input, string salt, string? hash) =>
        string.Equals(GetSha256Hash(input, salt), hash, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The invariant culture keeps the digits the same on every device.
    /// </summary>
    public static string GetSalt() => Rng.Range(0, int.MaxValue).ToString(CultureInfo.InvariantCulture);
}
