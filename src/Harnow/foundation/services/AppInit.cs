using System.Reflection;
using Pelltoro.EventTracker;
using PelltoroSDK.AudioAds;
using RORid;
using RORid.AdNetworks;
using RORid.FirebaseServices;
using RORid.RemoteConfig;

namespace Harnow;

/// <summary>Creates the services, one of each and in a fixed order, before the first scene loads.</summary>
public static class AppInit
{
    private const BindingFlags Inherited = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    public static bool IsInited { get; private set; }

    public static void OnRuntimeInitialized() => Log.Guard(InitializeServices);

    /// <summary>A failure in one service's creation reaches the caller, and the later ones are not created.</summary>
    public static void InitializeServices()
    {
        if (IsInited) return;
        var disabled = SingletonServiceSettings.i.controllersDisabled;
        var enabled = GetTypesInit().Where(type => !disabled.Contains(type.Name));
        foreach (var service in enabled.OrderBy(type => getOrder(type.Name)))
            service.GetMethod("InitializeService", Inherited)?.CreateDelegate<Action>()();
        IsInited = true;
    }

    /// <summary>Every service, in the order of creation and so of every hook.</summary>
    public static IReadOnlyList<Type> GetTypesInit() =>
    [
        typeof(ServicesInitializer),
        typeof(AdNetworksManager),
        typeof(AppOpenAdsController),
        typeof(FirebaseRemoteConfigController),
        typeof(MobileNativePopupsController),
        typeof(RateUsPopupController),
        typeof(NetworkStatsSender),
        typeof(UserIdController),
        typeof(PelltoroApi.PelltoroApi),
        typeof(PelltoroEventTrackerInitializer),
        typeof(MainThreadDispatcher),
        typeof(AudioAdsController),
        typeof(IosCompabilityController),
        typeof(PushController),
        typeof(VpnCheckerController),
        typeof(UnifiedIdController),
        typeof(LiveRampController),
        typeof(PelltoroRemoteConfig),
        typeof(UserConsentController),
        typeof(FirebaseInitializer),
        typeof(FirebaseMessagingController),
        typeof(EarlyInters),
    ];

    public static int getOrder(string className) => className == nameof(ServicesInitializer) ? 0 : 999;
}
