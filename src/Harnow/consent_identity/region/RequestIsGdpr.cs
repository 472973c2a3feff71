/*
 * Sends an authorised web request to the gdprState endpoint and reduces the reply to a nullable
 * truth value, with the constructor itself starting the work through Attempt.
 */
namespace Harnow;

/// <summary>Asks the reward platform whether the European rules apply.</summary>
public sealed class RequestIsGdpr : RequestBase
{
    public RequestIsGdpr(Action<bool> callback, Action callbackFail)
        : base(nameof(ConsentDataGdpr.useGdpr), "Can't get GDPR from server!", callback, callbackFail) => Attempt();

    protected override bool? ForcedAnswer =>
        UserConsentSettings.i.isForceGdprSet ? UserConsentSettings.i.isForceGdprValue : null;

    protected override QKWebRequest CreateRequest(Action<string> onSuccess, Action onFailure)
    {
        var url = UrlBuilder.Build(ConsentRequirements.UserApiBaseUrl, "lumetra/location/gdprState", null);
        return new QKWebRequest(url, onSuccess, onFailure).WithAuth();
    }

    /// <summary>
    /// Text that does not parse gives null, so it cannot pass for a parsed "no".
    /// </summary>
    protected override bool? Parse(string text) =>
        WireText.TryParse<ConsentDataGdpr>(text, out var data) ? data.useGdpr : null;

    /// <summary>
    /// Goes straight to GiveUp, whereas RequestIsCalifornia keeps the behaviour it inherits.
    /// </summary>
    protected override void OnKeyMissing() => GiveUp();

    public sealed record ConsentDataGdpr(bool useGdpr);
}
