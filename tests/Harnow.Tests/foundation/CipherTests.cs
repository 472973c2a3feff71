/*
 * Checks the text ciphers and encodings against round trips and known values, and that unusable
 * service credentials do not stop a request. The credentials test writes its settings file before
 * the first request, since the credentials are read from there.
 */
using RORid;

namespace Harnow.Tests;

public sealed class CipherTests
{
    [Fact]
    public void TheCipherGivesBackAnyTextButOnlyToItsPassword() => Story.RunBare(app =>
    {
        foreach (var text in new[] { "", "abc", "Привіт ???>>> ß" })
        {
            Assert.Equal(text, CryptographyHelper.Decrypt(CryptographyHelper.Encrypt(text)));
            Assert.Equal(text, CryptographyHelper.UselessDecode(CryptographyHelper.UselessEncode(text)));
        }

        Assert.ThrowsAny<Exception>(() => CryptographyHelper.DecryptString(CryptographyHelper.Encrypt("abc"), "wrong"));
        // Standard Base64 gives Pz8/ here; the slash is replaced by a hyphen.
        Assert.Equal("Pz8-", CryptographyHelper.ToBase64("???"));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", CryptographyHelper.CalculateMD5Hash("abc"));
        Assert.Equal("a%2Bb%2F=", "a+b/=".ToUrlFriendly());
    });

    [Theory]
    [InlineData("97;300")]
    [InlineData("97;b")]
    public void CredentialsThatDoNotDecipherGiveOneWarningAndNoHeader(string byteList) => Story.RunBare(app =>
    {
        // The password matches the one in the settings, so the failure lies in the list itself:
        // 300 exceeds a byte and b is no number.
        var enciphered = CryptographyHelper.EncryptString(CryptographyHelper.ToBase64(byteList), "own");
        File.WriteAllText(DataFolder.PathOf("settings.json"), $$"""
            {"scramblerPassword": "own", "serviceUserEnciphered": "{{enciphered}}"}
            """);
        // Two requests are made because the warning must come once, not once for each request.
        for (var i = 0; i < 2; i++) new QKWebRequest(UrlBuilder.Build("any", null), null, null).WithAuth().Run();

        Assert.Equal([false, false], app.Requests.Select(request => request.Headers.ContainsKey("Authorization")));
        Assert.Equal(1, app.ExpectProblem("settings.json: the service credentials cannot be deciphered"));
    });
}
