/*
 * Pins down when interstitials are held back: by the intervals between ads, by caps on how many
 * are shown, and by switches that turn ads off. The tests move the clock to just before and just
 * after a limit and ask for an ad on both sides. Caps and counters live in stored preferences, so
 * some tests also restart the app on the same device or cross a day's reset hour.
 */
using RORid.AdNetworks;
using static Harnow.Tests.Advertising;

namespace Harnow.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData("{}")]
    [InlineData($"{{{OneId}}}")]
    public void TheShippedPacingWaitsThreeMinutesAndThenTwoAfterAnyAd(string sandbox) => Story.RunBare(app =>
    {
        app.StartAds(sandbox);
        // The first three minutes run from clock zero, so the time that starting took is
        // subtracted: after a 4 s start, 176 s remain.
        ComesAfter(180 - (float)Time.Real);
        ComesAfter(120);

        // The video must restart the interval. Otherwise an interstitial would be ready 20 s after
        // it, and the check at 119 s would fail.
        app.FastForward(100);
        Ads.ShowRewardedVideo(null);
        app.WatchAd();
        ComesAfter(120);

        void ComesAfter(float seconds)
        {
            app.FastForward(seconds - 1);
            Assert.False(Ads.IsInterstitialReady("midgame"));
            // A refused request must not restart the wait, since the ad is expected one second
            // later.
            Assert.False(app.TryInterstitial());
            app.Wait(1);
            Assert.True(Ads.IsInterstitialReady("midgame"));
            Assert.True(app.TryInterstitial());
        }
    });

    [Fact]
    public void OnlyARefusalByTheIntervalsAnswersTheCaller() => Story.RunBare(app =>
    {
        app.StartAds("""{"remoteConfig": {"adShowCap_inter": 1}}""");
        app.WaitUntil(Ads.IsInterstitialLoaded);
        var (answers, isAllowed) = (0, false);
        void Answer() => answers++;

        // The checker reads the local variable, so changing isAllowed later changes its verdict.
        Ads.AddAdsAllowChecker(() => isAllowed);
        Ads.ShowInterstitialNoTimers("", Answer);
        (isAllowed, Ads.AdsEnabled) = (true, false);
        Ads.ShowInterstitialNoTimers("", Answer);
        Assert.Equal((0, false, false), (answers, IsAdOpen, IsOnScreen("Banner")));

        Ads.AdsEnabled = true;
        Ads.ShowInterstitial(Answer);
        Assert.Equal((1, false), (answers, IsAdOpen));

        Ads.ShowInterstitialNoTimers("", Answer);
        Ads.ShowInterstitialNoTimers("", Answer);
        app.WatchAd();
        // After 121 s the two-minute interval is over and the cap of one is what remains. The ad
        // watched and the capped request together add just one answer.
        app.FastForward(121);
        Ads.ShowInterstitial(Answer);
        Assert.Equal((2, false), (answers, IsAdOpen));

        Ads.ShowInterstitial(isForced: true, Answer);
        app.WatchAd();
        Assert.Equal(3, answers);
    });

    [Fact]
    public void ACapOutlivesAQuickRestartButNotABreak()
    {
        using var device = new Device()
            .With("sandbox.json", $$$"""{"remoteConfig": {"adShowCap_{{{Default}}}": 1, {{{Unpaced}}}}}""");
        device.RunBare(app =>
        {
            app.StartAds();
            Assert.True(app.TryInterstitial());
            app.FastForward(200);
            app.LeaveAndReturn(seconds: 600);
            Assert.False(app.TryInterstitial());
            // Without these 200 s the next check would prove less: 145 s after the run ends, 345 s
            // have passed since the last request, and the cap still holds.
            app.FastForward(200);
        });

        foreach (var (secondsAway, isShown) in new[] { (145, false), (151, true) })
        {
            device.Now += TimeSpan.FromSeconds(secondsAway);
            device.RunBare(app =>
            {
                app.StartAds();
                Assert.Equal(isShown, app.TryInterstitial());
            });
        }
    }

    [Fact]
    public void TheDailyCountStartsAgainAtTheResetHour() => Story.RunBare(app =>
    {
        // Hour 30 falls at 30 - 24 = 6 on the next morning; only the daily count drops then, the
        // total stays.
        app.StartAds("""{"remoteConfig": {"adShowCounterResetHour": 30}}""");
        var counter = new AdsCounter("id", "show");
        counter.Add();
        app.Step();

        // From noon to five in the morning, and on to six.
        foreach (var (hours, daily) in new[] { (17, 1), (1, 0) })
        {
            app.Step(1, hours * 3600);
            app.LeaveAndReturn(seconds: 1);
            Assert.Equal((1, daily), (PreferenceStore.GetInt("c__id_show"), PreferenceStore.GetInt("c__id_show_d")));
        }
    });

    [Fact]
    public void TheOldSwitchTurnsAdsOffButLeavesRewardedVideos() => Story.RunBare(app =>
    {
        PreferenceStore.SetInt("RIVUROVO_ADS_ENABLED", 0);
        app.StartAds($$$"""{"remoteConfig": { {{{Unpaced}}} }}""");
        Assert.False(app.TryInterstitial());
        Assert.False(IsOnScreen("Banner"));
        // The default passed is true, so false shows that the stored switch survived the start.
        Assert.False(PrefsManager.GetBool("RIVUROVO_ADS_ENABLED", true));
        app.WaitUntil(Ads.RewardedVideoLoaded);
        Ads.ShowRewardedVideo(null);
        Assert.True(IsAdOpen);
    });
}
