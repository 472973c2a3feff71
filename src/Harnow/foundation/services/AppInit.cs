using System.Reflection;
using RORid;

namespace Harnow;

/// <summary>Creates the services, one of each and in a fixed order, before the first scene loads.</summary>
public static class AppInit
{
    /// <summary>The order of creation, and so of every hook. A service that is not named here comes last.</summary>
    public static IReadOnlyList<string> DeclarationOrder { get; } =
    [
        "ServicesInitializer", "AdNetworksManager", "AppOpenAdsController", "FirebaseRemoteConfigController",
        "MobileNativePopupsController", "RateUsPopupController", "NetworkStatsSender", "UserIdController",
        "PelltoroApi", "PelltoroEventTrackerInitializer", "MainThreadDispatcher", "AudioAdsController",
        "IosCompabilityController", "PushController", "VpnCheckerController", "UnifiedIdController",
        "LiveRampController", "PelltoroRemoteConfig", "UserConsentController", "FirebaseInitializer",
        "FirebaseMessagingController", "EarlyInters",
    ];

    public static bool IsInited { get; private set; }

    public static void OnRuntimeInitialized() => Log.Guard(InitializeServices);

    /// <summary>A failure in one service's creation reaches the caller, and the later ones are not created.</summary>
    public static void InitializeServices()
    {
        if (IsInited) return;
        var disabled = SingletonServiceSettings.i.controllersDisabled;
        foreach (var service in GetTypesInit().Where(type => !disabled.Contains(type.Name)).OrderBy(OrderOf))
        {
            service.GetMethod("InitializeService", BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy)
                ?.CreateDelegate<Action>()();
        }

        IsInited = true;

        static int OrderOf(Type service) => getOrder(service.Name);
    }

    public static IEnumerable<Type> GetTypesInit() =>
        typeof(AppInit).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ISingletonService)))
            .OrderBy(type => DeclarationOrder.TakeWhile(name => name != type.Name).Count());

    public static int getOrder(string className) => className == "ServicesInitializer" ? 0 : 999;
}
