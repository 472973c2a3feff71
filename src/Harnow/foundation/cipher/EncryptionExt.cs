using System.Text;

namespace RORid;

/// <summary>Conversions between bytes, texts, Base64 and the Base64 that a query string can carry.</summary>
public static class EncryptionExt
{
    public const string REPLACE_SLASH = "%2F";
    public const string REPLACE_PLUS = "%2B";

    public static string ToStringBase64(this byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] ToBytesFromBase64String(this string text) => Convert.FromBase64String(text);

    public static string ToUrlFriendly(this string text) => text.Replace("+", REPLACE_PLUS).Replace("/", REPLACE_SLASH);

    public static string FromUrlFriendly(this string text) =>
        text.Replace(REPLACE_PLUS, "+").Replace(REPLACE_SLASH, "/");

    public static byte[] FromStringToBytes(this string text) => Encoding.UTF8.GetBytes(text);

    public static string FromBytesToString(this byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
