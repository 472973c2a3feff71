/*
 * Checks when the review prompt may appear, what it leads to and that it does not come back. The
 * tests move the game's clock, edit the sandbox configuration and read the result from reachable
 * controls, opened links, the review file or RateUsPopupController. Where a choice must outlive
 * the program, two runs share one Device.
 */
namespace Harnow.Tests;

public sealed class RateUsTests
{
    private static bool IsInterstitialReady => AdNetworksManager.instance.IsInterstitialLoadedAndReady("gameover");

    [Fact]
    public void AGameOverAfterTheDelayShowsTheReviewOnceInPlaceOfTheInterstitial() => Story.Run(app =>
    {
        app.EditSandbox("""{"coinBooster": ""}""");
        app.StartGame();
        // At 85 seconds the prompt is still held back; six more carry the clock past the delay.
        app.FastForward(85);
        Assert.False(RateUsPopupController.instance.IsReady);
        app.FastForward(6);
        // The interstitial has to be ready first, or the review would merely fill a gap instead of
        // taking the ad's place.
        app.WaitUntil(() => IsInterstitialReady, withinSeconds: 200);

        HarnowGameManager.instance._GameOver();
        app.WaitUntil(() => app.CanClick("SkipReview"));
        Assert.False(app.CanClick("SubmitReview"));
        app.Click("Star4");
        app.Click("SubmitReview");
        app.Wait(1);
        Assert.Contains("4", File.ReadAllText(DataFolder.PathOf("sandbox/review.json")));
        Assert.False(Application.IsPaused);

        app.Click("PlayAgain");
        // Another 95 seconds outlast the delay once more, so time alone cannot explain why the
        // review stays away now.
        app.FastForward(95);
        HarnowGameManager.instance._GameOver();
        app.WaitUntil(() => Application.IsPaused, what: "the interstitial covers the game");
        Assert.False(app.CanClick("SkipReview"));
    });

    [Fact]
    public void TheRateButtonOpensTheReviewAndFromThenOnTheStorePage()
    {
        using var device = new Device().With("settings.json", """{"storeAppDetailsUrl": "https://store.test/?id="}""");
        device.Run(app =>
        {
            foreach (var control in (string[])["Settings", "Rate", "SkipReview"]) app.Click(control);
            Assert.Empty(app.OpenedLinks);
        });
        // The second run finds what the first one stored on the device, and so goes to the store
        // although the review was skipped.
        device.Run(app =>
        {
            foreach (var control in (string[])["Settings", "Rate"]) app.Click(control);
            Assert.Equal(["https://store.test/?id=com.dravik.harnow"], app.OpenedLinks);
        });
    }

    [Fact]
    public void TheBucketTheTimeAndTheCountAllGateThePrompt() => Story.Run(app =>
    {
        var (rateUs, showings) = (RateUsPopupController.instance, 0);
        rateUs.onDialogShow += () => showings++;
        Assert.False(rateUs.IsReady);
        app.WaitForGameScene();
        PreferenceStore.SetInt("RATE_US_PERCENT", 40);
        app.Clock.Advance(TimeSpan.FromSeconds(91));

        // The stored bucket is 40: a share of 39 leaves it out and 40 lets it in, so the limit is
        // inclusive. The last row passes on share and time but fails on the two matches required.
        foreach (var (percentage, required, isReady) in new[] { (39, 0, false), (40, 0, true), (40, 2, false) })
        {
            app.EditSandbox($$$"""
                {"remoteConfig": {"rate_review_show_percentage": {{{percentage}}},
                  "rate_review_matches_required": {{{required}}} }}
                """);
            app.Wait(1);
            Assert.Equal(isReady, rateUs.IsReady);
        }

        rateUs.ShowReviewCheck(isAddEvent: true, delay: 0);
        rateUs.ShowReviewCheck(isAddEvent: true, delay: 1);
        // Neither call shows anything at once; together they lead to a single showing within the
        // next second.
        Assert.Equal(0, showings);
        app.Wait(1);
        Assert.Equal(1, showings);
    });

    [Fact]
    public void AFailedReviewIsLoggedAndNotOfferedAgain() => Story.Run(app =>
    {
        app.WaitForGameScene();
        app.EditSandbox("""{"faults": {"review/launch": "failing"}}""");
        RateUsPopupController.instance.ShowReviewNow();
        app.Step(3);
        app.ExpectProblem("###inapprew ERR LaunchFailed");
        // An hour rules out the time gate as the reason for the refusal that follows.
        app.Clock.Advance(TimeSpan.FromHours(1));
        Assert.False(RateUsPopupController.instance.IsReady);
    });

    [Fact]
    public void APlayerWhoDislikesTheGameIsLedToAnEmail() => Story.RunBare(app =>
    {
        new SceneObject("Rate").Add(new RateManager { email = "help@dravik.test" }).rateGame();
        app.Click("No");
        app.Click("Ok");
        app.Step();
        Assert.Equal(["mailto:help@dravik.test"], app.OpenedLinks);
    });
}
