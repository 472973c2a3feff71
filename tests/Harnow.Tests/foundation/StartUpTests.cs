/*
 * Follows the app from launch to a playable game, and checks what the loader records and when
 * remote values take effect. A Device keeps its files between runs, so calling Run twice on one
 * device stands for closing the app and starting it again. Time.Real supplies the start-up limits.
 */
using Harnow.Content;

namespace Harnow.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// With services answering, the menu is due in about a second; offline or with silent services
    /// the loader must give up waiting by itself, between 13 and 14 seconds.
    /// </summary>
    [Theory]
    [InlineData("{}", 0.5, 1.2)]
    [InlineData("""{"online": false}""", 13, 14)]
    [InlineData("""{"faults": {"all": "silent"}}""", 13, 14)]
    public void TheMenuComesWithinTheLoadersLimitsAndTheGamePlays(string sandbox, double earliest, double latest)
    {
        using var device = new Device().With("sandbox.json", sandbox);
        device.Run(app =>
        {
            app.WaitUntil(() => app.CanClick("Play"));
            Assert.InRange(Time.Real, earliest, latest);

            // No prompt may come up in the meantime.
            app.FastForward(60);
            PreferenceStore.SetInt("TUTORIALCOMPLETED", 1);
            app.Click("Play");
            app.WaitForPieces();
            app.DropPiece(0, 3, 3);
            // A filled cell proves that the dropped piece landed, so the game accepts moves and
            // has not merely appeared.
            app.WaitUntil(() => Playing.BoardNow.Contains('#'));
        });
    }

    [Fact]
    public void TheLoaderStartsAnalyticsAndReportsTheLoad() => Story.Run(app =>
    {
        app.WaitForGameScene();
        app.Wait(1);
        var events = File.ReadAllText(DataFolder.PathOf("sandbox/product-analytics.jsonl"));
        Assert.Contains("GameLoaded", events);
        Assert.NotEmpty(PelltoroApi.PelltoroApi.instance.UserId);
        Assert.Contains(PelltoroApi.PelltoroApi.instance.UserId, events);
    });

    [Fact]
    public void AnEditReachesThePrivacyLinkAtOnceAndTheComboVariantAtTheNextStart()
    {
        using var device = new Device();
        device.Run(app =>
        {
            app.Click("Settings");
            app.EditSandbox("""
                {"remoteConfig": {"privacy_policy_url": "https://example.org/new", "combo_variant": "bold"}}
                """);
            app.Wait(1);
            app.Click("PrivacyPolicy");
            Assert.Equal(["https://example.org/new"], app.OpenedLinks);
            // The same edit carried both values and the link has already changed, so the old
            // variant here shows that it is held back on purpose until the next run.
            Assert.Equal("default", GameAssets.ComboVariantId.Value);
        });
        device.Run(app =>
        {
            app.WaitForGameScene();
            Assert.Equal("bold", GameAssets.ComboVariantId.Value);
        });
    }
}
