/*
 * Checks how two sources of configuration cope with gaps and errors: the "Configs" resource, read
 * into ConfigScriptableContainer, and settings.json on a device, read through AppSettings. They
 * differ in how much an error costs. A resource that cannot be parsed is dropped whole, while
 * settings.json loses just the refused keys unless the file as a whole is unreadable. The checks
 * run inside an app because each problem has to be reported there, and ExpectProblem returns how
 * often it was.
 */
using System.Text.Json.Nodes;
using RORid;

namespace Harnow.Tests;

public sealed class SettingsTests
{
    private const string ShippedAddress = "https://api.pelltoro.example";

    [Fact]
    public void WhatConfigsLeavesOutKeepsItsDefault() => Story.RunBare(app =>
    {
        var defaults = ConfigScriptableContainer.ToJson(new ConfigScriptableContainer());
        // Record names come from the serialised defaults, so a record added to the container is
        // covered without touching this test.
        var records = JsonNode.Parse(defaults)!["configScriptable"]!.AsObject()
            .Select(record => $"\"{record.Key}\": {{}}");
        var emptyRecords = $$"""{"unknown": 1, "configScriptable": { {{string.Join(',', records)}} } }""";
        foreach (var text in new[] { "{}", emptyRecords })
            Assert.Equal(defaults, ConfigScriptableContainer.ToJson(ConfigScriptableContainer.FromJson(text)));
    });

    [Fact]
    public void AMalformedConfigsIsReportedAndNoneOfItApplies() => Story.RunBare(app =>
    {
        // The text breaks off after a complete token, so a reader that kept what it had parsed so
        // far would yield "half".
        Resources.Register("Configs", () => """{"configScriptable": {"adjustSettings": {"token": "half"}, "qkLog""");
        Assert.Equal("", AdjustSettings.i.token);
        Assert.Equal(1, app.ExpectProblem("\"Configs\" resource cannot be read"));
    });

    /// <summary>
    /// A lone surrogate is well-formed JSON that cannot become a string, hence "cannot be read" and
    /// not "not valid JSON". The last row has two faults joined in one warning while its address
    /// still applies.
    /// </summary>
    [Theory]
    [InlineData("""{"apiBaseUrl": "https://own.test/"}""", "https://own.test", null)]
    [InlineData("""{"apiBaseUrl": "https://own.te""", ShippedAddress, "settings.json: it is not valid JSON")]
    [InlineData("""{"apiBaseUrl": "own.test"}""", ShippedAddress, "\"apiBaseUrl\" must be an http or https address")]
    [InlineData("""{"apiBaseUrl": "\ud800"}""", ShippedAddress, "settings.json: it cannot be read")]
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
        // Compared after the run has ended, so a write during shutdown would show too.
        Assert.Equal(file, File.ReadAllText(device.PathOf("settings.json")));
    }
}
