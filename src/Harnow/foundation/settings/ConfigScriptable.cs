using System.Text.Json.Serialization;
using RORid.AdNetworks;
using RORid.FirebaseServices;

namespace RORid;

/// <summary>Every settings record under its JSON key, and the registry in which each finds its own.</summary>
public sealed class ConfigScriptable : IJsonOnDeserialized
{
    private static Dictionary<Type, object>? _configs;

    public LoadingScreenPopupSettings adsLoadingScreenSettings { get; set; } = new();

    public EarlyIntersSettings earlyIntersSettings { get; set; } = new();

    public AdnetworksSettings adnetworksSettings { get; set; } = new();

    public AmazonIntergatorSettings amazonIntergatorSettings { get; set; } = new();

    public ServicesInitilizerSettings servicesInitilizerSettings { get; set; } = new();

    public QKLoggerSettings qkLoggerSettings { get; set; } = new();

    public SingletonServiceSettings singletonServiceSettings { get; set; } = new();

    public FirebaseInitializerSettings firebaseInitializerSettings { get; set; } = new();

    public UserConsentSettings userConsentSettings { get; set; } = new();

    public AdjustSettings adjustSettings { get; set; } = new();

    public LiveRampSettings liveRampSettings { get; set; } = new();

    public PushControllerSettings pushControllerSettings { get; set; } = new();

    public RateUsPopupControllerSettings rateUsPopupControllerSettings { get; set; } = new();

    public UsercentricsSettings usercentricsSettings { get; set; } = new();

    // The resource is read before anything else registers, so that an early record does not hide all the others.
    private static Dictionary<Type, object> Configs
    {
        get
        {
            if (_configs is not null) return _configs;
            _configs = [];
            _ = ConfigScriptableContainer.instance;
            return _configs;
        }
    }

    public static void Add<T>(T record) where T : class => Configs[typeof(T)] = record;

    public static T Get<T>() where T : class => (T)Configs[typeof(T)];

    public static void ResetLoadedConfig() => _configs = null;

    // Every interstitial preset holds timings of this type too, and the last one read has registered itself.
    void IJsonOnDeserialized.OnDeserialized() => adsLoadingScreenSettings.Init();
}
