/*
 * Checks the sandbox that stands in for outside services: its settings file with faults and
 * delays, its web API and its link opener. The tests edit sandbox.json through the app, call a
 * service and step the clock to see when and how it answers. Settings are reread while the app
 * runs, so one test can pass through many of them.
 */
using Harnow.Sandbox;
using Harnow.Sdks;

namespace Harnow.Tests;

public sealed class SandboxTests
{
    /// <summary>
    /// The longest name that matches whole path segments decides: "post" beats "all" and
    /// "post/letters" beats "post", while "pos" and "post/parcels" do not touch "post/letters".
    /// Faults and delays are looked up separately, so a fault lifted for "post/letters" keeps the 2
    /// s delay set for "post".
    /// </summary>
    [Fact]
    public void AServiceAnswersLaterAndAsTheLongestMatchingNameSays() => Story.RunBare(app =>
    {
        (string Json, string Outcome)[] cases =
        [
            ("{}", "answered after 0 s"),
            ("""{"online": false}""", "failed after 0 s"),
            ("""{"faults": {"all": "slow"}}""", "answered after 4 s"),
            ("""{"faults": {"all": "silent", "post": "failing"}}""", "failed after 0 s"),
            ("""{"faults": {"post": "failing", "post/letters": "none"}, "delays": {"post": 2}}""",
                "answered after 2 s"),
            ("""{"faults": {"post/letters": "silent"}}""", "silent"),
            ("""{"faults": {"post/parcels": "silent", "pos": "silent"}}""", "answered after 0 s"),
        ];
        foreach (var (json, expected) in cases)
        {
            app.EditSandbox(json);
            var (outcome, start) = ("silent", Time.Real);
            new Service("post")["letters"].Answer(() => Note("answered"), () => Note("failed"));
            // Even without a delay, an answer must not come from inside the call.
            Assert.Equal("silent", outcome);
            app.FastForward(10);
            // The JSON stands on both sides only so that a failure names its case.
            Assert.Equal((json, expected), (json, outcome));

            void Note(string what) => outcome = $"{what} after {Time.Real - start:F0} s";
        }
    });

    [Fact]
    public void AnEditIsNoticedAndABadFileIsNamedOnceAndLeftAlone() => Story.RunBare(app =>
    {
        var path = DataFolder.PathOf(SandboxFile.Name);
        // Written past the app's own helper, so the regular check has to discover the change by
        // itself within a second.
        File.WriteAllText(path, """{"region": "gdpr"}""");
        app.WaitUntil(() => SandboxFile.Settings.Region == Region.Gdpr, withinSeconds: 1);
        Assert.True(SandboxFile.Settings is { Online: true, ValidUser: true, AdFill: true });

        string[] badFiles =
            ["""{"online": fa""", """{"online": 3}""", """{"faults": null}""", """{"region": "mars"}""", "null", ""];
        foreach (var bad in badFiles)
        {
            app.EditSandbox(bad);
            // Leaves time for repeated checks, which must still yield a single report per bad
            // file. The last good settings stay in force and the file is not rewritten.
            app.Wait(2);
            Assert.Equal(1, app.ExpectProblem("sandbox.json"));
            Assert.Equal((Region.Gdpr, bad), (SandboxFile.Settings.Region, File.ReadAllText(path)));
        }

        // The check runs again and again, so with an unchanged file it must allocate nothing. The
        // counter covers this thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        SandboxFile.Check();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void TheWebApiRoutesChecksCredentialsAndAnswersOnTheSteppedClock() => Story.RunBare(app =>
    {
        var api = new WebApi();
        api.Get("items/*", request => ApiAnswer.Ok($"{request.LastSegment} {request.RawQuery}"));
        Network.Connect(api, () => true);

        // The last segment arrives decoded, "a%2Fb" as "a/b", but the query stays exactly as sent.
        Assert.Equal((200, "a/b id=secret+%7E"), Ask("items/a%2Fb?id=secret+%7E", "harnow-sandbox:sandbox-only"));
        Assert.Equal(401, Ask("items/1", "harnow-sandbox:guess").Code);
        // The "*" needs a segment of its own, so "items" alone finds no route.
        Assert.Equal(404, Ask("items", "harnow-sandbox:sandbox-only").Code);
        // Log lines are buffered; without the flush the file could lack them.
        LineFile.Flush();
        var requests = File.ReadAllText(DataFolder.PathOf("sandbox/requests.log"));
        Assert.Contains("items/1", requests);
        Assert.DoesNotContain("secret", requests);

        app.EditSandbox("""{"faults": {"webApi/items": "failing"}}""");
        // Faults come before the credentials check: empty credentials now get 503, not 401.
        Assert.Equal(503, Ask("items/1", "").Code);
        app.EditSandbox("""{"faults": {"webApi": "garbage"}}""");
        Assert.StartsWith("<html>", Ask("items/1", "").Text);
        app.EditSandbox("""{"online": false}""");
        // Offline there is no HTTP answer at all, which shows as code 0.
        Assert.Equal(0, Ask("items/1", "").Code);

        (int Code, string Text) Ask(string target, string credentials)
        {
            using var request = new WebRequest($"https://{WebApi.Host}/{target}");
            request.Headers["Authorization"] =
                "Basic " + Convert.ToBase64String(System.Text.Encoding.ASCII.GetBytes(credentials));
            request.Send();
            app.Step(2);
            Assert.True(request.IsDone);
            return (request.ResponseCode, request.Text);
        }
    });

    [Fact]
    public void OnlyWebAndMailLinksReachTheBrowser() => Story.RunBare(app =>
    {
        var links = Sdk.Get<ILinkOpener>();
        foreach (var url in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", "" })
            links.Open(url);
        Assert.Equal(5, app.ExpectProblem("A link was not opened"));

        links.Open("https://example.org/privacy");
        links.Open("mailto:help@example.org");
        // Is shown inside the game, so it must be missing from the opened links below.
        links.Open("https://harnow.example/terms");
        app.Step();
        Assert.Equal(["https://example.org/privacy", "mailto:help@example.org"], app.OpenedLinks);
        Assert.True(app.Shows("https://harnow.example/terms"));
    });
}
