using System.Security.Cryptography;
using System.Text;
using RORid;

namespace Harnow;

/// <summary>The kit's string cipher, and the scrambler in whose form the service credentials are kept.</summary>
public static class CryptographyHelper
{
    // Stored cipher texts rely on this fixed vector.
    private static readonly byte[] ZeroVector = new byte[16];
    private static readonly Dictionary<string, Aes> _encryptors = [];

    private static string PASS_DEFAULT => AppSettings.Get("cipherPassword");

    private static string KEY => AppSettings.Get("scramblerPassword");

    public static string Encrypt(string text) => EncryptString(text);

    public static string Decrypt(string text) => DecryptString(text);

    public static string EncryptString(string plainText, string? password = null) =>
        CipherFor(password ?? PASS_DEFAULT).EncryptCbc(plainText.FromStringToBytes(), ZeroVector).ToStringBase64();

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The password is wrong or the text is damaged.</exception>
    public static string DecryptString(string cipherText, string? password = null) =>
        CipherFor(password ?? PASS_DEFAULT).DecryptCbc(cipherText.ToBytesFromBase64String(), ZeroVector)
            .FromBytesToString();

    public static string ToBase64(string text) => text.FromStringToBytes().ToStringBase64().Replace('/', '-');

    public static string FromBase64(string text) =>
        text.Replace('-', '/').ToBytesFromBase64String().FromBytesToString();

    public static string CalculateMD5Hash(string input) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    public static string UselessEncode(string text) =>
        EncryptString(ToBase64(string.Join(';', text.FromStringToBytes())), KEY);

    /// <inheritdoc cref="DecryptString"/>
    /// <exception cref="OverflowException">The deciphered list holds a number that is no byte.</exception>
    public static string UselessDecode(string text)
    {
        var list = FromBase64(DecryptString(text, KEY));
        return list == "" ? "" : Array.ConvertAll(list.Split(';'), byte.Parse).FromBytesToString();
    }

    private static Aes CipherFor(string password)
    {
        if (_encryptors.TryGetValue(password, out var cipher)) return cipher;
        cipher = Aes.Create();
        cipher.Key = SHA256.HashData(password.FromStringToBytes());
        return _encryptors[password] = cipher;
    }
}
