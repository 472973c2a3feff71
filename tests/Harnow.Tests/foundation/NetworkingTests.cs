/*
 * Checks web requests, query building, timed waits and downloads. Most request tests talk to a
 * simulated WebApi and count what arrives in app.Requests, while the connection and download tests
 * use a LoopbackServer over real sockets. Simulated time is moved with Wait, FastForward or Step,
 * and real work is awaited with WaitForMachine. The tests compare the number of attempts with the
 * single outcome that the caller hears.
 */
using Harnow.Sandbox;

namespace Harnow.Tests;

public sealed class NetworkingTests
{
    private const string Root = "https://" + WebApi.Host;

    [Fact]
    public void ARequestIsRetriedOnlyWhileThatMakesSense() => Story.RunBare(app =>
    {
        var api = new WebApi();
        // The status to answer with is the last path segment, so /status/404 is answered with 404.
        api.Get("status/*", request => new ApiAnswer(int.Parse(request.LastSegment), "body"));
        Network.Connect(api, () => true);

        (int Status, int MaxTries, int Attempts, string Outcome)[] cases =
        [
            (200, 5, 1, "body"), (500, 5, 5, "failed"), (500, 0, 1, "failed"),
            (404, 5, 1, "failed"), (400, 5, 1, "failed"),
        ];
        // A 500 is retried up to the limit, but a 400 or 404 is final after one attempt. A limit
        // of 0 still sends the request once.
        foreach (var (status, maxTries, attempts, outcome) in cases)
        {
            app.Requests.Clear();
            var outcomes = new List<string>();
            new QKWebRequest($"{Root}/status/{status}", outcomes.Add, () => outcomes.Add("failed"))
                .SetOptions(maxTries).WithAuth().Run();
            // Retries are about 0.5 seconds apart, so just the first attempt may have been sent by
            // now. Five tries need four gaps, 2 seconds, which the next wait covers.
            app.Wait(0.45f);
            Assert.Single(app.Requests);
            app.Wait(4);
            Assert.Equal((status, attempts, outcome), (status, app.Requests.Count, Assert.Single(outcomes)));
        }

        // An empty password means that no Authorization header is sent. Both callbacks may be
        // null.
        new QKWebRequest(Root + "/post", null, null).WithAuth("user", "").Post("{}", "application/json").Run();
        var post = app.Requests[^1];
        Assert.Equal(("POST", "{}", false), (post.Method, post.Body, post.Headers.ContainsKey("Authorization")));
    });

    [Fact]
    public void ARequestOutlastsBeingOfflineAndBeingThrottled() => Story.RunBare(app =>
    {
        var failures = 0;
        app.EditSandbox("""{"online": false}""");
        new QKWebRequest(Root + "/nowhere", null, () => failures++)
            .SetOptions(1, timeout: 1, isWaitInternet: true, isWaitThrottledConnection: true).Run();
        // While offline the request is held back, and waiting does not use up its single try.
        app.FastForward(19);
        Assert.Empty(app.Requests);

        // The poll at 20 s sends it, and then each attempt takes its time-out, 5 s and 0.5 s.
        app.EditSandbox("""{"faults": {"webApi": "silent"}}""");
        // One round takes 1 + 5 + 0.5 = 6.5 seconds, so requests leave at 20, 26.5 and 33 seconds.
        // At 37 seconds that makes three, with no failure reported, because time-outs on a
        // throttled connection don't count against the one try.
        app.FastForward(18);
        Assert.Equal((3, 0), (app.Requests.Count, failures));

        app.EditSandbox("{}");
        // The round due at 39.5 seconds gets an answer, for an address that has no handler. That
        // failure is final, so the total stays at four.
        app.FastForward(20);
        Assert.Equal((4, 1), (app.Requests.Count, failures));
    });

    [Fact]
    public void EachTryReachesTheServerOnceWhenTheConnectionCloses() => Story.RunBare(app =>
    {
        PlatformStories.WaitForRealServers();
        (bool Pooled, bool IsPost, int Tries)[] cases =
            [.. from pooled in (bool[])[false, true] from isPost in (bool[])[false, true] from tries in (int[])[1, 5]
                select (pooled, isPost, tries)];
        foreach (var (pooled, isPost, tries) in cases)
        {
            // Hangs up on every request without an answer, or on every request but the first on its connection.
            var warmUps = new TaskCompletionSource();
            // Counts the warm-up requests that have yet to arrive. The server holds its answers
            // until all are in, because an early answer would free a connection for reuse and
            // leave fewer than one per try in the pool.
            var waiting = tries;
            using var server = new LoopbackServer(async (_, number) =>
            {
                // An empty answer closes the connection. In the pooled case the first request on a
                // connection is the warm-up and must be served.
                if (!pooled || number > 1) return "";
                if (Interlocked.Decrement(ref waiting) == 0) warmUps.SetResult();
                await warmUps.Task;
                return LoopbackServer.Response(200, keepAlive: true);
            });

            // As many connections as tries wait in the pool, so that every try is sent on one that has served.
            if (pooled)
            {
                var connections = Task.WhenAll(Enumerable.Range(0, tries)
                    .Select(_ => Task.Run(() => Network.Client.GetAsync(server.Address + "/warm-up"))));
                app.WaitForMachine(() => connections.IsCompleted);
            }

            var outcome = "";
            var request = new QKWebRequest(server.Address + "/try", _ => outcome = "answered", () => outcome = "failed")
                .SetOptions(tries);
            if (isPost) request.Post("{}", "application/json");
            request.Run();
            var arrivals = new List<double>();
            while (outcome == "")
            {
                app.Step();
                // Warm-up requests are left out by matching the method and path.
                var count = server.Requests.Count(received => received.StartsWith($"{(isPost ? "POST" : "GET")} /try"));
                while (arrivals.Count < count) arrivals.Add(Time.Real);
            }

            var gaps = arrivals.Zip(arrivals.Skip(1), (first, next) => next - first);
            // An HTTP client may quietly resend when a reused connection closes without an answer.
            // The server must see exactly as many requests as there are tries, for POST as well as
            // GET.
            Assert.Equal((pooled, isPost, tries, "failed"), (pooled, isPost, arrivals.Count, outcome));
            // With a single try there are no gaps, and this check passes on the empty list.
            Assert.All(gaps, gap => Assert.InRange(gap, 0.49, 0.55));
        }
    });

    [Fact]
    public void ARequestThatCannotBeSentFailsAfterOneAttempt() => Story.RunBare(app =>
    {
        (string Address, string Header, string Reason)[] cases =
        [
            (Root + "/post", "false\r\nForged: 1", "a header holds a line break"),
            ("api.pelltoro.example/post", "false", "its address is not a web address"),
        ];
        foreach (var (address, header, reason) in cases)
        {
            var failures = 0;
            new QKWebRequest(address, null, () => failures++)
                .SetOptions(5, isWaitInternet: true, isWaitThrottledConnection: true)
                .SetRequestHeaders(new Dictionary<string, string> { ["vd"] = header }).Run();
            // Time enough for five tries, yet a request that can't be formed is refused at once:
            // nothing is sent, and there is one failure and one report.
            app.FastForward(30);
            Assert.Equal((reason, 0, 1), (reason, app.Requests.Count, failures));
            Assert.Equal(1, app.ExpectProblem($"QKWebRequest: The request is refused: {reason}"));
        }
    });

    [Fact]
    public void QueriesAreBuiltAndParsed() => Story.RunBare(app =>
    {
        var parameters = new Dictionary<string, string> { ["b c"] = "1&é~", ["empty"] = "", ["a"] = "2" };
        // Pairs with an empty value are dropped, the rest keep their order, and both names and
        // values are escaped. If no pair is left, the question mark goes too.
        Assert.Equal(Root + "/get?b%20c=1%26%C3%A9~&a=2", UrlBuilder.Build("get", parameters));
        Assert.Equal("base/get", UrlBuilder.Build("base", "get", new Dictionary<string, string> { ["a"] = "" }));
        Assert.StartsWith("&b%20c", UrlBuilder.ToParamsString(parameters, isPrepend: true));
        Assert.Equal("", UrlBuilder.ToParamsString(null, isPrepend: true));

        // "b" has no equals sign and "c=2=3" has two, so both are skipped and reported. For a
        // repeated name the last value wins.
        Assert.Equal(new() { ["a"] = "4 5" }, UrlUtils.ParseQueryString("?a=1&b&c=2=3&a=4%205"));
        Assert.Equal(2, app.ExpectProblem("Skipping malformed query pair"));
    });

    [Fact]
    public void TimedWaitsEndOnceInRealTime() => Story.RunBare(app =>
    {
        var heard = new List<string>();
        // Game time stands still, so a wait can only time out by real time.
        Time.Scale = 0;
        CustomWait[] waits =
        [
            new WaitUntilWithTimeout(() => true, 1, () => heard.Add("wrong")),
            new WaitForTaskWithTimeout<int>(Task.FromResult(7), 1, (inTime, value) => heard.Add($"{inTime} {value}")),
            new WaitUntilWithTimeout(() => false, 1, () => heard.Add("timed out")),
            new WaitForTaskWithTimeout<int>(
                new TaskCompletionSource<int>().Task, 1, (inTime, value) => heard.Add($"{inTime} {value}")),
        ];
        // Reading keepWaiting is what advances a wait and runs its callback, so the finished task
        // is heard here already.
        Assert.Equal([false, false, true, true], waits.Select(wait => wait.keepWaiting));
        app.Wait(1.1f);
        // Polling each wait twice more shows that a callback is not repeated. A task that missed
        // its time gives false and the default value, 0.
        Assert.DoesNotContain(waits.Concat(waits), wait => wait.keepWaiting);
        Assert.Equal(["True 7", "timed out", "False 0"], heard);
    });

    [Fact]
    public void DownloadsDeliverTheBodyOrTheFailure() => Story.RunBare(app =>
    {
        using var server = new LoopbackServer(
            target => LoopbackServer.Response(target == "/file" ? 200 : 404, "грид"));
        // Four Cyrillic letters take 8 bytes in UTF-8, the total that the progress below must
        // reach.
        Assert.Equal("грид", QKNetworking.GetWWW(server.Address + "/file"));
        Assert.Contains("User-Agent: Mozilla/5.0", Assert.Single(server.Requests));
        Assert.Throws<HttpRequestException>(() => QKNetworking.DownloadBytes(Root + "/nowhere"));

        var (downloader, path) = (new FileDownloader(), DataFolder.PathOf("download"));
        (long, long?) progress = default;
        Exception? failure = null;
        foreach (var target in new[] { "/file", "/missing" })
        {
            downloader.DownloadFile(
                server.Address + target, path, (done, total) => progress = (done, total), error => failure = error);
            // DownloadCompleted also becomes true after a failure, so success shows by the error
            // callback staying silent.
            app.WaitForMachine(() => downloader.DownloadCompleted);
            Assert.Equal(("грид", (8, 8), target == "/missing"),
                (File.ReadAllText(path), progress, failure is not null));
        }
    });
}
