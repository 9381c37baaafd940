/*
 * Encrypts text with AES in CBC mode and returns it as Base64, and reverses this in Decrypt. Both
 * get their cipher from CreateCipher, which derives key and IV from the configured secrets, so the
 * IV need not be stored with the text.
 */
using System.Security.Cryptography;
using System.Text;

namespace TrovelQuinda.Game.Profile;

/// <summary>The cipher in which older versions stored their records.</summary>
public static class CryptoHelper
{
    /// <summary>
    /// These values, the hash and the text encoding are part of the format: changing one makes
    /// existing records unreadable.
    /// </summary>
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int IvLength = 16;

    public static string Encrypt(string textToEncrypt)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(textToEncrypt), cipher.IV));
    }

    /// <summary>Null when the text was not made by <see cref="Encrypt"/> with the same secrets.</summary>
    public static string? Decrypt(string textToDecrypt)
    {
        try
        {
            using var cipher = CreateCipher();
            // Base64 contains no spaces, so a space is taken for a plus sign, which URL decoding
            // turns into one.
            return Encoding.Unicode.GetString(cipher.DecryptCbc(Convert.FromBase64String(textToDecrypt.Replace(' ', '+')), cipher.IV));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static Aes CreateCipher()
    {
        var secrets = SecretSettings.Current;
        var salt = Encoding.UTF8.GetBytes(secrets.LegacySalt);
        // One derivation yields 48 bytes: the first 32 become the key, the last 16 the IV.
        var derived = Rfc2898DeriveBytes.Pbkdf2(secrets.LegacyPassword, salt, Iterations, HashAlgorithmName.SHA1, KeyLength + IvLength);
        var cipher = Aes.Create();
        (cipher.Key, cipher.IV) = (derived[..KeyLength], derived[KeyLength..]);
        return cipher;
    }
}
