/*
 * Finds out whether this user gets the early interstitial. OnRemote runs once the remote config is
 * ready: with the switch off it settles on no show, otherwise RequestData waits for the
 * advertising id and the consent before SendRequest asks the platform. Success and failure of the
 * request both end in Decide, which stores the verdict and sets IsDataRetrieved, and a yes also
 * starts the countdown. Later config updates run OnRemote again, but a retrieved answer stands
 * until OnFocus clears it for a new session.
 */
namespace RORid.AdNetworks;

/// <summary>Shows one interstitial early in the session to the users whom the reward platform picks for it.</summary>
public sealed partial class EarlyInters : SingletonService<EarlyInters>
{
    private const string EARLY_INTER_ENABLED = "early_inter";
    private const string EARLY_INTER_DELAY = "early_interstitial_delay";
    private const string REMOTE_KEY_IS_FIRE_BY_TIMER = "early_behaviour_type";
    private const int TimerForced = 1;
    private const int TimerDisabled = 2;

    private readonly FirebaseRemoteCachedValue<bool> _earlyIterEnabled = new(EARLY_INTER_ENABLED, true);
    private readonly FirebaseRemoteCachedValue<int> _earlyBehaviourType = new(REMOTE_KEY_IS_FIRE_BY_TIMER, 0);

    private readonly FirebaseRemoteCachedValue<int> _earlyIterDelay =
        new(EARLY_INTER_DELAY, EarlyIntersSettings.i.timeDefault);

    private readonly ConditionWaitActionQueue _listActions = new(static () => IsDataRetrieved);

    private bool isEarlyShow;
    /// <summary>
    /// Tells a settled verdict from one still awaited. isEarlyShow means nothing while this is
    /// false, since it may still hold the answer of the previous session.
    /// </summary>
    private bool isEarlySet;
    /// <summary>
    /// The minimum makes a gain of focus with no loss before it look like a very long absence.
    /// OnFocus screens that out early in the run by asking for a Time.Game of at least 7.
    /// </summary>
    private DateTime closeTime = DateTime.MinValue;

    /// <summary>The platform's decision has arrived, or its request has failed.</summary>
    public static bool IsDataRetrieved { get; private set; }

    public bool IsHasPelltoro => IsDataRetrieved;
    public bool IsEarlyEnabled => _earlyIterEnabled.Value;
    public int TimeEarlyDelay => _earlyIterDelay.Value;

    /// <summary>
    /// A remote value of 1 or 2 decides by itself; any other, such as the default 0, leaves the
    /// choice to the settings.
    /// </summary>
    public bool IsShowByTimer => _earlyBehaviourType.Value switch
    {
        TimerForced => true,
        TimerDisabled => false,
        _ => EarlyIntersSettings.i.isShowByTimer,
    };

    private static FirebaseRemoteConfigController RemoteConfig => FirebaseRemoteConfigController.instance;

    public void ExecuteOnDataRetrieved(Action action) => _listActions.InvokeOnReady(action);

    protected override void OnFirstFrame()
    {
        // The flag is static and can outlive the component, and a leftover true would make
        // OnRemote skip the request.
        IsDataRetrieved = false;
        RemoteConfig.ExecuteWhenInited(OnRemote);
        RoutineRunner.ActionDelayed(() => FirebaseRemoteConfigController.OnDataUpdated += OnRemote, 5);
    }

    // A return after half an hour counts as a new session, about which the platform is asked again.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            closeTime = Time.UtcNow;
        }
        else if (Time.Game >= 7 && (Time.UtcNow - closeTime).TotalMinutes > 30)
        {
            // An absence of 31 minutes leads here, one of 29 does not. Without clearing
            // IsDataRetrieved, OnRemote would keep the old answer and send nothing.
            isEarlySet = IsDataRetrieved = false;
            RemoteConfig.ExecuteWhenInited(OnRemote);
        }
    }

    protected override void OnDestroy() => FirebaseRemoteConfigController.OnDataUpdated -= OnRemote;

    private static void Log(string message, bool isSensitiveData = false, bool isForced = false) =>
        QKLogger.Log("[EarlyInters]: " + message, isSensitiveData, isForced);

    private void OnRemote()
    {
        Log($"EarlyOnRemote at: {Time.Game}");
        if (!IsEarlyEnabled)
        {
            Log("Early inter disabled by remote_config");
            (isEarlyShow, isEarlySet) = (false, true);
            return;
        }
        Log("[*] Remote behaviour is: " + _earlyBehaviourType.Value switch
        {
            TimerDisabled => "Inter on timer is Disabled",
            TimerForced => "Fire on timer forced",
            _ => "Default, no changes",
        });
        if (IsDataRetrieved) Log("Request already sended or data already retrieved");
        else RequestData();
    }

    /// <summary>
    /// The consent is awaited only after the advertising id has come, so SendRequest runs with both
    /// steps done.
    /// </summary>
    private void RequestData() => UserIdController.ExecuteOnAdvertisingId(
        () => UserConsentController.instance.ExecuteOnReady(SendRequest));

    private void SendRequest()
    {
        var url = UrlBuilder.Build(
            "get/shouldShowEarlyInterstitial", AdsApiRequests.Parameters(isUserIdUnderscore: true));
        Log("EarlyInters $request: " + url, isSensitiveData: true);
        new QKWebRequest(url, OnSuccesRetrieve, OnFailRetrieve).WithAuth().Run();
    }

    private void OnSuccesRetrieve(string text)
    {
        Log("Responce from server: " + text);
        // An answer that cannot be parsed counts as a no, but still as an answer, so a later
        // config update does not ask again.
        Decide(WireText.TryParse<Data>(text, out var answer) && answer.show);
        // StartTimer reads the switch and the delay from the remote config, hence the wait for it.
        if (isEarlyShow) RemoteConfig.ExecuteWhenInited(StartTimer);
        Log($"Show: {isEarlyShow}");
    }

    private void OnFailRetrieve()
    {
        Log("Failed to get data from server!", isForced: true);
        Decide(show: false);
    }

    private void Decide(bool show) => (isEarlyShow, isEarlySet, IsDataRetrieved) = (show, true, true);

    /// <summary>The platform's answer.</summary>
    public sealed record Data(bool show);
}
