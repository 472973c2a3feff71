/*
 * Covers the developer area and the rules that open it, plus a selector that shows one entry by
 * style. The first two tests edit the sandbox's remote configuration while the app runs and then
 * wait, because the change is not seen at once.
 */
using DravikSDK.Cheats;
using DravikSDK.Experiments;
using Api = PelltoroApi.PelltoroApi;

namespace Harnow.Tests;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void TheRemoteSwitchOpensTheAreaWithLiveFiguresAndWorkingCopyButtons() => Story.Run(app =>
    {
        app.Click("Settings");
        app.WaitUntil(() => app.CanClick("Rate") && Api.instance.IsStatusComplete);
        // The button must be missing before the switch is set, or finding it later would prove
        // nothing.
        Assert.False(app.CanClick("Developer"));
        app.Click("Close");

        app.EditSandbox("""{"remoteConfig": {"debug_enabled": true}}""");
        app.Wait(2);
        app.Click("Settings");
        app.Click("Developer");
        app.Wait(1.1f);
        // The number is formatted by the current culture, as F1 is, so the expected text does not
        // fix the decimal mark.
        Assert.Contains(Gestures.LiveTexts, text => text.Value.StartsWith($"FPS: {60:F1}\nMemory: "));
        // Fifty frames of 0.05 seconds last 2.5 seconds, long enough for the shown rate to settle
        // at 1 / 0.05 = 20.
        app.Step(frames: 50, seconds: 0.05f);
        Assert.True(app.Shows($"FPS: {20:F1}"));
        Assert.All(Gestures.LiveTexts, text => Assert.True(text.Fits, text.Value));

        var api = Api.instance;
        foreach (var (name, identifier) in new[] { ("UserID", api.UserId), ("IDFV", api.Idfv), ("IDFA", api.Idfa) })
        {
            app.Click($"Copy{name}");
            Assert.Equal(identifier, app.Clipboard);
            Assert.Contains(Gestures.LiveTexts, text => text.Value == identifier);
            // Identifiers may be shown and copied but must not get into the log.
            Assert.DoesNotContain(app.LogLines, line => line.Contains(identifier));
        }

        app.Click("CopyDebugInfo");
        Assert.StartsWith("=== DEBUG INFO ===\nApp version: ", app.Clipboard);
        Assert.Contains($"\nApiBaseURL:  {api.ApiBaseUrl}\nIsPermissionsGranted: True\n", app.Clipboard);
        app.Click("Close");
        app.Click("Developer");
    });

    [Fact]
    public void OnlyAnExactlyListedIdentifierGetsDevelopmentMode() => Story.Run(app =>
    {
        app.WaitUntil(() => Api.instance.IsStatusComplete);
        (string UserId, string List, bool IsOn)[] cases =
        [
            ("b", "a,b", true), ("b", "a, b", false), ("b", "B,bb", false), ("", "a,,c", false),
            ("b", Api.instance.Idfa, true), ("b", $"x,{Api.instance.Idfv}", true),
        ];
        // Entries are compared whole, with case and blanks: in "a, b" the second entry is " b",
        // which is not b. An empty user id does not match the empty entry in "a,,c", and either
        // device identifier counts as well as the user id.
        Assert.All(cases, row =>
        {
            // Three dollar signs make three braces the mark of a value, so the JSON's closing pair
            // of braces stays plain text.
            app.EditSandbox($$$"""{"remoteConfig": {"debug_enabled_user_ids": "{{{row.List}}}"}}""");
            app.Wait(1);
            Api.instance.SetUserId(row.UserId);
            Assert.Equal(row.IsOn, new DevelopmentModeChecker().IsAllowedForDebugUser());
        });
    });

    [Fact]
    public void AnUnknownStyleShowsTheFirstEntry() => Story.RunBare(app =>
    {
        var selector = new TestableEntrySelector { entries = [new("a", new("A")), new("b", new("B"))] };
        // The same selector is used twice: B in capitals matches no entry and falls back to the
        // first, and Single fails if the entry shown before is still active.
        foreach (var (style, shown) in new[] { ("b", "B"), ("B", "A") })
        {
            selector.Init(style);
            Assert.Equal(shown, selector.entries.Single(entry => entry.Target.IsActive).Target.Name);
        }
    });
}
