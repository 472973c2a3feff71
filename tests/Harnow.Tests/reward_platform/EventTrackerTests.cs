/*
 * Checks which analytics events reach the platform, in which order and with which payload. Events
 * parses the bodies of the recorded event requests, and TakePayloads turns them into short texts
 * and empties the record, so each check sees just what was sent since the last one. A story
 * therefore starts the services and takes the start events away before it reports anything of its
 * own. The tests cover sessions across two runs, the payload of each report, the cooldown of score
 * updates and the switch that turns the tracker off.
 */
using System.Text.Json.Nodes;
using static Harnow.Tests.PlatformStories;
using static Pelltoro.EventTracker.PelltoroEventTracker;
using Level = Pelltoro.Gameapi.Difficulty;

namespace Harnow.Tests;

public sealed class EventTrackerTests
{
    [Fact]
    public void ARunReportsTheEndOfTheLastSessionBeforeItsOwnStart()
    {
        using var device = new Device();
        var firstSession = "";
        device.RunBare(app =>
        {
            app.StartServices();
            firstSession = (string)Events(app)[0]["sessionId"]!;
            Assert.Equal(["sessionStart {}", "firstLaunch {}"], TakePayloads(app));
            app.FastForward(125.5f);
            // This game is stored on the device, which is why the next run counts its first game
            // as number two.
            GameStart(Level.None);
        });

        device.RunBare(app =>
        {
            app.StartServices();
            GameStart(Level.None);
            // The end of the old session is sent by the new run but keeps the old id. The ids must
            // be read before TakePayloads clears the requests.
            Assert.Equal([true, false, false], Events(app).Select(body => (string?)body["sessionId"] == firstSession));
            Assert.Equal(
                ["""sessionEnd {"length":"125s"}""", "sessionStart {}", """gameStart {"totalGamesPlayed":2}"""],
                TakePayloads(app));
            Assert.Equal(2, PreferenceStore.GetInt("VX_STATS_TOTAL_GAMES_Start_BY_DIFFICULTY_None"));
        });
    }

    [Fact]
    public void EachReportIsOneEventThatThePlatformAccepts() => Story.RunBare(app =>
    {
        app.StartServices();
        TakePayloads(app);
        // Level.None, false flags and a game's score of 0 are left out of the payload, while a
        // failed level keeps its score and stars of 0. The two failed games count 1 and 2, and the
        // win on Hard starts at 1 again.
        foreach (var (report, payload) in new (Action, string)[]
        {
            (() => GameStart(Level.Easy), """gameStart {"difficulty":"EASY","totalGamesPlayed":1}"""),
            (() => GameFail(0, false, Level.None), """gameFail {"totalGamesCompleted":1}"""),
            (() => GameFail(70, true, Level.None),
                """gameFail {"score":70,"isHighscore":true,"totalGamesCompleted":2}"""),
            (() => GameComplete(5, false, Level.Hard),
                """gameWin {"score":5,"totalGamesCompleted":1,"difficulty":"HARD"}"""),
            (() => LevelStart(4, true, Level.None), """levelStart {"index":4,"isBoss":true}"""),
            (() => LevelFailed(4, false, 0, 0, Level.None), """levelFail {"index":4,"score":0,"stars":0}"""),
            (() => LevelComplete(4, false, 9, 3, Level.None), """levelComplete {"index":4,"score":9,"stars":3}"""),
            (() => ReportScore(8, sendImmediately: true), """scoreUpdate {"score":8}"""),
        })
        {
            report();
            app.Step(3);
            Assert.Equal([payload], TakePayloads(app));
        }
    });

    [Fact]
    public void ScoreUpdatesKeepTheCooldownExceptAtTheChallengeLimit() => Story.RunBare(app =>
    {
        app.EditSandbox("""{"challengeLimit": 500}""");
        app.StartServices();
        TakePayloads(app);
        // Each row is a score, the seconds that follow and the update expected by then. 100 is
        // held back, and 31 seconds after it the newest score, 200, goes out. 510 passes the limit
        // of 500 and is sent at once, which restarts the wait: nothing after 29 seconds, 700 after
        // 31. After the drop to 10, reaching exactly 500 sends at once again, and a score of 0 is
        // not sent at all.
        foreach (var (score, seconds, update) in new (int, int, int?)[]
        {
            (100, 20, null), (200, 11, 200), (480, 1, null), (510, 0, 510), (600, 29, null), (700, 2, 700),
            (10, 0, null), (500, 0, 500), (0, 31, null),
        })
        {
            ReportScore(score, sendImmediately: false);
            app.FastForward(seconds);
            Assert.Equal(update is null ? [] : [$$"""scoreUpdate {"score":{{update}}}"""], TakePayloads(app));
        }

        // The end of the game discards the waiting update, so gameFail is the single event even
        // after the cooldown.
        ReportScore(30, sendImmediately: false);
        GameFail(30, false, Level.None);
        app.FastForward(31);
        Assert.StartsWith("gameFail", Assert.Single(TakePayloads(app)));
    });

    /// <summary>
    /// The switch comes from the remote config. It must also keep the session and game counters out
    /// of the store, not just stop the requests.
    /// </summary>
    [Fact]
    public void SwitchedOffItSendsAndStoresNothing() => Story.RunBare(app =>
    {
        app.EditSandbox("""{"remoteConfig": {"vx_analytics_enabled": false}}""");
        app.StartServices();
        GameStart(Level.None);
        app.Wait(2);
        Assert.Empty(Events(app));
        Assert.DoesNotContain(
            ["VX_SESSION_ID", "VX_SESSION_LENGTH", "VX_STATS_TOTAL_GAMES_PLAYED"], PreferenceStore.HasKey);
    });

    private static List<JsonObject> Events(App app) =>
        app.RequestsTo(EventPath).ConvertAll(request => JsonNode.Parse(request.Body)!.AsObject());

    private static List<string> TakePayloads(App app)
    {
        // The last property of a body is the event itself and its name is the kind; the shared
        // fields such as the session id come before it.
        var payloads = Events(app).ConvertAll(body => $"{body.Last().Key} {body.Last().Value!.ToJsonString()}");
        // This drops requests of other kinds as well, so read those first.
        app.Requests.Clear();
        return payloads;
    }
}
