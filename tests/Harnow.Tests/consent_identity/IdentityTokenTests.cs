/*
 * Checks two identifiers for advertising, the unified id token and the envelope, from their
 * request to the ad SDKs that receive them. Token is read from the mediation SDK's options, so a
 * value there has passed through the whole chain, while Envelope comes from its controller. Expiry
 * is tested by moving app.Clock, and Asked shows which requests a renewal took. Remote
 * configuration, the platform and the user's consent can each prevent a value.
 */
using Harnow.Sdks;
using static Harnow.Tests.ConsentStories;
using static Harnow.Tests.OutsideWorld;

namespace Harnow.Tests;

public sealed class IdentityTokenTests
{
    /// <summary>
    /// A fragment without outer braces, so that a test can add faults or a region beside it.
    /// </summary>
    private const string BothOn = """ "remoteConfig": {"unified_id_enabled": true, "liveramp_enabled": true} """;

    private static string? Token => (string?)Told<IMediationSdk>("uid2_token");

    private static string Envelope => LiveRampController.instance.Envelope;

    [Fact]
    public void ATokenReachesItsReceiversAndIsRefreshedOrReplacedWhenItExpires() => RunIn($"{{{BothOn}}}", app =>
    {
        var newTokens = 0;
        UnifiedIdController.instance.OnTokenSet += () => newTokens++;
        app.WaitUntil(() => Token is not null);

        // The waits add up: nothing happens at 59 minutes, the token is refreshed at 61, and after
        // 31 more days the refresh has expired too, so a new token is requested.
        Assert.False(IsRenewedAfter(app, TimeSpan.FromMinutes(59)));
        Assert.True(IsRenewedAfter(app, TimeSpan.FromMinutes(2)));
        Assert.True(IsRenewedAfter(app, TimeSpan.FromDays(31)));

        Assert.Equal(["status", "token", "refresh", "token"], Asked(app, "unifiedid/"));
        // The expected count equals the number of token requests, not the number of times Token
        // changed.
        Assert.Equal(2, newTokens);
        const string Source = "unified-id.example";
        Assert.All(
            [Told<IAdTargetingSdk>(Source), Told<IPublisherIdsSdk>(Source), Told<IAudioAdSdk>(Source)],
            received => Assert.Equal(Token, received));
        Assert.DoesNotContain(app.LogLines, line => line.Contains(Token!) || line.Contains(Envelope));
    });

    [Fact]
    public void AFailedRefreshKeepsTheTokenAndIsTriedAgain() => RunIn($"{{{BothOn}}}", app =>
    {
        app.WaitUntil(() => Token is not null);
        app.EditSandbox($$"""{ {{BothOn}}, "faults": {"webApi/unifiedid": "garbage"} }""");
        app.Clock.Advance(TimeSpan.FromHours(2));
        var first = Token;
        app.FastForward(30);
        Assert.Equal(first, Token);

        app.EditSandbox($"{{{BothOn}}}");
        app.WaitUntil(() => Token != first, withinSeconds: 6);
        // At least five errors show that the refresh was tried repeatedly during the 30 seconds,
        // not once.
        Assert.True(app.ExpectProblem("[UnifiedIdController] [OnTokenRefreshError]") >= 5);
        app.ExcuseProblems("[WebRequestHelper]");
    });

    [Fact]
    public void StampsInTheWrongOrderRuleOutTheRenewalOrTheRefresh() => RunIn($"{{{BothOn}}}", app =>
    {
        // Late is 01:00 UTC, one hour after From. If its offset were ignored it would be two
        // hours, and the 61 minutes waited below would not be enough.
        const string Early = "2026-01-01T00:00:00Z", From = "2026-01-02T00:00:00Z", Late = "2026-01-02T02:00:00+01:00";
        app.WaitUntil(() => Token is not null);

        // The identity expires before it begins, so its expiry cannot be judged and the token
        // stays, even after nine days.
        UnifiedIdController.instance.SetupToken("odd", identityExpires: Early, refreshExpires: Late, From);
        Assert.False(IsRenewedAfter(app, TimeSpan.FromDays(9)));
        app.ExpectProblem("[IsTokenExpired] Failed to parse time stamps");

        // Here the expiry is valid but the refresh stamp is not, so the renewal skips the refresh
        // and asks for a new token.
        UnifiedIdController.instance.SetupToken("odd", identityExpires: Late, refreshExpires: Early, From);
        Assert.True(IsRenewedAfter(app, TimeSpan.FromMinutes(61)));
        app.ExpectProblem("[CanRefresh] Failed to parse time stamps");
        Assert.Equal(["status", "token", "token"], Asked(app, "unifiedid/"));
    });

    [Fact]
    public void AnEnvelopeReachesItsReceivers() =>
        RunIn("""{"remoteConfig": {"liveramp_enabled": true, "liveramp_config_id": " "}}""", app =>
        {
            app.WaitUntil(() => Envelope != "");

            const string Source = "envelope.example";
            Assert.StartsWith(LiveRampSettings.i.ConfigID, Envelope);
            Assert.All(
                [
                    Told<IMediationSdk>(Source), Told<IAdTargetingSdk>("identityEnvelope"),
                    Told<IPublisherIdsSdk>(Source), Told<IHeaderBiddingSdk>(Source), Told<IAudioAdSdk>(Source),
                ],
                received => Assert.Equal(Envelope, received));
        });

    [Theory]
    [InlineData("{}", 0)]
    [InlineData($$"""{ {{BothOn}}, "unifiedId": false, "identityEnvelope": false }""", 1)]
    public void NothingIsFetchedUnlessSwitchAndPlatformAgree(string sandbox, int requests) => RunIn(sandbox, app =>
    {
        app.FastForward(12);
        Assert.Equal((requests, requests), (Asked(app, "unifiedid/").Count, Asked(app, "rampid/").Count));
        Assert.Equal((null, ""), (Token, Envelope));
    });

    [Fact]
    public void WithoutConsentNoEnvelopeIsAskedFor() => RunIn($$"""{ {{BothOn}}, "region": "gdpr" }""", app =>
    {
        app.Click("RefuseAll");
        app.FastForward(5);
        Assert.Empty(Asked(app, "rampid/"));
    });

    private static List<string> Asked(App app, string folder) =>
        [.. app.Requests.Where(request => request.Path.StartsWith(folder)).Select(request => request.LastSegment)];

    /// <summary>
    /// Moves the clock and gives the controller six seconds to notice. The clock is not set back,
    /// so successive calls add up.
    /// </summary>
    private static bool IsRenewedAfter(App app, TimeSpan time)
    {
        var before = Token;
        app.Clock.Advance(time);
        app.FastForward(6);
        return Token != before;
    }
}
