/*
 * Turns text into UTF-8 bytes, Triple-DES in CBC mode and then Base64, and back again. One
 * instance serves all chat connections, so it holds only the key and IV bytes, and each call makes
 * and disposes a cipher of its own.
 */
using System.Security.Cryptography;
using System.Text;

namespace TrovelQuinda.Server.Chat;

/// <summary>The Triple-DES cipher that the game wraps its chat in, inside the TLS connection.</summary>
internal sealed class ChatCipher
{
    private readonly byte[] _key;
    private readonly byte[] _iv;

    public ChatCipher(string key, string iv)
    {
        _key = Encoding.UTF8.GetBytes(key);
        _iv = Encoding.UTF8.GetBytes(iv);
        // Lengths count UTF-8 bytes, not characters. They are tested first because IsWeakKey
        // throws on any other key size. A 16-byte key whose two halves are equal counts as weak.
        if (_key.Length is not (16 or 24) || _iv.Length != 8 || TripleDES.IsWeakKey(_key))
        {
            throw new ArgumentException("Secrets:ChatKey must be 16 or 24 bytes that do not repeat, and Secrets:ChatIv 8 bytes.");
        }
    }

    public string Encrypt(string text)
    {
        using var cipher = Create();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), _iv));
    }

    /// <summary>Returns null for a text that was not made with this key.</summary>
    public string? Decrypt(string text)
    {
        // Text that is not Base64 raises FormatException; a wrong block length or bad padding
        // raises CryptographicException.
        try
        {
            using var cipher = Create();
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), _iv));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private TripleDES Create()
    {
        var cipher = TripleDES.Create();
        cipher.Key = _key;
        return cipher;
    }
}
