/*
 * Checks how WebRequestHelper turns a payload object into a query, signs it, sends it and retries,
 * and how the platform client polls commands on top of such requests. The tests register routes on
 * a WebApi for the host test.example, or overrule the sandbox's answers, then step the app until
 * the callbacks or the recorded requests have arrived. Waits are measured on the stepped game
 * clock, so the expected seconds are exact to within a few frames. Signing happens on other
 * threads, which is why the lists filled there are locked.
 */
using System.Security.Cryptography;
using Harnow.Sandbox;
using PelltoroApi.Requests;
using PelltoroApi.Requests.Empty;
using PelltoroApi.Requests.Score;
using static Harnow.Tests.PlatformStories;

namespace Harnow.Tests;

public sealed class RequestHelperTests
{
    /// <summary>
    /// The host has to match the "test.example" under which the routes below are registered.
    /// </summary>
    private const string Server = "https://test.example";

    /// <summary>
    /// Pins the exact text that is signed, since a server can confirm a signature only over the
    /// same characters. The empty string and the three nulls leave no trace, not even a bare name,
    /// while false-like values would still be written out.
    /// </summary>
    [Fact]
    public void AQueryKeepsItsOrderSkipsEmptyValuesAndEndsInTheRawSignature()
    {
        var score = new ScoreRequest("game", "1 β", "a&b=c", "", "v", 120, 2, null, true, null, 2, "90");
        var signed = "";
        var address = new WebRequestHelper<ScoreRequest, string>(Server).WithSignature(query =>
        {
            // The signer gets the query without the address, the question mark or the signature
            // parameter.
            signed = query;
            return "a+b/c==";
        }).BuildRequest("score", score);

        Assert.Equal(
            "game_id=game&gameVersion=1%20%CE%B2&user_id=a%26b%3Dc&idfv=v&score=120&amount=2&is_new_record=True"
            + "&apiLevel=2&timestamp=90", signed);
        // The signature is appended as it came: its "+", "/" and "=" stay unescaped, unlike the
        // same characters in a payload value.
        Assert.Equal($"{Server}/score?{signed}&signature=a+b/c==", address);

        // With no fields the question mark still stands, and the signature still brings its "&",
        // which gives "?&sig=s". The second argument replaces the default parameter name
        // "signature".
        var bare = new WebRequestHelper<EmptyRequest, string>(Server);
        Assert.Equal($"{Server}/x?", bare.BuildRequest("x", new()));
        Assert.Equal($"{Server}/x?&sig=s", bare.WithSignature(_ => "s", "sig").BuildRequest("x", new()));
    }

    /// <summary>
    /// Starts three signed requests at once, the middle of which fails while signing. That one must
    /// never reach the server, and must neither hold up nor reorder its neighbours.
    /// </summary>
    [Fact]
    public void SignaturesAreMadeOffTheMainThreadAndTheRequestsLeaveInTheOrderTheyWereMade() => Story.RunBare(app =>
    {
        var received = ServeQueries();
        var mainThread = Environment.CurrentManagedThreadId;
        var signers = new List<int>();
        var failures = new List<string>();

        foreach (var user in (string[])["a", "b", "c"])
        {
            RoutineRunner.StartRoutine(new WebRequestHelper<EmptyRequest, string>(Server)
                .WithSignature(query =>
                {
                    // Signers may run at the same time on different threads, and a List does not
                    // tolerate concurrent adds.
                    lock (signers) signers.Add(Environment.CurrentManagedThreadId);
                    return user == "b" ? throw new CryptographicException("no key") : $"{query.Length}{user}";
                })
                .PerformGetRequestRoutine("x", new(), null, failures.Add));
        }

        // Starting the routines has sent nothing yet; the signatures are still to come, and
        // answers need the app to step.
        Assert.Empty(received);
        app.WaitUntil(() => received.Count == 2);
        // An empty payload signs a query of length 0, hence "0a" and "0c"; "b" is missing because
        // its signer threw.
        Assert.Equal(["&signature=0a", "&signature=0c"], received);
        Assert.Equal(3, signers.Count);
        Assert.DoesNotContain(mainThread, signers);
        app.ExpectProblem("no key");
    });

    /// <summary>
    /// Reading the payload's properties belongs to composing the query, so a signed request must do
    /// that away from the main thread as well. WatchedRequest records who reads it.
    /// </summary>
    [Fact]
    public void ASignedQueryIsComposedOffTheMainThreadToo() => Story.RunBare(app =>
    {
        var received = ServeQueries();
        var readers = new List<int>();
        RoutineRunner.StartRoutine(new WebRequestHelper<WatchedRequest, string>(Server).WithSignature(_ => "s")
            .PerformGetRequestRoutine("x", new(readers), null, null));

        app.WaitUntil(() => received.Count == 1);
        Assert.Equal(["reader=1&signature=s"], received);
        Assert.NotEmpty(readers);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, readers);
    });

    // Answers every GET of "x" and keeps its raw query.
    private static List<string> ServeQueries()
    {
        var server = new WebApi();
        var received = new List<string>();
        server.Get("x", request =>
        {
            // Kept undecoded, so that tests can compare order and escaping. The list grows while
            // the app steps, so callers wait for its count.
            received.Add(request.RawQuery);
            return ApiAnswer.Ok("");
        }, "test.example", isPublic: true);
        Network.Connect(server, () => true);
        return received;
    }

    /// <summary>
    /// Each row scripts one request: the retry setting, the answers in order, the text that reaches
    /// a callback and the game seconds used. GET waits 2 s after each failure, the last included,
    /// so three failures take 6 s; POST skips the last wait and takes 4 s. GET also repeats after
    /// an unreadable answer, whereas POST gives up at once.
    /// </summary>
    [Fact]
    public void TriesWaitsAndErrorTextsDifferBetweenGetAndPost() => Story.RunBare(app =>
    {
        const string NotJson = "The answer is not the JSON of a CommandResponce";
        var answers = new Queue<ApiAnswer>();
        var server = new WebApi();
        server.Get("x", _ => answers.Dequeue(), "test.example", isPublic: true);
        server.Post("x", _ => answers.Dequeue(), "test.example", isPublic: true);
        Network.Connect(server, () => true);
        ApiAnswer down = new(503), number = new(200, """{"balance": 35, "more": 1}"""), leak = new(200, "no secret");

        foreach (var (isPost, tries, script, outcome, seconds) in new (bool, int, ApiAnswer[], string, int)[]
        {
            (false, 3, [down, leak, number], "35", 4),
            (false, 3, [down, down, new(425)], "[PerformGetRequestRoutine] Error: HTTP status 425", 6),
            (false, 0, [leak], $"[PerformGetRequestRoutine] Error: Failed to parse response: {NotJson}", 2),
            (false, 1, [ApiAnswer.Ok("")], "no object", 0),
            (true, 3, [down, number], "35", 2),
            (true, 3, [down, down, new(401)], "HTTP status 401", 4),
            (true, 3, [leak], NotJson, 0),
        })
        {
            // The route handlers capture the variable, not the queue, so this assignment is enough
            // to give them the next script.
            answers = new(script);
            var (outcomes, start) = (new List<string>(), Time.Game);
            var helper = new WebRequestHelper<CommandResponce, CommandResponce>(Server).WithRetries(tries);
            // An empty body counts as success and hands over null, which the row with
            // ApiAnswer.Ok("") expects as "no object".
            Action<CommandResponce?> onSuccess = answer => outcomes.Add(answer?.balance ?? "no object");
            var routine = RoutineRunner.StartRoutine(isPost
                ? helper.PerformPostRequestRoutine("x", new("secret"), "\"secret\"", onSuccess, outcomes.Add)
                : helper.PerformGetRequestRoutine("x", new("secret"), onSuccess, outcomes.Add));
            app.WaitUntil(() => !routine.IsRunning);

            Assert.Equal([outcome], outcomes);
            // Proves that the scripted number of attempts was made. Even a setting of 0 makes one
            // attempt.
            Assert.Empty(answers);
            Assert.InRange(Time.Game - start, seconds, seconds + 0.3);
        }

        Assert.Equal(1, app.ExpectProblem($"Failed to parse response: {NotJson}. endpoint: x"));
        // The word was put into the payload, the POST body and the unreadable answer, so none of
        // the three may be logged.
        Assert.DoesNotContain(app.LogLines, line => line.Contains("secret"));
        Assert.DoesNotContain(app.Requests, request => request.Headers.ContainsKey("Authorization"));
        app.ExcusePlatformErrors();
    });

    /// <summary>
    /// The expected outcomes follow the order of the calls, although "early" needs about 20 s and
    /// the others fail or finish at once: a command starts only when the one before it has ended.
    /// Status 425 is polled again, up to five times; the other statuses end the command after one
    /// poll.
    /// </summary>
    [Fact]
    public void CommandsArePolledOneAtATimeUntilDoneOrGivenUp() => Story.RunBare(app =>
    {
        app.StartServices();
        var cases = new (string Id, string Segment, int Status, int Polls, string Outcome)[]
        {
            ("early", "early", 425, 5, "failed"),
            ("done", "done", 200, 1, "7"),
            ("../a b?c", "..%2Fa%20b%3Fc", 404, 1, "failed"),
            ("bad", "bad", 400, 1, "failed"),
            ("broken", "broken", 500, 1, "failed"),
            ("..", "..", 200, 0, "failed"),
        };
        var outcomes = new List<(string Text, double Time)>();
        var start = Time.Game;
        foreach (var (id, segment, status, _, _) in cases)
        {
            // Each call wraps the client left by the one before, so the replacements add up. The
            // sandbox still receives the request first, which is why app.Requests can count the
            // polls.
            Overrule($"commands/{segment}", status, """{"balance": "7"}""");
            Client.ExecuteCommand<CommandScoreResult>(
                id, result => outcomes.Add(($"{result!.balance}", Time.Game)),
                () => outcomes.Add(("failed", Time.Game)));
        }

        app.WaitUntil(() => outcomes.Count == cases.Length, withinSeconds: 60);
        Assert.Equal(cases.Select(row => row.Outcome), outcomes.Select(outcome => outcome.Text));
        Assert.Equal(
            cases.SelectMany(row => Enumerable.Repeat($"commands/{row.Segment}", row.Polls)),
            app.Requests.Select(request => request.Path).Where(path => path.StartsWith("commands")));
        // Five polls bring growing waits of 1 to 3 s, 10 s together, plus the 2 s that a GET waits
        // after each failed answer: 20 s in total.
        Assert.InRange(outcomes[0].Time - start, 1 + 1.5 + 2 + 2.5 + 3 + 5 * 2, 20.5);

        var errors = new List<string>();
        // These ids are refused within the call itself, as no step lies between it and the
        // assertion. The dot ids would otherwise change the path, since a URI resolves "." and
        // ".." segments.
        foreach (var id in (string?[])[null, "", "  ", ".", ".."])
            Client.SendCommandId<CommandResponce>(id, null, errors.Add);
        Assert.Equal(Enumerable.Repeat("commandID is not valid", 5), errors);
        app.ExcusePlatformErrors();
    });

    // A payload that notes each thread that reads it.
    private sealed class WatchedRequest(List<int> readers)
    {
        public int reader
        {
            get
            {
                lock (readers) readers.Add(Environment.CurrentManagedThreadId);
                return 1;
            }
        }
    }
}
