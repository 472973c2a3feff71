/*
 * Asks the system for the tracking permission and caches the answer for the consent flow. ShowATT
 * starts a routine that makes the request, waits briefly and queries the status. OnAttStatus then
 * stores the result, reports it through PreATT, logs a statistic and lets the flow go on through
 * CheckIsAttAsk.
 */
namespace Harnow;

// The permission to track across apps, on the systems that have one.
public sealed partial class UserCentricsController
{
    /// <summary>
    /// Static, so the status is shared by all instances.
    /// </summary>
    private static TrackingStatus _attStatus = TrackingStatus.NOT_DETERMINED;

    private Routine? attRequest;

    public TrackingStatus AttStatus
    {
        get
        {
            // Queries again as long as the status is undetermined. If the answer arrives after the
            // return, only a later read sees it.
            if (_attStatus == TrackingStatus.NOT_DETERMINED) Permission.QueryStatus(status => _attStatus = status);
            return _attStatus;
        }
    }

    public bool IsAttAllowed => AttStatus == TrackingStatus.AUTHORIZED;

    public bool IsNeedAtt => AttStatus == TrackingStatus.NOT_DETERMINED;

    private static ITrackingPermission Permission => Sdk.Get<ITrackingPermission>();

    public void SetMessagesData() => Permission.SetMessages(
        UsercentricsSettings.i.EnglishDefaultMessage, UsercentricsSettings.i.LocalizationMessages);

    /// <summary>
    /// A call made while a request is running starts no second one, because attRequest is cleared
    /// only at the end.
    /// </summary>
    public void ShowATT() => attRequest ??= StartRoutine(RequestAtt());

    // The consent flow asks for no tracking permission on this platform, so the update completes at once.
    private void CheckIsAttAsk()
    {
        // Cleared before the update goes out, so a handler can start a new request.
        attRequest = null;
        _OnServicesUpdated();
    }

    private IEnumerator<Wait> RequestAtt()
    {
        KitLog("Ask for ATT");
        Permission.Request();
        yield return Wait.Seconds(0.2f);
        Permission.QueryStatus(OnAttStatus);
    }

    private void OnAttStatus(TrackingStatus status)
    {
        _attStatus = status;
        PreATT.instance.ReportAttStatus(status);
        // An undetermined status maps to null and sends no statistic, but the flow still completes
        // below.
        var eventName = status switch
        {
            TrackingStatus.AUTHORIZED => "app_tracking_consent_accepted",
            TrackingStatus.RESTRICTED => "app_tracking_consent_restricted",
            TrackingStatus.DENIED => "app_tracking_consent_denied",
            _ => null,
        };
        if (eventName is not null)
            FirebaseLogger.SubmitCustomStats(new Dictionary<string, string> { [eventName] = "True" }, eventName);
        CheckIsAttAsk();
    }
}
