/*
 * Checks the client of the reward platform against the requests it sends and the answers it
 * receives. The stories start the services, let the sandbox or an overruled answer play the
 * platform, and then compare the recorded requests with the state that the client and its remote
 * variables end up in. They cover the first launch and status exchange, withdrawn consent and the
 * web app calls. Two further tests need no server: one converts JSON values to plain types, the
 * other feeds a location result through the native bridge.
 */
using System.Runtime.InteropServices;
using Google.Protobuf.WellKnownTypes;
using PelltoroApi.Requests.WebApp;
using RORid.RemoteConfig;
using static Harnow.Tests.PlatformStories;

namespace Harnow.Tests;

public sealed class ClientTests
{
    private const string FirstLaunchPath = "android/first-launch";

    private static PelltoroRemoteConfig Variables => PelltoroRemoteConfig.instance;

    [Fact]
    public void TheFirstLaunchIsReportedUntilItArrivesAndTheStatusFollowsIt()
    {
        using var device = new Device().With("sandbox.json", """{"faults": {"webApi/android": "failing"}}""");
        device.RunBare(app =>
        {
            app.StartServices();
            // With the platform failing, the first launch is tried five times before the status
            // gets its own five attempts. The comparison is ordered, so a status request between
            // two launch attempts would break it.
            Assert.Equal(
                [.. Enumerable.Repeat(FirstLaunchPath, 5), .. Enumerable.Repeat(StatusPath, 5)],
                app.Requests.Select(request => request.Path).Where(path => path is FirstLaunchPath or StatusPath));
            // After the failed attempts the client holds the shared empty response, hence the
            // check for the same instance, and it falls back on its own user id.
            Assert.Same(PelltoroApi.StatusResponse.Empty, Client.StatusResponse);
            Assert.Equal(Ids.UserId, Client.UserId);
            Assert.False(Variables.IsInitialised);
            app.ExpectProblem("[PelltoroApi] [OnCheckStatusErrorAndroid] error: HTTP status 503");
            app.ExcusePlatformErrors();
        });

        device.With("sandbox.json", """{"adVariant": "b", "gameVariables": {"lives": 3, "none": null}}""");
        device.RunBare(app =>
        {
            app.StartServices();
            // Three dollar signs make triple braces the placeholders, so the double braces that
            // close the JSON stay literal.
            var body = $$$"""
                {"packageId": "com.dravik.harnow", "gameVersion": "{{{Application.Version}}}",
                 "user": {"idfv": "{{{Ids.Idfv}}}", "idfa": "{{{Ids.Gaid}}}", "userId": "{{{Ids.UserId}}}"}}
                """;
            // The earlier run never got its report through, so this run sends it again, and
            // exactly once now that it succeeds.
            AssertJson(body, app.RequestsTo(FirstLaunchPath).Single().Body);
            AssertJson(body, app.RequestsTo(StatusPath).Single().Body);
            Assert.Equal("b", Client.StatusResponse!.adVariant);
            // A variable is returned just for the type it holds: lives is the int 3, so asking for
            // a float gives the default 0.
            Assert.Equal((3, 0f), (Variables.GetValue("lives", 0), Variables.GetValue("lives", 0f)));
            // A JSON null still counts as a present value.
            Assert.True(Variables.HasValue("none"));
        });

        device.RunBare(app =>
        {
            app.StartServices();
            // The report arrived in the run before, and the device remembers that.
            Assert.Empty(app.RequestsTo(FirstLaunchPath));
        });
    }

    /// <summary>
    /// An answer without gameVariables still initialises the variables. One undeclared key rejects
    /// the whole answer, including its user id and trust flag, and the rejected answer is not
    /// requested again.
    /// </summary>
    [Theory]
    [InlineData("""{"userId": "given", "isHt": true}""", true)]
    [InlineData("""{"userId": "given", "isHt": true, "undeclared": 1}""", false)]
    public void TheStatusAnswerNeedsNoVariablesButMayHoldNoUnknownKey(string answer, bool isAccepted) =>
        Story.RunBare(app =>
        {
            Overrule(StatusPath, 200, answer);
            app.StartServices();

            Assert.Single(app.RequestsTo(StatusPath));
            Assert.Equal((isAccepted, isAccepted), (Client.IsHighlyTrustedUser, Variables.IsInitialised));
            Assert.Equal(isAccepted ? "given" : Ids.UserId, Client.UserId);
            if (!isAccepted) app.ExpectProblem("undeclared");
        });

    [Fact]
    public void WithdrawnConsentTakesTheAdvertisingIdAwayAndLeavesThePlatformsUserId()
    {
        using var device = new Device().With("sandbox.json", """{"region": "gdpr"}""");
        device.RunBare(app =>
        {
            Overrule(StatusPath, 200, """{"userId": "given"}""");
            AppInit.InitializeServices();
            app.Click("AcceptAll");
            app.WaitUntil(() => Client.IsStatusComplete);
            // The advertising id must be in use first, or its absence after the refusal would
            // prove nothing.
            Assert.Equal(Ids.Gaid, Client.Idfa);
            app.Wait(1);

            UserConsentController.instance.OnClickPrivacyButton();
            app.Click("RefuseAll");
            var hasChanged = false;
            // Subscribing after the click is early enough, because the change is raised in a later
            // step.
            UserConsentController.instance.OnConsentChanged += () => hasChanged = true;
            app.WaitUntil(() => hasChanged);
            // Requests sent under the earlier consent rightly carry the advertising id, so they
            // are dropped before the check.
            app.Requests.Clear();
            Submit(1);
            Client.TrackEvent(Client.BuildGameEvent("session"));
            Client.GetMetaConfig("meta", _ => { }, null);
            app.WaitUntil(() => Coins > 0);

            foreach (var request in ((string[])[ScorePath, EventPath, "meta"]).SelectMany(app.RequestsTo))
            {
                // Query and body are joined because the requests do not agree on where they carry
                // the ids.
                Assert.Contains("given", request.RawQuery + request.Body);
                Assert.DoesNotContain(Ids.Gaid, request.RawQuery + request.Body);
            }

            app.ExcusePlatformErrors();
        });
    }

    [Fact]
    public void TheWebAppOperationsSendTheirQueriesAndBodies() => Story.RunBare(app =>
    {
        app.StartServices();
        var (gaid, idfv, user) = Ids;
        var (package, version) = ("packageId=com.dravik.harnow", $"gameVersion={Application.Version}");
        var answers = new List<object?>();
        // Each row holds a call, its path and the exact raw query and body, so the order of the
        // parameters counts too. Where a call passes null for the user, the expected query has the
        // client's own user id.
        foreach (var (call, path, query, body) in new (Action, string, string, string)[]
        {
            (() => Client.WebAppGetUserId(answers.Add, Assert.Fail), "get-userid",
                $"{package}&idfv={idfv}&{version}", ""),
            (() => Client.WebAppUserStatus(null, answers.Add, Assert.Fail), "user-status",
                $"{package}&userId={user}&idfa={gaid}&idfv={idfv}&{version}", ""),
            (() => Client.WebAppRegisterUser(false, null, "adj", answers.Add, Assert.Fail), "register-user",
                $"userId=adj&{package}&{version}",
                $$"""{"idfv":"{{idfv}}","firebaseDeviceToken":"","notificationEnabled":false}"""),
            (() => Client.WebAppSubmitUserData("adj", new() { adjustId = "a" }, answers.Add, Assert.Fail), "user-data",
                $"{package}&{version}&userId=adj", $$"""{"adjustId":"a","idfa":"{{gaid}}","idfv":"{{idfv}}"}"""),
            (() => Client.WebAppLocationVerificationReport(null, null, true, false, "s", answers.Add, Assert.Fail),
                "gps-location", $"userId={user}&{package}&{version}&verificationSessionId=s",
                """{"provided":true,"mocked":false}"""),
        })
        {
            var before = answers.Count;
            call();
            // The answer arrives in a later step. A failure would call Assert.Fail instead of
            // growing the list.
            app.WaitUntil(() => answers.Count > before);
            var request = app.RequestsTo($"webclient/{path}").Single();
            Assert.Equal((query, body), (request.RawQuery, request.Body));
        }

        Assert.Equal(new GetUserIdResponse($"web-{idfv}", "sandbox", "android"), answers[0]);
        Client.WebAppRegisterUser(true, "token", "", answers.Add, answers.Add);
        // An empty adjust id is refused before the call returns, so the error is the last answer
        // without any waiting.
        Assert.Equal("adjustUserId is empty", answers[^1]);
        app.ExpectProblem("[WebAppRegisterUser] adjustUserId is empty");
    });

    /// <summary>
    /// Numbers very close to a whole one become an int: 3.0000004 is 4e-7 away and gives 3, while
    /// 2.9999995 is 5e-7 away and stays a float. 1e12 is cut to the largest int, a quoted 3 stays
    /// text, and a list has no plain type and gives null.
    /// </summary>
    [Theory]
    [InlineData("3.0000004", 3)]
    [InlineData("-4.0000001", -4)]
    [InlineData("1e12", int.MaxValue)]
    [InlineData("2.9999995", 2.9999995f)]
    [InlineData("2.000001", 2.000001f)]
    [InlineData("-2.5", -2.5f)]
    [InlineData("false", false)]
    [InlineData("\"3\"", "3")]
    [InlineData("[1]", null)]
    public void AGameVariableGetsItsPlainType(string json, object? expected) =>
        Assert.Equal(expected, PelltoroRemoteVariable.FromProto("key", Value.Parser.ParseJson(json)).Value);

    [Fact]
    public void ANativeLocationAnswersOneRequest() => Story.RunBare(_ =>
    {
        // Native code fills this struct, so its marshalled size has to match the native layout.
        Assert.Equal(32, Marshal.SizeOf<LocationResultBridged>());
        var country = Marshal.StringToCoTaskMemUTF8("NO");
        // The null pointer for the second text comes out as empty, and 3 in the last place reads
        // as true like any other non-zero flag.
        var native = new LocationResultBridged(new(country, 0, 3), LocationCheckStatusBridge.PermissionDenied);
        var results = new List<string>();
        PelltoroNativeServicesVymarBridging._pendingLocationCallback = result => results.Add($"{result}");
        PelltoroNativeServicesVymarBridging.OnLocationReceived(native);
        // The first answer uses up the pending callback, so this second one adds no result.
        PelltoroNativeServicesVymarBridging.OnLocationReceived(native);
        // The struct holds just a pointer to the text, so the memory must live until both calls
        // have read it.
        Marshal.FreeCoTaskMem(country);

        Assert.Equal(["Status: PermissionDenied, Info: 🌍 NO, 📍 , 🧿 Spoofed: True"], results);
    });
}
