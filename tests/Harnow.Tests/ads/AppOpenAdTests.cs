/*
 * Covers the ad that opens with the app, both on a cold start, where the loader waits for it, and
 * on a return from the background. Remote values and the trusted flag decide whether it comes, and
 * the tests vary these along with the time away. While it is open, the banner and other ads are
 * held back, and they must be released afterwards, even if the ad fails to open.
 */
using static Harnow.Tests.Advertising;

namespace Harnow.Tests;

public sealed class AppOpenAdTests
{
    private const string ColdStart = """
        "app_open_ads_enabled": true, "app_open_ads_cold_start_enabled": true, "app_open_ads_max_absence_interval": 600
        """;

    [Fact]
    public void AColdStartAdHoldsTheLoaderForTrustedUsersWhoReturnSoon()
    {
        // One device serves all four runs, because sessions and absences count across restarts.
        // One minute away (60 s) is within the 600 s limit, eleven minutes (660 s) are not.
        using var device = new Device();
        foreach (var (isTrusted, minutesAway, isShown) in new[]
        {
            ("false", 0, false), ("true", 0, false), ("true", 1, true), ("true", 11, false),
        })
        {
            device.Now += TimeSpan.FromMinutes(minutesAway);
            device.With("sandbox.json", $$$"""
                {"highlyTrusted": {{{isTrusted}}},
                 "remoteConfig": {"app_open_ads_min_sessions_to_activate": 2, {{{ColdStart}}}}}
                """).Run(app =>
            {
                // Whichever comes first ends the wait, so an ad that opened only after the game
                // manager existed would fail the check.
                app.WaitUntil(() => IsAdOpen || HarnowGameManager.instance.Exists());
                Assert.Equal(isShown, IsAdOpen);
                if (isShown) app.WatchAd();
                app.WaitForGameScene();
                app.WaitUntil(Ads.IsBannerShowing);
            });
        }
    }

    [Fact]
    public void AnAdThatFailsToOpenReleasesTheLoader() => Story.Run(app =>
    {
        app.EditSandbox($$$"""
            {"highlyTrusted": true, "faults": {"appOpen/show": "failing"}, "remoteConfig": { {{{ColdStart}}} }}
            """);
        app.WaitForGameScene();
        app.ExpectProblem("App open ad failed to open full screen content");
        Assert.True(Ads.IsAdsAllowed());
    });

    [Fact]
    public void EverySecondReturnBringsAnAdAndOtherAdsAreNoReturns() => Story.RunBare(app =>
    {
        app.StartAds($$$"""
            {"highlyTrusted": true, "remoteConfig": {"app_open_ads_enabled": true, {{{Unpaced}}},
              "app_open_ads_soft_launch_enabled": true, "app_open_ads_soft_launch_cooldown": 30,
              "app_open_ads_min_amount_of_wake_ups_to_activate": 2}}
            """);
        // Two returns are needed for an ad, and the one after 20 s stays under the 30 s cooldown.
        // The interstitial watched in each round must not count, or the first return would already
        // be the second.
        foreach (var (secondsAway, isShown) in new[] { (40, false), (40, true), (40, false), (20, false), (40, true) })
        {
            Assert.True(app.TryInterstitial());
            Assert.True(Ads.IsBannerShowing());
            app.LeaveAndReturn(secondsAway);
            app.Wait(1);
            Assert.Equal((isShown, !isShown, !isShown), (IsAdOpen, Ads.IsBannerShowing(), Ads.IsAdsAllowed()));
            if (isShown) app.WatchAd();
            app.Wait(1);
        }
    });
}
