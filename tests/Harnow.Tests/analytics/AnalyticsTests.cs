/*
 * Checks what the analytics services receive for the tracker's calls, and what the tracker keeps
 * between runs. The sandbox writes each service's reports to a file of its own, and Take empties
 * that file as it reads it, so a check sees only what came since the previous one. The tests
 * therefore depend on the order of their calls: a leftover report would show up in the next
 * comparison. Reports sent before a backend's Init are held and replayed, and counters, session
 * data and the sampling decision are stored in preferences.
 */
using System.Text.Json.Nodes;
using static Harnow.Difficulty;
using static Harnow.DravikEventTracker;

namespace Harnow.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EachReportReachesEachServiceInItsOwnForm() => Story.RunBare(app =>
    {
        app.EditSandbox("""
            {"remoteConfig": {"game_analytics_custom_dimension_02": "b", "amplitude_user_property_03": "c",
                              "balance_variant_id": "v"}, "faults": {"webApi/get/adUnitIds": "silent"}}
            """);
        app.StartServices();
        Init();
        Assert.Contains("dimension 2 b", Take(app, "game"));
        // Remote values become user properties under other names: amplitude_user_property_03
        // arrives as firebaseVariant03.
        Assert.EndsWith("| userProperty firebaseVariant03 c | userProperty balanceVariant v", Take(app, "product"));

        // The order matters, as the game counters run on: three failures without a difficulty give
        // Game_1 to Game_3, while Hard has its own count and starts at 1. Durations are labelled
        // by whole minutes: 119 s is 1min, 359 s is 5min, and 360 s already falls under 10min.
        // Level 1000 is the last one the game service hears of; the product service gets 1001 too.
        // An empty string here means that the service must receive nothing.
        foreach (var (report, game, product) in new (Action, string, string)[]
        {
            (GameLoaded, "design GameLoaded", "event GameLoaded"),
            (new ActionTrackUIClick { uiName = "play" }.Do,
                "design UIClick {ui_name:play}", "event UIClick {ui_name:play}"),
            (() => TutorialStepStart("intro", Easy),
                "progression Start Tutorial_intro_Easy | progression Start _Tutorial_intro Easy",
                "event TutorialStepActivated {stepName:intro}"),
            (() => TutorialStepComplete("intro", Easy, 45),
                "progression Complete Tutorial_intro_Easy_1sec | progression Complete _Tutorial_intro Easy 45",
                "event TutorialStepActivated {stepName:intro}"),
            (() => TutorialSkipped("intro", None, 0),
                "progression Fail Tutorial_intro | progression Fail _Tutorial_intro", ""),
            (() => TutorialComplete(None), "design TutorialComplete:None", "event TutorialComplete"),
            (() => CurrencyAdd("gem", 2, "gift"), "", "event CurrencyAdd {typeId:gem,num:2,reason:gift}"),
            (() => CurrencySpent("gem", 1, "bomb"), "", "event CurrentSpend {typeId:gem,num:1,reason:bomb}"),
            (() => LevelStart(1000, true),
                "progression Start 1000", "event LevelStart {levelIdx:1000,balanceVariant:v}"),
            (() => LevelComplete(1001, true, 5, 3), "", "event LevelComplete {levelIdx:1001,balanceVariant:v}"),
            (() => LevelFailed(7, true, 5, 3), "progression Fail 7", "event LevelFailed {levelIdx:7,balanceVariant:v}"),
            (() => GameStart(None), "progression Start Game_1", ""),
            (() => GameFail(9, true, None, 0), "progression Fail Game_1", ""),
            (() => GameFail(9, true, None, 119), "progression Fail Game_2 | progression Fail Game_1min", ""),
            (() => GameFail(9, true, None, 359), "progression Fail Game_3 | progression Fail Game_5min", ""),
            (() => GameComplete(9, true, Hard, 360),
                "progression Complete Game_Hard_1 | progression Complete Game_Hard_10min", ""),
            (() => CustomEventInt("e", 4), "design e {value:4}", "event e {value:4}"),
            (() => CustomEventString("e", "x"), "design e {value:x}", "event e {value:x}"),
            (() => CustomEvent("e"), "design e", "event e"),
            (() => CustomEvent("e", new() { ["k"] = 1.5 }), "", "event e {k:1.5}"),
            (() => CustomDesignEvent("shop", "", "gems", null),
                "design shop:gems", "event shop {progression1:,progression2:gems}"),
            (() => CustomProgressionStart("a"), "progression Start a", "event ProgressionStart {progression1:a}"),
            (() => CustomProgressionComplete("a", "b", "c"), "progression Complete a b c",
                "event ProgressionComplete {progression1:a,progression2:b,progression3:c}"),
            (() => CustomProgressionFail("a", "", ""), "", "event ProgressionFail {progression1:a}"),
            (() => SetUserProperty("tier", "gold"), "design user:tier:gold", "userProperty tier gold"),
            (() => SetVXUserId("u"), "userId u", "userId u"),
            (() => SetVXUserId(""), "userId", ""),
        })
        {
            report();
            // Both files are emptied in every round, even when nothing is expected, so no report
            // can slip into the next comparison.
            Assert.Equal((game, product), (Take(app, "game"), Take(app, "product")));
        }

        // The cloud file is read here for the first time and holds everything since the start. It
        // ends with user id u, so the later empty id was not passed on.
        Assert.EndsWith("userProperty tier gold | userId u", Take(app, "cloud"));
    });

    /// <summary>
    /// The calls are made in the opposite order to the replay: user id first, then properties, then
    /// events. For the game service, design events also come before progressions, although
    /// GameStart was called first. Level 1001 is missing from the replay, as it is above the limit
    /// of 1000.
    /// </summary>
    [Fact]
    public void WhatComesBeforeABackendsStartIsReplayedPropertiesFirst() => Story.RunBare(app =>
    {
        app.StartServices();
        foreach (var (backend, service, replay) in new (AnalyticsBackendWithBuffer, string, string)[]
        {
            (new AnalyticsBackendGA(), "game",
                "userId u | design user:tier:gold | design e {k:1} | progression Start Game_1000"),
            (new AnalyticsBackendAmplitude(), "product", "userId u | userProperty tier gold | event e {k:1}"),
            (new AnalyticsBackendFirebase(), "cloud", "userId u | userProperty tier gold | event e {k:1}"),
        })
        {
            // Discards what the services wrote while starting, so that the empty check below
            // concerns this backend alone.
            Take(app, service);
            backend.GameStart(1000, None);
            backend.GameStart(1001, None);
            backend.LogEvent("e", new() { ["k"] = 1 });
            backend.SetUserProperty("tier", "gold");
            backend.SetVXUserId("u");
            Assert.Equal("", Take(app, service));

            backend.Init();
            Assert.EndsWith(replay, Take(app, service));
            // A second Init must neither send the buffer again nor pass unnoticed: it logs a
            // problem.
            backend.Init();
            Assert.Equal("", Take(app, service));
            app.ExpectProblem("Backend has been already initialized");
        }
    });

    [Fact]
    public void TheConsoleBackendLogsEachReportWithItsValuesButNoFrame() => Story.RunBare(app =>
    {
        // Remembers the number of log lines so far, because starting the story may have logged
        // some already.
        var (backend, linesBefore) = (new AnalyticsBackendEditor(), app.LogLines.Count);
        backend.GameFail(9, true, 3, Hard, 45);
        // Update runs once per frame and would flood the console, so it must leave no line.
        backend.Update(App.FrameSeconds);
        backend.CustomEvent("e", new() { ["k"] = 1 });

        Assert.Equal(
            [
                "[AnalyticsBackendEditor][Event] \e[36mGameFail(9, True, 3, Hard, 45)\e[0m",
                "[AnalyticsBackendEditor][Event] \e[36mCustomEvent(e, [k, 1])\e[0m",
            ],
            app.LogLines.Skip(linesBefore));
    });

    /// <summary>
    /// With a sampling rate of 0 the first run shuts out the product service, and that decision
    /// holds in the second run although the rate is no longer set. The game service was off only
    /// through its remote value, so it works again as soon as that is gone.
    /// </summary>
    [Fact]
    public void CountersAndTheSamplingDecisionOutliveARun()
    {
        using var device = new Device().With("sandbox.json", """
            {"remoteConfig": {"amplitude_sampling_rate": 0, "game_analytics_enabled": null}}
            """);
        var session = "";
        device.RunBare(app =>
        {
            app.StartServices();
            // Counted even though it comes before Init and no service receives it; that is why the
            // second run reports Game_2.
            GameStart(None);
            Init();
            GameLoaded();
            // The length is stored in whole seconds, so 3.5 s are read back as 3 in the next run.
            app.Wait(3.5f);
            Assert.Equal(("", ""), (Take(app, "game"), Take(app, "product")));
            session = PreferenceStore.GetString("DRAVIK_SESSION_ID");
        });

        device.With("sandbox.json", "{}").RunBare(app =>
        {
            app.StartServices();
            Init();
            // This has to be read before GameLoaded and GameStart, since the value is back at 0
            // after them.
            Assert.Equal(3, PreferenceStore.GetInt("DRAVIK_SESSION_LENGTH"));
            GameLoaded();
            GameStart(None);
            Assert.EndsWith("progression Start Game_2", Take(app, "game"));
            Assert.Equal("", Take(app, "product"));
            Assert.Equal(0, PreferenceStore.GetInt("DRAVIK_SESSION_LENGTH"));
            Assert.Equal(2, PreferenceStore.GetInt("DRAVIK_STATS_TOTAL_SESSIONS_PLAYED"));
            Assert.Equal(2, PreferenceStore.GetInt("DRAVIK_STATS_TOTAL_GAMES_PLAYED"));
            // Guid.Parse also fails the test if either stored id is not a valid GUID.
            Assert.NotEqual(Guid.Parse(session), Guid.Parse(PreferenceStore.GetString("DRAVIK_SESSION_ID")));
        });
    }

    [Fact]
    public void AdvertisingIdTrackingFollowsConsent() => Story.RunBare(app =>
    {
        app.EditSandbox("""{"region": "gdpr", "adFill": false}""");
        AppInit.InitializeServices();
        app.WaitUntil(() => FirebaseRemoteConfigController.IsUpdated);
        Init();
        // Until the user has chosen, tracking must not have been switched on.
        Assert.DoesNotContain("advertisingIdTracking true", Take(app, "game"));

        foreach (var (button, isEnabled) in new[] { ("AcceptAll", "true"), ("RefuseAll", "false") })
        {
            app.Click(button);
            app.Wait(1);
            Assert.EndsWith($"advertisingIdTracking {isEnabled}", Take(app, "game"));
            // Opens the consent form again, so that the next round finds its button and a choice
            // can be reversed.
            UserConsentController.instance.OnClickPrivacyButton();
        }
    });

    [Fact]
    public void ARunReportsItsUserItsClicksAndItsAds() => Story.Run(app =>
    {
        // Set before Play is clicked, so that the run counts the tutorial as done.
        PreferenceStore.SetInt("TUTORIALCOMPLETED", 1);
        app.Click("Play");
        app.WaitUntil(() => AdNetworksManager.instance.RewardedVideoLoaded());
        AdNetworksManager.instance.ShowRewardedVideo(null, placement: "story");
        app.Wait(1);
        // The close button may take a while to become clickable, hence the longer limit.
        app.WaitUntil(() => app.CanClick("CloseAd"), withinSeconds: 60);
        app.Click("CloseAd");
        app.WaitUntil(() => !Application.IsPaused);

        var received = Take(app, "product");
        // The separator between the two makes this a check of order: the user id must arrive
        // directly before GameLoaded.
        Assert.Contains($"userId {PlatformStories.Ids.UserId} | event GameLoaded", received);
        Assert.Contains("event UIClick {ui_name:Play}", received);
        Assert.Contains("event AdDisplayed {format:REWARDED,placement:story,networkName:House}", received);
        // The amount varies, so only its form is matched; [^}]* keeps the match inside a single
        // event.
        Assert.Matches("AdRevenue {ad_platform:MaxAds,[^}]*,placement:story,value:[0-9.]+,currency:USD}", received);
    });

    /// <summary>The values of the lines that a service has received since the last call, without their times.</summary>
    private static string Take(App app, string service)
    {
        // Two frames let pending reports reach the file before it is read.
        app.Step(2);
        var path = DataFolder.PathOf($"sandbox/{service}-analytics.jsonl");
        // No file means that nothing was sent since the last call, which callers compare with an
        // empty string.
        if (!File.Exists(path)) return "";
        var lines = File.ReadAllLines(path).Select(line => JsonNode.Parse(line)!.AsObject().Skip(1))
            .Select(fields => string.Join(' ', fields.Select(field => field.Value!.ToJsonString())));
        // Deleting the file is what limits the next call to new reports.
        File.Delete(path);
        // Quotes are dropped and the end is trimmed, so an empty user id reads as just "userId".
        return string.Join(" | ", lines.Select(line => line.Replace("\"", "").TrimEnd()));
    }
}
