namespace RORid;

/// <summary>Finds and starts the phone's other apps. A failure of the phone counts as an absent app.</summary>
public static class AppInstallChecker
{
    public static bool CheckAppInstallation(string packageId) => WithLaunchIntent(packageId, _ => { });

    /// <returns>Whether the app was started.</returns>
    public static bool Launch(string packageId, bool openStore)
    {
        if (WithLaunchIntent(packageId, Sdk.Get<IPackageManager>().StartActivity)) return true;
        if (openStore) OpenStore(packageId);
        return false;
    }

    /// <summary>Opens an app's page in the store; without an id, this app's.</summary>
    public static void OpenStore(string? packageId = null) => Sdk.Get<ILinkOpener>()
        .Open(AppSettings.StorePageOf(string.IsNullOrEmpty(packageId) ? Application.Identifier : packageId));

    private static bool WithLaunchIntent(string packageId, Action<LaunchIntent> use)
    {
        try
        {
            if (Sdk.Get<IPackageManager>().GetLaunchIntentForPackage(packageId) is not { } intent) return false;
            use(intent);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

/// <summary>Starts another app, or else opens its page in the store.</summary>
public static class AndroidAppStarter
{
    public static void StartApplication(string packageId) => AppInstallChecker.Launch(packageId, openStore: true);
}
