/*
 * Sends web requests to a loopback server and checks what the caller sees and what went over the
 * wire. Each server is given a function from the request target to the raw response text, where
 * null leaves the request unanswered. Send starts a request, and app.WaitForMachine then waits for
 * the real socket work, whereas app.Wait moves the engine's clock.
 */
namespace Harnow.Tests;

public sealed class WebRequestTests
{
    [Fact]
    public void EveryOutcomeOnARealSocketIsReportedWithoutTheAddress() => Story.RunBare(app =>
    {
        (string Path, string Wire, WebResult Result, int Code, string Text)[] cases =
        [
            ("/json", LoopbackServer.Response(200, """{"a":"ü"}"""), WebResult.Success, 200, """{"a":"ü"}"""),
            ("/html", LoopbackServer.Response(200, "<html>"), WebResult.Success, 200, "<html>"),
            ("/early/404", LoopbackServer.Response(425, "wait"), WebResult.ProtocolError, 425, "wait"),
            ("/broken", LoopbackServer.Response(500), WebResult.ProtocolError, 500, ""),
            ("/dropped/500", "", WebResult.ConnectionError, 0, ""),
            ("/cut", LoopbackServer.Response(200, "0123456789")[..^5], WebResult.ConnectionError, 0, ""),
            ("/not-http", "400 nonsense\r\n\r\n", WebResult.ConnectionError, 0, ""),
        ];
        // Single throws for a target that is not exactly one of the listed paths, so a changed
        // path cannot pass unnoticed.
        using var server = new LoopbackServer(target => cases.Single(entry => entry.Path == target).Wire);

        foreach (var (path, _, result, code, text) in cases)
        {
            using var request = new WebRequest(server.Address + path).Send();
            app.WaitForMachine(() => request.IsDone);
            Assert.Equal((path, result, code, text), (path, request.Result, request.ResponseCode, request.Text));
            // The error's only digits may be those of the status code, such as 425. A leaked
            // address would add its port or the 404 and 500 that some paths contain on purpose.
            Assert.Equal(code >= 400 ? $"{code}" : "", string.Concat(request.Error.Where(char.IsDigit)));
            Assert.Equal(result == WebResult.Success, request.Error == "");
        }
    });

    [Fact]
    public void TheTimeOutFollowsTheEnginesClock() => Story.RunBare(app =>
    {
        using var server = new LoopbackServer(_ => null);
        using var request = new WebRequest(server.Address) { TimeoutSeconds = 5 }.Send();
        // The request must have reached the server before the clock is moved; then 4.9 seconds lie
        // under the limit of 5 and 5.1 over it.
        app.WaitForMachine(() => !server.Requests.IsEmpty);
        app.Wait(4.9f);
        Assert.False(request.IsDone);

        app.Wait(0.2f);
        app.WaitForMachine(() => request.IsDone);
        Assert.Equal((WebResult.ConnectionError, "Request timeout"), (request.Result, request.Error));
    });

    [Fact]
    public void TheQueryGoesOutUnchangedAndNothingCanForgeAHeader() => Story.RunBare(app =>
    {
        // Decoding or encoding this once more would alter it: %252B would become %2B, and the
        // plain + and / would be escaped.
        const string Target = "/score?a=%7E%41&key=%252B&signature=ab+c/d==";
        using var server = new LoopbackServer(_ => LoopbackServer.Response(200));

        var wire = Exchange(new WebRequest(server.Address + Target)
        {
            PostBody = ("é", "application/json"),
            Headers = { ["vd"] = "false" },
        });
        Assert.StartsWith($"POST {Target} HTTP/1.1", wire);
        Assert.Contains("\nvd: false\n", wire);
        Assert.Contains("\nContent-Type: application/json\n", wire);
        Assert.EndsWith("\n\né", wire);

        Assert.DoesNotContain("\nForged", Exchange(new WebRequest(server.Address + "/a?b= HTTP/1.1\r\nForged: 1")));
        // A line break in a header value stops the request altogether: the server receives
        // nothing, so Exchange gives null. In an address, as above, it merely must not start a new
        // header line.
        Assert.Null(Exchange(new WebRequest(server.Address) { Headers = { ["vd"] = "x\r\nForged: 1" } }));
        Assert.Null(Exchange(new WebRequest("no address")));

        string? Exchange(WebRequest request)
        {
            // Waiting for IsDone comes first, because the server's queue is read right after and
            // an empty queue is taken to mean that nothing was sent.
            using (request.Send()) app.WaitForMachine(() => request.IsDone);
            return server.Requests.TryDequeue(out var received) ? received : null;
        }
    });
}
