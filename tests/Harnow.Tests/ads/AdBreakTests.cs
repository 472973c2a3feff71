/*
 * Plays through the breaks in which a full-screen ad comes between two sets of pieces or after a
 * lost game. The first tests drive the whole game with a sandbox that sets delays and faults, and
 * check what the break leaves behind and how long it holds up the next set. The last one drives
 * LoadingScreenPopup directly with a LateUnit, whose loading ends at a chosen frame, to probe when
 * the popup shows the ad, fails or is dropped.
 */
using QKLocalization;
using RORid.AdNetworks;
using static Harnow.Tests.Advertising;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class AdBreakTests
{
    [Fact]
    public void ASetWaitsBehindTheAdBreakAndTheGameGoesOnUnharmed() => Story.Run(app =>
    {
        app.EditSandbox("""{"remoteConfig": {"first_inter_delay": 20}, "coinBooster": ""}""");
        app.ResumeGame("##", [Dot, Used, Used], score: 40);
        app.FastForward(20);
        // Uses up the last piece of the set, so the next set is due and has to wait for the ad.
        app.DropPiece(0, 4, 4);
        var (board, score) = (BoardNow, ScoreHandler.instance.Score);

        var counts = new List<string>();
        app.WaitUntil(() => app.Shows("Ad break"));
        app.WaitUntil(() =>
        {
            counts.Add(LoadingScreenPopup.instance._textCountdown.Value);
            return IsAdOpen;
        });
        Assert.Equal(["3", "2", "1", "0"], counts.Distinct());
        Assert.Equal((0, null), (Time.Scale, PieceIn(1)));

        app.Wait(1.8f);
        Assert.False(app.CanClick("CloseAd"));
        app.Click("CloseAd");
        app.WaitForPieces();
        Assert.Equal((1, false), (Time.Scale, app.Shows("Ad break")));
        Assert.Equal((board, score), (BoardNow, ScoreHandler.instance.Score));
        Assert.NotNull(PieceIn(1));

        // Makes RateUsAndroid.IsReady false, so that no review prompt can come in place of the ad
        // after the game.
        PreferenceStore.SetInt("rateReview_alreadyRated", 1);
        app.ResumeGame(Chequered, [Dot, Square2, Used]);
        app.FastForward(120);
        app.DropPiece(0, 0, 1);
        app.WaitUntil(() => IsAdOpen, withinSeconds: 30);
        app.WatchAd();
        Assert.Contains("Interstitial Shown GAMEOVER", app.LogLines);
        Assert.Equal(["midInter", "standardInter"], app.Impressions("INTER", "Placement"));
    });

    [Fact]
    public void AnAdThatFailedAndWasNeverHiddenHoldsUpTheNextSetTooAdOrNoAd() => Story.Run(app =>
    {
        app.EditSandbox("""{"faults": {"mediation/show": "failing"}, "remoteConfig": {"first_inter_delay": 10}}""");
        app.ResumeGame("", [Dot, Used, Used]);
        app.FastForward(10);
        app.DropPiece(0, 4, 4);
        app.WaitUntil(() => app.Shows("Ad break"));
        app.WaitForPieces();

        // Switching ads off does not end the wait: the new set still takes at least 2 real seconds
        // to come.
        Ads.DisableAds();
        var start = Time.Real;
        DeririrSpawner.instance.ResetDeririrs(spawnNewDeririrs: true);
        app.WaitForPieces();
        Assert.InRange(Time.Real - start, 2, 2.6);
        Assert.Equal(1, Time.Scale);
    });

    [Theory]
    [InlineData("""{"adFill": false}""")]
    [InlineData($$"""{"adFill": false, {{OneId}}}""")]
    [InlineData("""{"faults": {"mediation/load": "silent"}}""")]
    [InlineData("""{"faults": {"mediation": "silent", "headerBidding": "silent", "social": "silent"}}""")]
    public void WithoutAdsTheGamePlaysOnQuietly(string sandbox) => Story.Run(app =>
    {
        app.EditSandbox(sandbox);
        app.ResumeGame("", [Dot, Used, Used]);
        app.FastForward(10);
        var (requests, logLines) = (WatchInterstitialRequests(), app.LogLines.Count);
        app.FastForward(200);
        // Requests may be repeated while no ad comes, but at most 120 times in 200 seconds and
        // without a line in the log.
        Assert.InRange(requests.Count, 0, 120);
        Assert.Equal(logLines, app.LogLines.Count);

        app.DropPiece(0, 4, 4);
        var start = Time.Real;
        app.WaitUntil(() => PieceIn(1) is not null);
        // Stays under the 2 seconds that the held-up set above takes at least, so no break was
        // waited for.
        Assert.InRange(Time.Real - start, 0, 1.9);
    });

    [Fact]
    public void ARunEndsInAtMostOneActionAndRestoresOnlyTheTimeItStopped() => Story.RunBare(app =>
    {
        app.StartAds();
        var popup = LoadingScreenPopup.instance;
        Assert.Equal((2.8f, true), (popup.Timings.timeToShow.Value, popup.Timings.isTimeStop));
        var outcomes = new List<string>();

        // The ad arrives in each of the frames around the end of the wait.
        for (var frames = 236; frames < 250; frames++)
        {
            var (unit, outcome) = (new LateUnit(Time.FrameCount + frames), "");
            // A scale other than 1 tells a restored value from a plain reset.
            Time.Scale = 0.5f;
            // Both callbacks append to one string, so a run that called both would yield a joined
            // word and one that called neither an empty text; either would fail the comparison
            // below.
            popup.Show(unit, () => outcome += "show", () => outcome += "fail", null);
            Assert.Equal(0, Time.Scale);
            app.WaitUntil(() => !popup.State);
            Assert.Equal(0.5f, Time.Scale);
            outcomes.Add(outcome);
        }

        Assert.Equal(["show", "fail"], outcomes.Distinct());

        outcomes.Clear();
        popup.Show(new LateUnit(0), () => outcomes.Add("first"), null, LoadingScreenPopupSettings.i);
        // The popup is still busy with the first run, so this one is refused. Leaving the app then
        // drops the first run without calling its action.
        popup.Show(new LateUnit(0), null, () => outcomes.Add("second refused"), null);
        app.LeaveAndReturn(seconds: 1);
        app.Wait(5);
        Assert.Equal(["second refused"], outcomes);

        // This stop was not made by the popup, so coming back must not lift it.
        Time.Scale = 0;
        app.LeaveAndReturn(seconds: 1);
        Assert.Equal(0, Time.Scale);

        popup.State = true;
        foreach (var language in LanguageController.languagesEnabled)
        {
            LanguageController.ChangeLanguage(language);
            app.Step();
            Assert.All(Gestures.LiveTexts, text => Assert.True(text.Fits, text.Value));
        }
    });

    private sealed class LateUnit(int loadedAtFrame) : IAdUnit
    {
        public AdsCounter CounterShow => throw new NotSupportedException();
        public string Identifier => "late";
        public AdStatus Status => Time.FrameCount >= loadedAtFrame ? AdStatus.LOADED : AdStatus.LOADING;

        public void Initialize() { }

        public void Dispose() { }
    }
}
