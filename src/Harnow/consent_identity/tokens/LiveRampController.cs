/*
 * Runs a chain of callbacks that ends with an identity envelope being handed to AdIdentities. A
 * routine first waits for remote configuration, user ids and consent, then Init checks the switch,
 * the configuration id and the consent. After that the server is asked for the status and then for
 * the email hashes, and only then is the SDK manager created and initialised. Each step starts the
 * next from its success callback, so a failure at one step leaves the later ones unreached.
 */
using PelltoroApi.Requests.LiveRamp;

namespace Harnow;

/// <summary>Gets an identity envelope for the ad SDKs, once a run. Any failure ends the attempt silently.</summary>
public sealed class LiveRampController : SingletonService<LiveRampController>
{
    public const string REMOTE_LIVERAMP_ENABLED = "liveramp_enabled";
    public const string REMOTE_LIVERAMP_CONFIG_ID = "liveramp_config_id";

    private const float PollSeconds = 0.3f;

    private FirebaseRemoteCachedValue<bool> _liveRampEnabled = null!;
    private FirebaseRemoteCachedValue<string> _liveRampConfigId = null!;
    private IIdentityManager? _liveRampSdk;
    private IdentityCallback? _globalCallback;
    /// <summary>
    /// Holds the remote id, or the one from LiveRampSettings if the remote one is blank. It is a
    /// field because OnHashes needs it two server replies after Init has chosen it.
    /// </summary>
    private string _configIdCached = "";

    /// <summary>
    /// Stays empty until a non-blank envelope has arrived.
    /// </summary>
    public string Envelope { get; private set; } = "";

    private static PelltoroClient Api => PelltoroClient.instance;

    protected override void OnFirstFrame()
    {
        Sdk.Get<IIdentitySdk>().SetLogging(false);
        _liveRampEnabled = new FirebaseRemoteCachedValue<bool>(REMOTE_LIVERAMP_ENABLED, false);
        _liveRampConfigId = new FirebaseRemoteCachedValue<string>(REMOTE_LIVERAMP_CONFIG_ID, "");
        StartRoutine(WaitDependencies());
    }

    protected override void OnDestroy()
    {
        _globalCallback?.EventFired -= Ignore;
        _globalCallback?.Error -= Ignore;
        _globalCallback = null;
        _liveRampSdk?.Reset();
        _liveRampSdk?.Dispose();
        // The completion handler given to Initialize reads this field when it runs, so after this
        // line a late completion requests nothing.
        _liveRampSdk = null;
    }

    private static void Ignore(string message) { }

    /// <summary>
    /// Polls three conditions in turn, because Init reads the remote values and the consent answer
    /// only once and does not come back to them.
    /// </summary>
    private IEnumerator<Wait> WaitDependencies()
    {
        while (!FirebaseRemoteConfigController.IsUpdated) yield return Wait.Seconds(PollSeconds);
        while (!UserIdController.instance.IsGettersDone) yield return Wait.Seconds(PollSeconds);
        while (!UserConsentController.instance.IsConsentSet) yield return Wait.Seconds(PollSeconds);
        Init();
    }

    private void Init()
    {
        if (!_liveRampEnabled.Value) return;
        _configIdCached = _liveRampConfigId.Value;
        if (string.IsNullOrWhiteSpace(_configIdCached)) _configIdCached = LiveRampSettings.i.ConfigID;
        if (string.IsNullOrWhiteSpace(_configIdCached) || !UserConsentController.instance.IsConsentLiveramp) return;
        Api.CheckLiveRampStatus(OnStatus, Ignore);
    }

    private void OnStatus(LiveRampStatusResponse? status)
    {
        // The pattern also rejects a null reply, so the hashes are requested only on an explicit
        // true.
        if (status is { shouldUseRampId: true }) Api.UpdateLiveRampHashedEmail(OnHashes, Ignore);
    }

    private void OnHashes(LiveRampEmailHashResponse? hashes)
    {
        if (hashes is null) return;
        _liveRampSdk = Sdk.Get<IIdentitySdk>().CreateManager();
        // Kept in a field so that OnDestroy can detach the handlers from the same object.
        _globalCallback = new IdentityCallback { EventFired = Ignore, Error = Ignore };
        _liveRampSdk.SetGlobalCallback(_globalCallback);
        // Has to come before Initialize, whose completion leads to the envelope being passed to
        // these SDKs.
        AdIdentities.QuietenReceivers();
        // Only a definite false gets here; the consent flag for "no legislation" is not set on any
        // other answer.
        if (ConsentRequirements.IsGdpr == false) _liveRampSdk.SetHasConsentForNoLegislation();

        var identifier = new HashedEmail(hashes.SHA256, hashes.SHA1, hashes.MD5);
        _liveRampSdk.Initialize(
            new IdentityConfiguration(_configIdCached, ApiKey: "", IsTestMode: false, LogsToFile: false),
            () => _liveRampSdk?.GetEnvelope(identifier, OnEnvelope, Ignore),
            Ignore);
    }

    private void OnEnvelope(string? envelope)
    {
        if (string.IsNullOrWhiteSpace(envelope)) return;
        Envelope = envelope;
        AdIdentities.SetEnvelope(envelope);
    }
}
