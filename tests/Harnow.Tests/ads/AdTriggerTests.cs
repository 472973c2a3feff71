/*
 * Checks the ads that a timer, a return to the app or a run of earlier interstitials sets off. A
 * story starts the ad services with its own remote values, moves the clock with Wait, FastForward
 * or LeaveAndReturn, and then looks at the open overlays and the reported impressions. Remote
 * values have to be in place before StartAds, while singletons such as EarlyInters are reached
 * only after it. The last test calls a parsing function directly and needs no running app.
 */
using Harnow.Sdks;
using PelltoroSDK.AudioAds;
using RORid.AdNetworks;
using static Harnow.Tests.Advertising;

namespace Harnow.Tests;

public sealed class AdTriggerTests
{
    private const string EarlyEndpoint = "get/shouldShowEarlyInterstitial";

    /// <summary>
    /// The delay is 30 s, so 28 s in nothing may show, and 45 s later, at 73 s, the ad is either
    /// open or was prevented. A rewarded video watched before the delay ends counts as an obstacle,
    /// just like a paused timer or behaviour type 2.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("timer off", false)]
    [InlineData("paused", false)]
    [InlineData("video first", false)]
    public void TheEarlyInterstitialComesOnceAfterItsDelay(string obstacle, bool isShown) => Story.RunBare(app =>
    {
        app.StartAds($$$"""
            {"earlyInterstitial": true, "remoteConfig": {"early_interstitial_delay": 30,
              "early_behaviour_type": {{{(obstacle == "timer off" ? 2 : 0)}}}}}
            """);
        EarlyInters.instance.TimerPaused = obstacle == "paused";
        app.FastForward(28);
        if (obstacle == "video first")
        {
            Ads.ShowRewardedVideo(null);
            app.WatchAd();
        }

        Assert.False(LoadingScreenPopup.instance.State);
        app.FastForward(45);
        Assert.Equal(isShown, IsAdOpen);
        if (!isShown) return;

        app.WatchAd();
        Assert.Single(app.RequestsTo(EarlyEndpoint));
        // After 31 minutes away the endpoint is asked a second time, yet no ad opens and the
        // impression stays the single one.
        app.LeaveAndReturn(seconds: 31 * 60);
        app.FastForward(45);
        Assert.Equal(2, app.RequestsTo(EarlyEndpoint).Count);
        Assert.Equal((false, "earlyInter"), (IsAdOpen, app.Impressions("INTER", "Placement").Single()));
    });

    [Fact]
    public void AReturnBringsAnInterstitialUnlessItIsFromAnAd() => Story.RunBare(app =>
    {
        // The switch is read as the run begins, when only its mirror is known.
        PreferenceStore.SetInt("app_resume_interstitial_cached", 1);
        app.StartAds($$$"""{"remoteConfig": {"app_resume_interstitial": true, {{{Unpaced}}}}}""");
        app.Wait(2);
        app.LeaveAndReturn(seconds: 5);
        app.WatchAd();
        // Closing the interstitial must not itself pass for a return, or a second one would open
        // within these two seconds.
        app.Wait(2);
        Assert.False(IsAdOpen);

        // A two-second absence straight after a rewarded video brings nothing either, although the
        // pacing would allow an interstitial.
        Ads.ShowRewardedVideo(null);
        app.WatchAd();
        app.LeaveAndReturn(seconds: 2);
        app.Wait(2);
        Assert.False(IsAdOpen);

        app.EditSandbox($$$"""{"remoteConfig": {"app_resume_interstitial": false, {{{Unpaced}}}}}""");
        app.Wait(2);
        app.LeaveAndReturn(seconds: 5);
        app.Wait(2);
        Assert.False(IsAdOpen);
    });

    [Fact]
    public void TheResumeComponentAsksOnceForTwoQuickReturns() => Story.RunBare(app =>
    {
        app.StartAds("""{"remoteConfig": {"first_inter_delay": 0}}""");
        new SceneObject("Resume").Add(new AdsOnResumeController());
        app.Wait(2);
        // Both returns happen before the first ad is watched; Single() fails if the second return
        // led to another impression.
        app.LeaveAndReturn(seconds: 5);
        app.LeaveAndReturn(seconds: 5);
        app.WatchAd();
        app.Wait(2);
        Assert.Equal((false, "standardInter"), (IsAdOpen, app.Impressions("INTER", "Placement").Single()));
    });

    /// <summary>
    /// Only interstitials placed as standardInter count. Each round shows two, one of them without
    /// a placement, so if both counted, the fifth would already fall in round 3 instead of round 5.
    /// </summary>
    [Fact]
    public void AudioAdsFollowTheFifthInterstitialAndThenEveryThird() => Story.RunBare(app =>
    {
        app.StartAds($$$"""{"remoteConfig": { {{{Unpaced}}} }}""");
        var heardAfter = new List<int>();
        for (var count = 1; count <= 8; count++)
        {
            Assert.True(app.TryInterstitial(placement: "standardInter"));
            Assert.True(app.TryInterstitial(placement: ""));
            Assert.False(IsOnScreen("AudioAd"));
            app.FastForward(2.2f);
            if (IsOnScreen("AudioAd")) heardAfter.Add(count);
            // The next round waits for silence, so that an audio ad still playing is not counted
            // again.
            app.WaitUntil(() => !AudioAdsController.instance.IsPlaying);
        }

        Assert.Equal([5, 8], heardAfter);
        Assert.Equal(["428028443", "428028443"], app.Impressions("INTERSTITIAL", "ad_unit_name"));
    });

    /// <summary>
    /// The midInter display at 0 s schedules audio for 10 s. The standardInter display at 2 s asks
    /// for a 3 s delay, which means 5 s: taken if shortening is allowed, otherwise the first
    /// schedule stands.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 10)]
    public void AScheduledAudioAdCanOnlyBeBroughtForward(bool mayShorten, double seconds) => Story.RunBare(app =>
    {
        app.StartAds($$$"""
            {"remoteConfig": {"audio_ads_is_reschedule_to_shorter_delay": "{{{mayShorten}}}",
              "audio_ads_mid_interstitials_between_ads": 1, "audio_ads_after_mid_interstitials_delay": 10,
              "audio_ads_stadard_interstitials_between_ads": 1, "audio_ads_after_stadard_interstitials_delay": 3}}
            """);
        var (audio, start) = (AudioAdsController.instance, Time.Real);
        foreach (var placement in new[] { "midInter", "standardInter" })
        {
            audio.OnInterstitialDisplayedByPlacement(High, new AdInfo(High, "INTER") { Placement = placement });
            app.Wait(2);
        }

        app.WaitUntil(() => audio.IsPlaying);
        Assert.Equal(seconds, Time.Real - start, 0.1);
    });

    /// <summary>
    /// Accepts an exact, case-sensitive name or a plain digit of a defined value. This is stricter
    /// than Enum.TryParse, which also takes "01", "9" or a comma-separated list of names; here
    /// those give the fallback.
    /// </summary>
    [Fact]
    public void TheAudioIconGoesWhereItsPositionIsNamedExactlyAndElseBottomCentre()
    {
        (string Text, AudioIconPosition Position)[] cases =
        [
            ("TopLeft", AudioIconPosition.TopLeft), ("Centered", AudioIconPosition.Centered),
            ("BottomRight", AudioIconPosition.BottomRight), ("0", AudioIconPosition.TopLeft),
            ("4", AudioIconPosition.Centered), ("8", AudioIconPosition.BottomRight),
        ];
        string[] others =
            ["topLeft", "CENTERED", "Center", "9", "-1", "01", "+2", " 3", "3 ", "TopLeft, CenterLeft", "0,3", ""];
        Assert.Equal(
            [.. cases.Select(entry => entry.Position), .. others.Select(_ => AudioIconPosition.BottomCenter)],
            cases.Select(entry => entry.Text).Concat(others)
                .Select(text => AudioAdsController.GetEnumValueOrDefault(text, AudioIconPosition.BottomCenter)));
    }
}
