using System.Buffers;
using System.Globalization;
using System.Net;
using System.Text;

namespace TrovelQuinda.Game.Online.Chat;

/// <summary>The URL escape that chat texts and the chat's query travel in.</summary>
public static class UrlText
{
    // The standard library's escapes each differ from this set, and write their digits in upper case.
    private static readonly SearchValues<byte> Reserved = SearchValues.Create("""@&;:<>=?"'/\!#%+$,{}|^[]`"""u8);

    public static string Escape(string text)
    {
        var escaped = new StringBuilder();
        foreach (var value in Encoding.UTF8.GetBytes(text))
        {
            if (value is < (byte)' ' or > (byte)'~' || Reserved.Contains(value))
            {
                escaped.Append(CultureInfo.InvariantCulture, $"%{value:x2}");
            }
            else
            {
                escaped.Append(value == ' ' ? '+' : (char)value);
            }
        }

        return escaped.ToString();
    }

    /// <summary>Reverses <see cref="Escape"/>; a broken escape stays as it was written.</summary>
    public static string Unescape(string text) => WebUtility.UrlDecode(text);
}
