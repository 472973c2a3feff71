/*
 * Follows a submitted score from NetworkStatsSender to the sandbox's platform: the device's key is
 * registered, the request is signed and sent, and the coins appear in the sandbox's books. A test
 * usually starts the services, submits amounts and steps the app until the coins or the recorded
 * requests show the result. Throughout, one unit of amount is worth ten coins. Faults and remote
 * settings are switched by editing the sandbox's settings while the app runs.
 */
using System.Security.Cryptography;
using Harnow.Sandbox;
using static Harnow.Tests.PlatformStories;

namespace Harnow.Tests;

public sealed class ScoreTests
{
    /// <summary>
    /// A submission made before the key exists must be held, not lost, and those made later must
    /// queue behind it.
    /// </summary>
    [Fact]
    public void SubmissionsWaitForASlowKeyAndLeaveInOrderAThrottleApart() => Story.RunBare(app =>
    {
        var (key, slowKey) = (app.Key, new TaskCompletionSource<RSA>());
        // Has to be swapped in before the services start, or they would get the finished key.
        app.Key = slowKey.Task;
        var sent = new List<(string? Amount, double Time)>();
        WebApi.Received += request =>
        {
            if (request.Path == ScorePath) sent.Add((request.Query["amount"], Time.Real));
        };
        AppInit.InitializeServices();
        Submit(3);
        app.Wait(10);
        Submit(1);
        Assert.Empty(sent);

        // SetFromTask accepts only a completed task, so the app's own key must be ready by now.
        slowKey.SetFromTask(key);
        app.WaitUntil(() => sent.Count == 1);
        Submit(2);
        // Amounts 3, 1 and 2 add up to 6, worth 60 coins.
        app.WaitUntil(() => Coins == 60);

        Assert.Equal(["3", "1", "2"], sent.Select(score => score.Amount));
        // The throttle is 1 s between departures; the extra 0.05 s allows for the frame in which
        // the wait ends.
        Assert.All(sent.Zip(sent.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 1, 1.05));
        Assert.Single(app.RequestsTo(KeyPath));
        // The endpoint used here reports no balance, so the sender still holds -1 even though the
        // sandbox has booked 60 coins.
        Assert.Equal(-1, NetworkStatsSender.Balance);
    });

    /// <summary>
    /// Registration fails at first, yet the score request is sent anyway and refused, because the
    /// sandbox has no key to check it with.
    /// </summary>
    [Fact]
    public void AFailedRegistrationIsRepeatedBeforeEachSubmissionWhichGoesOutRegardless() =>
        Story.RunBare(app =>
        {
            app.EditSandbox("""{"faults": {"webApi/post/game-key": "failing"}}""");
            app.StartServices();
            var failures = 0;
            NetworkStatsSender.instance.StatSendMessageFailed += () => failures++;
            Submit(1);
            app.WaitUntil(() => failures == 1);
            // Ten registration attempts have been made by now, those at the start of the services
            // included, against a single score request: a refused score is not sent again.
            Assert.Equal((10, 1, 0), (app.RequestsTo(KeyPath).Count, app.RequestsTo(ScorePath).Count, Coins));
            app.ExpectProblem("HTTP status 403");
            app.ExpectProblem("[ScoreSend]: Data send ERROR!");

            app.EditSandbox("{}");
            Submit(2);
            Submit(3);
            app.WaitUntil(() => Coins == 50);
            // One further registration succeeds and serves both later submissions. The 50 coins
            // come from amounts 2 and 3; the refused amount 1 stays lost.
            Assert.Equal(11, app.RequestsTo(KeyPath).Count);
        });

    /// <summary>
    /// Both runs share one device. The first ends at 40 coins with a command that is done at once;
    /// the second adds 40 to the stored balance, and its command takes 2 s, so the first poll is
    /// answered with 425 and the second succeeds.
    /// </summary>
    [Fact]
    public void TheAsynchronousEndpointReportsABalanceThatSurvivesRestarts()
    {
        using var device = new Device();
        foreach (var (commandSeconds, balance, polls) in new[] { (0, 40, 1), (2, 80, 2) })
        {
            device.With("sandbox.json", $$"""
                {"remoteConfig": {"score_send_async": true}, "commandSeconds": {{commandSeconds}}}
                """);
            device.RunBare(app =>
            {
                app.StartServices();
                var heard = new List<string>();
                NetworkStatsSender.OnBalanceUpdated += coins => heard.Add($"{coins}");
                NetworkStatsSender.instance.StatSendMessageSuccess += () => heard.Add("success");
                Submit(4);
                app.WaitUntil(() => heard.Count > 0);

                // The wait ends at the first event, so the balance and the success must arrive
                // within the same step, in this order.
                Assert.Equal([$"{balance}", "success"], heard);
                Assert.Equal(balance, NetworkStatsSender.Balance);
                Assert.Equal(polls, app.Requests.Count(request => request.Path.StartsWith("commands/")));
                Assert.Equal(polls - 1, app.ExcuseProblems("HTTP status 425"));
            });
        }
    }

    [Fact]
    public void ARequestIsSignedInTheFrameAfterTheOneThatHandsItsSubmissionIn() => Story.RunBare(app =>
    {
        app.StartServices();
        Submit(1);
        app.WaitUntil(() => app.RequestsTo(ScorePath).Count == 1);
        // Lets the 1 s throttle run out, so that the next submission is not held back by it.
        app.Wait(1.1f);

        Submit(2);
        // Submit only hands the work in; signing may not have begun before the next step.
        Assert.False(Worker.IsBusy);
        app.Step();
        app.WaitUntil(() => app.RequestsTo(ScorePath).Count == 2);
    });

    [Fact]
    public void WithoutAnyIdentifierASubmissionIsDropped() => Story.RunBare(app =>
    {
        app.EditSandbox("""{"faults": {"identifiers": "failing"}}""");
        app.StartServices();
        Submit(1);
        // Nothing will arrive to wait for, so a fixed span has to show the absence. The key is
        // registered even without identifiers.
        app.Wait(6);
        Assert.Single(app.RequestsTo(KeyPath));
        Assert.Empty(app.RequestsTo(ScorePath));
    });

    /// <summary>
    /// Captures genuine requests, then replays them with one alteration each and compares the
    /// status. The last row replays an event unchanged and gets 200, which shows that the refusals
    /// stem from the alterations and not from the replaying.
    /// </summary>
    [Fact]
    public void TheSandboxRefusesWhatIsForgedOrMalformed() => Story.RunBare(app =>
    {
        app.StartServices();
        NetworkStatsSender.instance.SubmitData(score: 120, amount: 2, isNewRecord: true, isBoss: false, milestone: 5);
        app.WaitUntil(() => Coins == 20);
        var (score, key) = (app.RequestsTo(ScorePath).Single(), app.RequestsTo(KeyPath).Single());
        var gameEvent = app.RequestsTo(EventPath)[0];
        // An explicit false is sent as "False"; only a null would be left out.
        Assert.Contains("&score=120&amount=2&is_boss=False&is_new_record=True&milestone=5&apiLevel=2&", score.RawQuery);
        // The signature is the last parameter, so whatever follows its name is the signature
        // itself. The table needs it to build a copy that is escaped and must therefore be
        // refused.
        var signature = score.RawQuery.Split("&signature=")[1];

        foreach (var (request, status) in new (ApiRequest, int)[]
        {
            (score with { RawQuery = score.RawQuery.Replace("amount=2", "amount=9") }, 403),
            (score with { RawQuery = score.RawQuery.Replace(Ids.Idfv, "stranger") }, 403),
            (score with { RawQuery = score.RawQuery.Replace(signature, Uri.EscapeDataString(signature)) }, 403),
            (score with { RawQuery = score.RawQuery + "&amount=9" }, 403),
            (score with { RawQuery = score.RawQuery.Replace("&signature=", "&other=") }, 400),
            (score with { Headers = new Dictionary<string, string> { ["Authorization"] = "Basic YTpi" } }, 401),
            (key with { RawQuery = key.RawQuery.Replace("publicKey=MII", "publicKey=AAA") }, 400),
            (key with { RawQuery = key.RawQuery + "%2B" }, 400),
            (gameEvent with { Body = gameEvent.Body.Replace("sessionStart", "unheardOf") }, 400),
            (gameEvent with { Path = StatusPath }, 400),
            (gameEvent, 200),
        })
        {
            using var replay = new WebRequest($"https://{request.Host}/{request.Path}?{request.RawQuery}")
            {
                PostBody = request.Method == "POST" ? (request.Body, "application/json") : null,
                Headers = { ["Authorization"] = request.Headers["Authorization"] },
            }.Send();
            app.WaitUntil(() => replay.IsDone);
            Assert.Equal(status, replay.ResponseCode);
        }

        // None of the altered score requests was booked.
        Assert.Equal(20, Coins);
    });

    /// <summary>
    /// Runs four kinds of fault against both score endpoints and then searches the log for
    /// identifiers, credentials and key material.
    /// </summary>
    [Fact]
    public void APlatformThatIsDownSlowOrGarbledLeaksNothingIntoTheLog() => Story.RunBare(app =>
    {
        app.EditSandbox("""{"faults": {"webApi/android": "garbage", "webApi/webhooks": "garbage"}}""");
        app.StartServices();
        foreach (var fault in (string[])["garbage", "failing", "slow", "silent"])
        {
            foreach (var isAsync in (string[])["true", "false"])
            {
                app.EditSandbox($$$"""
                    {"faults": {"webApi": "{{{fault}}}"}, "remoteConfig": {"score_send_async": {{{isAsync}}}}}
                    """);
                app.Wait(0.5f);
                for (var i = 0; i < 5; i++) Submit(1);
                Pelltoro.EventTracker.PelltoroEventTracker.GameStart(default);
                // Five submissions need at least 4 s because of the throttle; the longer span lets
                // them leave before the next fault is set.
                app.FastForward(12);
            }
        }

        // Four faults times five submissions give 20 per endpoint, so each submission was sent
        // exactly once whatever the answer.
        Assert.Equal(20, app.RequestsTo(ScorePath).Count);
        Assert.Equal(20, app.RequestsTo(ScorePath + "/async").Count);
        var request = app.RequestsTo(ScorePath)[0];
        string[] secrets =
        [
            Ids.Gaid, Ids.Idfv, Ids.UserId, request.Headers["Authorization"]["Basic ".Length..], "sandbox-only",
            "signature", "MIIB",
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(app.LogLines, line => line.Contains(secret)));
        app.ExpectProblem("[ScoreSend]: Data send ERROR!");
        app.ExcusePlatformErrors();
    });
}
