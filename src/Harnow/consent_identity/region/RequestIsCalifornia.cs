/*
 * Sends a web request to the address stored under privacyCheckUrl and reduces the reply to a
 * nullable truth value, with the constructor itself starting the work through Attempt.
 */
namespace Harnow;

/// <summary>Asks the regional privacy check whether the Californian rules apply.</summary>
public sealed class RequestIsCalifornia : RequestBase
{
    public RequestIsCalifornia(Action<bool> callback, Action callbackFail)
        : base(nameof(ConsentData.isCalifornia), "Can't get data from server!", callback, callbackFail) => Attempt();

    /// <summary>
    /// Null means that nothing is forced, which keeps a forced false distinct from no override.
    /// </summary>
    protected override bool? ForcedAnswer =>
        UserConsentSettings.i.isForceCaliforniaSet ? UserConsentSettings.i.isForceCaliforniaValue : null;

    protected override QKWebRequest CreateRequest(Action<string> onSuccess, Action onFailure) =>
        new(AppSettings.Get("privacyCheckUrl"), onSuccess, onFailure);

    /// <summary>
    /// Text that does not parse gives null, not false.
    /// </summary>
    protected override bool? Parse(string text) =>
        WireText.TryParse<ConsentData>(text, out var data) ? data.isCalifornia : null;

    public sealed record ConsentData(bool isCalifornia);
}
