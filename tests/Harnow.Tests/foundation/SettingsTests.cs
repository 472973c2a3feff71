using System.Text.Json.Nodes;
using DravikSDK.Utils.Prefs;
using RORid;

namespace Harnow.Tests;

public sealed class SettingsTests
{
    private const string ShippedAddress = "https://api.pelltoro.example";

    [Fact]
    public void WhatConfigsLeavesOutKeepsItsDefault() => Story.RunBare(app =>
    {
        var defaults = ConfigScriptableContainer.ToJson(new ConfigScriptableContainer());
        var records = JsonNode.Parse(defaults)!["configScriptable"]!.AsObject()
            .Select(record => $"\"{record.Key}\": {{}}");
        var emptyRecords = $$"""{"unknown": 1, "configScriptable": { {{string.Join(',', records)}} } }""";
        foreach (var text in new[] { "{}", emptyRecords })
            Assert.Equal(defaults, ConfigScriptableContainer.ToJson(ConfigScriptableContainer.FromJson(text)));
    });

    [Fact]
    public void AMalformedConfigsIsReportedAndNoneOfItApplies() => Story.RunBare(app =>
    {
        Resources.Register("Configs", () => """{"configScriptable": {"adjustSettings": {"token": "half"}, "qkLog""");
        Assert.Equal("", AdjustSettings.i.token);
        Assert.Equal(1, app.ExpectProblem("\"Configs\" resource cannot be read"));
    });

    [Theory]
    [InlineData("""{"apiBaseUrl": "https://own.test/"}""", "https://own.test", null)]
    [InlineData("""{"apiBaseUrl": "https://own.te""", ShippedAddress, "settings.json: it is not valid JSON")]
    [InlineData("[]", ShippedAddress, "settings.json: it must hold one JSON object")]
    [InlineData(
        """{"scramblerPassword": 7, "typo": "", "apiBaseUrl": "https://own.test"}""", "https://own.test",
        "settings.json: \"scramblerPassword\" must be a text; \"typo\" is not a setting")]
    public void TheSettingsFileOverridesKeyByKeyAndIsNeverWritten(string file, string address, string? warning)
    {
        using var device = new Device().With("settings.json", file);
        device.RunBare(app =>
        {
            Assert.Equal(address, AppSettings.ApiBaseUrl);
            Assert.Equal("harnow-sandbox", CryptographyHelper.UselessDecode(AppSettings.ServiceUserEnciphered));
            Assert.Equal("sandbox-only", CryptographyHelper.UselessDecode(AppSettings.ServicePasswordEnciphered));
            if (warning is not null) Assert.Equal(1, app.ExpectProblem(warning));
        });
        Assert.Equal(file, File.ReadAllText(device.PathOf("settings.json")));
    }

    [Fact]
    public void TheCipherGivesBackAnyTextButOnlyToItsPassword() => Story.RunBare(app =>
    {
        foreach (var text in new[] { "", "abc", "Привіт ???>>> ß" })
        {
            Assert.Equal(text, CryptographyHelper.Decrypt(CryptographyHelper.Encrypt(text)));
            Assert.Equal(text, CryptographyHelper.UselessDecode(CryptographyHelper.UselessEncode(text)));
        }

        Assert.ThrowsAny<Exception>(() => CryptographyHelper.DecryptString(CryptographyHelper.Encrypt("abc"), "wrong"));
        Assert.Equal("Pz8-", CryptographyHelper.ToBase64("???"));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", CryptographyHelper.CalculateMD5Hash("abc"));
        Assert.Equal("a%2Bb%2F=", "a+b/=".ToUrlFriendly());
    });

    [Fact]
    public void StoredPreferencesAreDecodedOrGiveTheDefault() => Story.RunBare(app =>
    {
        (string Stored, BigInteger Read)[] numbers =
            [("12.75", 12), ("3,9", 3), ("1.5E+20", 15 * BigInteger.Pow(10, 19)), ("letters", -1), ("Eleven", -1)];
        foreach (var (stored, read) in numbers)
        {
            PreferenceStore.SetString("__N", stored);
            Assert.Equal(read, PrefsManager.GetBigInteger("N", -1));
        }

        PreferenceStore.SetString("__D_dt", "-5");
        Assert.Equal(Time.UtcNow, PrefsManager.GetDateTime("D"));

        PreferenceStore.SetInt("__B", 2);
        Assert.False(PrefsManager.GetBool("B", true));
        Assert.True(new PrefsCachedVariableBool("__B").Value);
        PrefsManagerCached.SetBool("B", true);
        Assert.Equal((true, false), (PrefsManagerCached.GetBool("B"), PrefsManager.GetBool("B")));

        var count = new PrefsCachedVariableInt("count", 7);
        count.Set(7);
        Assert.False(PreferenceStore.HasKey("count"));
        Assert.Equal((8, 8), (count.Inc(), PreferenceStore.GetInt("count")));
    });
}
