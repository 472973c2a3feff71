namespace RORid.AdNetworks;

public sealed class ServicesInitilizerSettings : SerializableSettings<ServicesInitilizerSettings>
{
    public bool isInitializeAutomatically { get; set; } = true;
}

/// <summary>Starts crash reporting, asks for consent, and brings the ads up once everything they need is settled.</summary>
public sealed class ServicesInitializer : SingletonService<ServicesInitializer>
{
    public FirebaseCrashlyticsInitializer? firebaseCrashlyticsInitializer { get; private set; }

    public bool IsConsent => UserConsentController.instance.IsConsentAds;

    public void Initialize()
    {
        firebaseCrashlyticsInitializer = new FirebaseCrashlyticsInitializer();
        StartRoutine(WaitForServices());
    }

    protected override void OnFirstFrame()
    {
        if (ServicesInitilizerSettings.i.isInitializeAutomatically) Initialize();
        EngineEvents.CheckInstance();
    }

    private static void Log(string message) => QKLogger.Log("QKServicesInit:" + message);

    // No wait has a time limit: where one never ends, the game runs without ads.
    private IEnumerator<Wait> WaitForServices()
    {
        Log("Wait consent requirements ready...");
        yield return Wait.Until(() => ConsentRequirements.IsReady);

        Log("Ask consent...");
        UserConsentController.instance.AskConsent();
        Log("Wait Consent");
        yield return Wait.Until(() => UserConsentController.instance.IsConsentSet);

        Log("Wait VPN Checker");
        yield return Wait.Until(() => VpnCheckerController.instance.isTestPassed);
    }
}
