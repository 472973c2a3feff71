/*
 * Checks the tracking permission, from the prompt shown before it to the report of the user's
 * choice. The phone of these stories needs no permission, so the first test expects silence, and
 * the others provide DeniedPermission to take the path that does. PreATT picks one of its designs
 * by the configured name and must call its callback whether or not a design could be shown.
 */
using Harnow.Sdks;
using static Harnow.Tests.ConsentStories;
using static Harnow.Tests.OutsideWorld;

namespace Harnow.Tests;

public sealed class TrackingPermissionTests
{
    private const string Report = "ios/track-consent";

    [Fact]
    public void OnThisPhoneNothingIsShownOrReported() => Story.Run(app =>
    {
        var hasEnded = false;
        // The callback must run even though nothing is shown, or whatever waits for the prompt
        // would hang.
        PreATT.instance.Show(() => hasEnded = true);
        UserCentricsController.instance.ShowATT();
        app.Wait(1);

        Assert.True(hasEnded && UserCentricsController.instance.IsNeedAtt);
        Assert.DoesNotContain(app.Requests, request => request.Path.StartsWith("ios/", StringComparison.Ordinal));
    });

    [Fact]
    public void ThePrePromptShowsTheConfiguredDesignAndAlwaysEnds() => Story.RunBare(app =>
    {
        Sdk.Provide<ITrackingPermission>(new DeniedPermission());
        app.StartOnly();
        // The configured design is second in the list, so taking the first one would fail the
        // test.
        var (other, configured) = (Design("other"), Design("default"));
        var prompt = new SceneObject("PreATT").Add(new PreATT { designs = [other, configured] });
        var endings = 0;

        prompt.Show(() => endings++);
        app.WaitUntil(() => configured.IsLive && configured.group.Alpha == 1);
        Assert.True(app.Shows(PreATT.PRECONSENT_BODY_DEFAULT));
        Assert.Equal((0, false), (endings, other.IsLive));
        configured.Hide();
        app.WaitUntil(() => endings == 1 && !configured.IsLive);

        // With unreadable answers the prompt must end by itself, as nobody hides a design this
        // time.
        app.EditSandbox("""{"faults": {"webApi": "garbage"}}""");
        prompt.Show(() => endings++);
        app.WaitUntil(() => endings == 2);
    });

    [Fact]
    public void TheChoiceIsReportedUntilOneReportArrives() => RunIn("""{"faults": {"webApi/ios": "failing"}}""", app =>
    {
        Sdk.Provide<ITrackingPermission>(new DeniedPermission());
        app.WaitUntil(() => Consent.IsConsentSet);
        // The first report fails, and the sandbox is then repaired. The second arrives, so the
        // third round sends nothing, which leaves two requests.
        for (var i = 0; i < 3; i++)
        {
            UserCentricsController.instance.ShowATT();
            app.Wait(1);
            app.EditSandbox("{}");
        }

        Assert.Equal(2, app.RequestsTo(Report).Count);
        Assert.Equal("""{"status":"DENIED"}""", app.RequestsTo(Report)[1].Body);
        Assert.Equal("vendor", app.RequestsTo(Report)[1].Query["idfv"]);
    });

    /// <summary>
    /// Builds a hidden design with an AlphaGroup, whose Alpha the test watches reach 1, and a text.
    /// </summary>
    private static PreATTView Design(string name)
    {
        var root = Scenes.Active.AddRect(name).Hidden().AsCanvas(0);
        root.Add(new AlphaGroup());
        root.AddText("The design's own text", new TextStyle(20));
        return root.Add(new PreATTView { attVariantName = name });
    }

    private sealed class DeniedPermission : ITrackingPermission
    {
        public string VendorId => "vendor";

        public void SetMessages(string englishDefault, IReadOnlyList<TrackingMessage> localized) { }

        public void Request() { }

        /// <summary>
        /// Answers within the call, so the status is known without a call to Request.
        /// </summary>
        public void QueryStatus(Action<TrackingStatus> onStatus) => onStatus(TrackingStatus.DENIED);
    }
}
