/*
 * Runs the start-up sequence that ads depend on: consent requirements, the consent itself, the VPN
 * check, a pending app-open ad and the remote ad-unit ids, each awaited in turn. Only then does it
 * initialize AdNetworksManager and report the app to the social network. Returning to the
 * foreground reports it again, and a later change of consent is passed on to the social SDK.
 */
namespace RORid.AdNetworks;

/// <summary>Whether the services start by themselves.</summary>
public sealed class ServicesInitilizerSettings : SerializableSettings<ServicesInitilizerSettings>
{
    public bool isInitializeAutomatically { get; set; } = true;
}

/// <summary>Starts crash reporting, asks for consent, and brings the ads up once all they need is settled.</summary>
public sealed class ServicesInitializer : SingletonService<ServicesInitializer>
{
    private static readonly string[] SocialServiceNames = ["Facebook Audience Network", "Facebook", "Facebook SDK"];

    /// <summary>
    /// Limits the report to one per foreground period; OnPause clears it when the app goes to the
    /// background.
    /// </summary>
    private bool isFbActivated;

    public FirebaseCrashlyticsInitializer? firebaseCrashlyticsInitializer { get; private set; }

    public bool IsConsent => Consent.IsConsentAds;

    private static UserConsentController Consent => UserConsentController.instance;
    private static ISocialSdk Social => Sdk.Get<ISocialSdk>();

    /// <summary>
    /// Called from OnFirstFrame unless the setting turns that off; then something else has to call
    /// it. Each call starts another waiting routine, so call it once.
    /// </summary>
    public void Initialize()
    {
        firebaseCrashlyticsInitializer = new FirebaseCrashlyticsInitializer();
        StartRoutine(WaitForServices());
    }

    /// <summary>Reports this foreground period to the social network, once consent and the ids are known.</summary>
    public void FacebookActivateApp()
    {
        if (isFbActivated) return;
        if (!UserIdController.instance.IsGettersDone || !Consent.IsConsentSet)
        {
            // Queues this same method for when consent and ids are there. Several early calls may
            // queue up, but isFbActivated lets only the first of them report.
            Consent.ExecuteOnReady(() => UserIdController.ExecuteOnAdvertisingId(FacebookActivateApp));
            return;
        }
        if (Social.IsInitialized) Social.ActivateApp();
        else Social.Initialize(OnSocialInitialized);
        // Set without waiting for the SDK's callback, so a second call in the meantime does not
        // initialize it again.
        isFbActivated = true;
    }

    public void SetFbConsent() => Consent.ExecuteOnReady(static () =>
    {
        // Consent under any one of the three names is enough.
        var hasConsent = SocialServiceNames.Any(Consent.GetConsentByName);
        Social.SetAutoLogAppEventsEnabled(hasConsent);
        Social.SetAdvertiserIdCollectionEnabled(hasConsent);
    });

    public void OnConsent() => SetFbConsent();

    protected override void OnFirstFrame()
    {
        if (ServicesInitilizerSettings.i.isInitializeAutomatically) Initialize();
        EngineEvents.CheckInstance();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused) isFbActivated = false;
        else FacebookActivateApp();
    }

    private static void Log(string message) => QKLogger.Log("QKServicesInit:" + message);

    // No wait has a time limit: where one never ends, the game runs without ads.
    private IEnumerator<Wait> WaitForServices()
    {
        Log("Wait consent requirements ready...");
        yield return Wait.Until(() => ConsentRequirements.IsReady);

        Log("Ask consent...");
        Consent.AskConsent();
        Log("Wait Consent");
        yield return Wait.Until(() => Consent.IsConsentSet);

        Log("Wait VPN Checker");
        // The condition stays registered, so the VPN result is asked again at later ad checks, not
        // just awaited here.
        AdNetworksManager.instance.AddAdsAllowChecker(VpnCheckerController.instance.GetIsTestPassed);
        yield return Wait.Until(() => VpnCheckerController.instance.isTestPassed);

        Log("Wait App Open Ads");
        // Also passes when there is no app-open controller at all.
        yield return Wait.Until(() => AppOpenAdsController.instance is not { IsWaitingColdStart: true });

        var settings = AdnetworksSettings.i.settings;
        // Needed here because ApplySettings skips this check when no remote ids arrived.
        settings.CheckIdentifiersAndSet();
        Log("Wait Remote ad units");
        // The constructor starts the request, whose parameters include the consent data, so it
        // must not be created before consent is set.
        var remoteUnits = new RemoteAdUnitsInitializer();
        yield return Wait.Until(() => remoteUnits.IsReady);
        // Has to precede Initialize, which reads the ids while building the units.
        remoteUnits.ApplySettings(settings);
        Log("Wait - OK");

        Log("Initialize AdnetworksMnager");
        AdNetworksManager.instance.Initialize(settings, IsConsent);
        Log("Fb activate app");
        FacebookActivateApp();
        Consent.OnConsentChanged += OnConsent;
    }

    private void OnSocialInitialized()
    {
        // Goes before the activation, so that the logging and advertiser-id switches are dealt
        // with first.
        SetFbConsent();
        Social.ActivateApp();
    }
}
