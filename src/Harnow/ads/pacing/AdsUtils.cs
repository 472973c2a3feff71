using System.Runtime.Loader;

namespace RORid.AdNetworks;

/// <summary>The ads switch, the end of the last session, and small helpers of the ad layer.</summary>
public static class AdsUtils
{
    public const string MESSAGE_ADS_NOT_READY = "Ads are not ready. Please wait and try again.";

    private const string AdsEnabledKey = "RIVUROVO_ADS_ENABLED";
    private const string SessionEndKey = "adnetwSessionEndTime";
    private const string SdkCallbacksObjectName = "MediationSdkCallbacks";

    private static bool? _isAdsEnabled;

    // The stored stamp is written later, and the counters ask for it within the same pause event.
    private static DateTime? _sessionEnd;

    public static bool IsIos => false;
    public static bool IsIphoneXorNewer => false;
    public static bool IsAteAppliable => false;

    /// <summary>While false, no banner or interstitial is shown. Rewarded videos stay.</summary>
    public static bool AdsEnabled
    {
        get
        {
            // Older versions kept the switch without the wrapper's prefix.
            if (_isAdsEnabled is null && PreferenceStore.GetInt(AdsEnabledKey, 1) != 1) AdsEnabled = false;
            return _isAdsEnabled ??= PrefsManager.GetBool(AdsEnabledKey, true);
        }
        set
        {
            _isAdsEnabled = value;
            PrefsManager.SetBool(AdsEnabledKey, value);
            if (!value) AdNetworksManager.instance.HideBanner();
        }
    }

    /// <summary>0 when no session has ended yet.</summary>
    public static int SecondsSinceLastSessionEnd
    {
        get
        {
            var now = Time.UtcNow;
            var away = now - (_sessionEnd ?? PrefsManager.GetDateTime(SessionEndKey, now));
            return (int)Math.Round(away.TotalSeconds, MidpointRounding.ToEven);
        }
    }

    public static void OnSessionEnd()
    {
        _sessionEnd = Time.UtcNow;
        PrefsManager.SetDateTime(SessionEndKey, _sessionEnd.Value);
        PrefsManager.Save();
    }

    public static void ShowPopupAdsNotReady() =>
        MobileNativePopupsController.instance.ShowMessage("", MESSAGE_ADS_NOT_READY, "Ok");

    /// <summary>Asks the audience network for limited data use, wherever the user is.</summary>
    public static void AudienceApplyLDU() =>
        Sdk.Get<ISocialSdk>().SetDataProcessingOptions(["LDU"], country: 0, state: 0);

    public static List<string> GetNewIphoneDevicesList() => [];

    /// <summary>Whole seconds since the start of 2017.</summary>
    public static int CurrentTime() =>
        (int)(Time.UtcNow - new DateTime(2017, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds;

    /// <summary>The scene object that holds a component of the named type.</summary>
    public static SceneObject? FindObjectByTypeName(string typeName)
    {
        var type = Type.GetType(typeName) ?? AssemblyLoadContext.GetLoadContext(typeof(AdsUtils).Assembly)!.Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(candidate => candidate.Name == typeName);
        if (type is null)
        {
            Log.Error("No TYPE");
            return null;
        }
        return Scenes.FindAll<Component>().FirstOrDefault(type.IsInstanceOfType)?.SceneObject;
    }

    public static void KeepSdkCallbacksAcrossLoads() =>
        Scenes.Active.Roots.FirstOrDefault(root => root.Name == SdkCallbacksObjectName)?.KeepAcrossLoads();
}
