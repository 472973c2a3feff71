/*
 * Checks how ConsentRequirements decides whether GDPR and CCPA apply. Its results are static, so
 * Detect constructs a new instance, waits for IsReady and then reads them. Serve swaps the network
 * for one with chosen answers, which lets a table of bodies run within one story. The tests cover
 * the two-step legacy chain, the single attributes request, being offline, and answers forced by
 * the settings.
 */
using Harnow.Sandbox;

namespace Harnow.Tests;

public sealed class ConsentRegionTests
{
    private const string Attributes = "lumetra/location/attributes";
    private const string GdprState = "lumetra/location/gdprState";
    private const string IpHandler = "ip-handler";

    [Fact]
    public void TheLegacyChainTakesTheRulesToApplyWhereItGetsNoAnswer() => Story.RunBare(app =>
    {
        const string Inside = """{"isCalifornia":true}""", Outside = """{"isCalifornia":false}""";
        (string? Gdpr, string? California, bool IsGdpr, bool IsCcpa, int GdprAsked, int CaliforniaAsked)[] cases =
        [
            ("""{"useGdpr":true}""", Inside, true, false, 1, 0),
            ("""{"useGdpr":false}""", Inside, false, true, 1, 1),
            ("""{"useGdpr":false}""", Outside, false, false, 1, 1),
            ("{}", Outside, true, false, 1, 1),
            ("""{"useGdpr":fal""", Outside, true, false, 3, 1),
            (null, Outside, true, false, 15, 1),
            ("""{"useGdpr":false}""", "{}", false, true, 1, 3),
            ("""{"useGdpr":false}""", """{"isCalifornia":"maybe"}""", false, true, 1, 3),
        ];
        app.StartOnly();
        foreach (var expected in cases)
        {
            Serve((GdprState, expected.Gdpr), (IpHandler, expected.California));
            var (isGdpr, isCcpa) = Detect(app);
            // The with expression keeps the row's bodies and replaces the results, so a failure
            // message shows which row it was.
            Assert.Equal(expected, expected with
            {
                IsGdpr = isGdpr,
                IsCcpa = isCcpa,
                GdprAsked = app.RequestsTo(GdprState).Count,
                CaliforniaAsked = app.RequestsTo(IpHandler).Count,
            });
        }

        // Detect empties the request log, so this looks at the last row's three requests.
        Assert.All(app.RequestsTo(IpHandler), request => Assert.False(request.Headers.ContainsKey("Authorization")));
    });

    [Fact]
    public void TheAttributesRequestAnswersBothQuestionsOrNeither() => Story.RunBare(app =>
    {
        app.EditSandbox("""{"region": "california", "remoteConfig": {"consent_new_region_detection": true}}""");
        app.StartOnly();
        Assert.Equal((false, true), Detect(app));

        (string? Body, bool IsGdpr, bool IsCcpa)[] cases =
        [
            ("{}", false, false), ("""{"useGdpr":true}""", true, false),
            (" ", true, true), ("<html>", true, true), ("null", true, true), (null, true, true),
        ];
        foreach (var expected in cases)
        {
            Serve((Attributes, expected.Body));
            var (isGdpr, isCcpa) = Detect(app);
            Assert.Equal(expected, (expected.Body, isGdpr, isCcpa));
            // The legacy endpoints must not be asked, even when the attributes request fails.
            Assert.All(app.Requests, request => Assert.Equal(Attributes, request.Path));
        }
    });

    [Fact]
    public void OfflineTheDetectionWaitsInsteadOfFailing() => Story.RunBare(app =>
    {
        app.StartOnly();
        app.EditSandbox("""{"online": false}""");
        _ = new ConsentRequirements(null);
        app.FastForward(60);
        Assert.Null(ConsentRequirements.IsGdpr);

        app.EditSandbox("{}");
        app.WaitUntil(() => ConsentRequirements.IsReady, withinSeconds: 6);
        Assert.Equal((false, false), (ConsentRequirements.IsGdpr, ConsentRequirements.IsCcpa));
    });

    [Fact]
    public void TheSettingsCanAnswerInPlaceOfTheServers() => Story.RunBare(app =>
    {
        app.EditSandbox("""{"region": "gdpr"}""");
        app.StartOnly();
        var settings = UserConsentSettings.i;
        // The GDPR answer is forced without a value being set here, and must come out false
        // although the sandbox is in the gdpr region.
        settings.isForceGdprSet = settings.isForceCaliforniaSet = settings.isForceCaliforniaValue = true;
        Assert.Equal((false, true), Detect(app));
        Assert.Empty(app.Requests);
    });

    /// <summary>Replaces the servers. An endpoint without a body fails.</summary>
    private static void Serve(params (string Path, string? Body)[] endpoints)
    {
        var api = new WebApi();
        foreach (var (path, body) in endpoints)
        {
            // The two kinds of endpoint live on different hosts, so the host is read from the same
            // settings the game uses.
            var host = new Uri(AppSettings.Get(path == IpHandler ? "privacyCheckUrl" : "userApiBaseUrl")).Host;
            var answer = body is null ? new ApiAnswer(500) : ApiAnswer.Ok(body);
            api.Get(path, _ => answer, host, isPublic: path == IpHandler);
        }

        Network.Connect(api, () => true);
    }

    /// <summary>
    /// Runs one detection and returns its verdicts. Clearing the log first makes request counts
    /// apply to this run alone.
    /// </summary>
    private static (bool IsGdpr, bool IsCcpa) Detect(App app)
    {
        app.Requests.Clear();
        var endings = 0;
        _ = new ConsentRequirements(() => endings++);
        Assert.False(ConsentRequirements.IsReady);
        app.WaitUntil(() => ConsentRequirements.IsReady);
        // The two extra seconds would let a second call of the callback show up before the count
        // is checked.
        app.FastForward(2);
        Assert.Equal(1, endings);
        return (ConsentRequirements.IsGdpr!.Value, ConsentRequirements.IsCcpa!.Value);
    }
}
