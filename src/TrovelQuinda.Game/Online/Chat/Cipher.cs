/*
 * Encrypts UTF-8 text to Base64 and back with Triple-DES in CBC mode. Both directions pass their
 * work to Run, which sets the key and turns failures into null.
 */
using System.Security.Cryptography;
using System.Text;

namespace TrovelQuinda.Game.Online.Chat;

/// <summary>The Triple-DES string cipher that the chat server speaks; a failure gives a warning and null.</summary>
public static class Cipher
{
    public static string? Encrypt(string source, string key, string iv) =>
        Run(key, cipher => Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(source), Encoding.UTF8.GetBytes(iv))));

    public static string? Decrypt(string encodedText, string key, string iv) =>
        Run(key, cipher => Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(encodedText), Encoding.UTF8.GetBytes(iv))));

    private static string? Run(string key, Func<TripleDES, string> transform)
    {
        try
        {
            // A key of any length but 16 or 24 bytes throws here, and an IV that is not 8 bytes
            // throws inside the transform; both end in the catch below.
            using var cipher = TripleDES.Create();
            cipher.Key = Encoding.UTF8.GetBytes(key);
            return transform(cipher);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            Log.Warning($"{exception.Message}\n\n{exception.StackTrace}");
            return null;
        }
    }
}
