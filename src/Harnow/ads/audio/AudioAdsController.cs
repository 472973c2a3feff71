/*
 * Starts the audio ad SDK, creates a placement for each configured id, and plays or removes ads by
 * id. OnFirstFrame starts InitWhenReady, which calls Init once config, user id, consent and client
 * status are there; the SDK's success event then sets initialized and creates the placements.
 * Until that flag is set, ShowAd does nothing, so callers need not know how far the start has got.
 * Interstitials displayed by the mediation SDK drive the schedule, which ends in PlayIconAd.
 */
using DravikSDK.Utils;

namespace PelltoroSDK.AudioAds;

/// <summary>Plays short audio ads, shown as a small icon over the game, a few seconds after interstitials.</summary>
public sealed partial class AudioAdsController : SingletonService<AudioAdsController>
{
    private const string SessionCounterKey = "AudioAdsSessionCounter";

    private readonly FirebaseRemoteCachedValue<bool> isFeatureEnabled = new("audio_ads_enabled", true);
    private readonly FirebaseRemoteCachedValue<int> sessionsToApplyAudioAds = new("audio_ads_apply_after_session", 0);
    private readonly FirebaseRemoteCachedValue<string> apiKey = new("odeeo_api_key", AppSettings.Get("audioAdsApiKey"));
    private readonly FirebaseRemoteCachedValue<string> iconId = new("odeeo_icon_id", "428028443");
    private readonly FirebaseRemoteCachedValue<string> bannerId = new("odeeo_banner_id", "");
    private readonly FirebaseRemoteCachedValue<string> rewardedIconId = new("odeeo_rewarded_icon_id", "");
    private readonly FirebaseRemoteCachedValue<string> rewardedBannerId = new("odeeo_rewarded_banner_id", "");
    private readonly FirebaseRemoteCachedValue<string> iconPosition = new("odeeo_icon_position", "BottomCenter");
    private readonly FirebaseRemoteCachedValue<int> iconSize = new("odeeo_icon_size", 80);
    private readonly FirebaseRemoteCachedValue<int> iconOffsetX = new("odeeo_icon_offset_x", 0);
    private readonly FirebaseRemoteCachedValue<int> iconOffsetY = new("odeeo_icon_offset_y", 0);

    /// <summary>
    /// Kept so that OnDestroy can detach the handlers that CreateAd attached.
    /// </summary>
    private readonly List<IAudioPlacement> _placements = [];
    private bool initialized;

    public bool IsPlaying => Audio.IsAnyAdPlaying;

    private static IAudioAdSdk Audio => Sdk.Get<IAudioAdSdk>();

    /// <summary>The member that the text names, in its exact case or by number, or else the default.</summary>
    public static T GetEnumValueOrDefault<T>(string name, T defaultValue) where T : struct, Enum =>
        EnumUtils.GetEnumValueOrDefault(name, defaultValue);

    public void ShowAd(string adID)
    {
        // An ad that cannot play now is dropped without a log or a retry. The initialized test
        // comes first, so no placement is looked up before the SDK has started, and an empty id
        // means that kind of ad is not configured.
        if (initialized && !string.IsNullOrEmpty(adID) && Audio.FindPlacement(adID) is { IsAdAvailable: true } placement
            && !IsPlaying && AdNetworksManager.instance.IsAdsAllowed())
        {
            placement.Show();
        }
    }

    public void PlayIconAd() => ShowAd(iconId.Value);
    public void PlayRewardedIconAd() => ShowAd(rewardedIconId.Value);
    public void PlayBannerAd() => ShowAd(bannerId.Value);
    public void PlayRewardedBannerAd() => ShowAd(rewardedBannerId.Value);

    /// <summary>
    /// An id without a placement is ignored. A removed placement stays in _placements, so its
    /// handlers are still detached in OnDestroy.
    /// </summary>
    public void RemoveAd(string id) => Audio.FindPlacement(id)?.Remove();

    public void RemoveIconAd() => RemoveAd(iconId.Value);
    public void RemoveRewardedIconAd() => RemoveAd(rewardedIconId.Value);
    public void RemoveBannerAd() => RemoveAd(bannerId.Value);
    public void RemoveRewardedBannerAd() => RemoveAd(rewardedBannerId.Value);

    protected override void OnFirstFrame()
    {
        // Must come before InitWhenReady starts, because Init calls ResetInterstitialCounter,
        // which marks the first session as handled.
        isFirstSession = !IsFirstSessionHandled;
        StartRoutine(InitWhenReady());
        Sdk.Get<IMediationSdk>().Interstitial.Displayed += OnInterstitialDisplayedByPlacement;
    }

    protected override void OnPause(bool isPaused)
    {
        if (initialized) Audio.OnApplicationPause(isPaused);
    }

    protected override void OnDestroy()
    {
        foreach (var placement in _placements)
        {
            placement.Impression -= AudioImpressions.Report;
            placement.ShowFailed -= OnShowFailed;
        }
    }

    private static void LogError(string message) => Log.Error("[AudioAdsController] " + message);

    private static void OnShowFailed(string reason, string description) =>
        LogError($"AdOnShowFailed with reason: {reason}, and description: {description}");

    private IEnumerator<Wait> InitWhenReady()
    {
        // The null patterns make a service that does not exist yet count as not ready. Init reads
        // these services without such checks and relies on this wait.
        yield return Wait.Until(static () => FirebaseRemoteConfigController.IsUpdated
            && UserIdController.instance is { IsGettersDone: true }
            && UserConsentController.instance is { IsConsentSet: true }
            && PelltoroClient.instance is { StatusResponse: not null });
        Init();
    }

    private void Init()
    {
        var session = PrefsManagerCached.GetInt(SessionCounterKey, 0) + 1;
        PrefsManagerCached.SetInt(SessionCounterKey, session);
        // The session is counted even while the feature is off. With a threshold of 2, sessions 1
        // and 2 stop here and session 3 is the first to start the SDK.
        if (!isFeatureEnabled.Value || session <= sessionsToApplyAudioAds.Value) return;
        if (string.IsNullOrWhiteSpace(apiKey.Value))
        {
            LogError("[Init] Api key is not specified");
            return;
        }
        // Subscribed before Initialize, so a result raised during that call is not missed.
        Audio.InitializationSucceeded += OnInitializationSucceeded;
        Audio.InitializationFailed += OnInitializationFailed;
        // The opt-out is handed over before Initialize, so the SDK has the user's choice when it
        // starts.
        Audio.SetDoNotSell(UserConsentController.instance.IsCPPAOptedOut);
        Audio.SetLogLevel(AdLogLevel.None);
        Audio.Initialize(apiKey.Value);
        var userId = PelltoroClient.instance.UserId;
        if (!string.IsNullOrWhiteSpace(userId)) Audio.SetPublisherUserId(userId);
        // Fills the counters for this run. The early returns above skip this, but they also leave
        // initialized false, so no ad can play.
        ResetInterstitialCounter();
        ResetLevelCounter();
    }

    /// <summary>
    /// Only logs: initialized stays false, and the handlers stay attached, so a later success event
    /// would still set the placements up.
    /// </summary>
    private void OnInitializationFailed(int code, string text) => LogError($"{code} {text}");

    private void OnInitializationSucceeded()
    {
        initialized = true;
        // Detached at once, so a repeated success event cannot create the placements a second
        // time.
        Audio.InitializationSucceeded -= OnInitializationSucceeded;
        Audio.InitializationFailed -= OnInitializationFailed;
        CreateAd(AudioPlacementType.AudioIconAd, iconId.Value);
        CreateAd(AudioPlacementType.RewardedAudioIconAd, rewardedIconId.Value);
        CreateAd(AudioPlacementType.AudioBannerAd, bannerId.Value);
        CreateAd(AudioPlacementType.RewardedAudioBannerAd, rewardedBannerId.Value);
    }

    private void CreateAd(AudioPlacementType type, string id)
    {
        if (string.IsNullOrEmpty(id)) return;
        // Worked out before the SDK is called, so an unsupported type throws without leaving a
        // placement behind.
        var isIcon = type switch
        {
            AudioPlacementType.AudioIconAd or AudioPlacementType.RewardedAudioIconAd => true,
            AudioPlacementType.AudioBannerAd or AudioPlacementType.RewardedAudioBannerAd => false,
            _ => throw new ArgumentException("Placement type is not supported", nameof(type)),
        };
        var placement = Audio.CreateAd(type, id);
        _placements.Add(placement);
        placement.Impression += AudioImpressions.Report;
        placement.ShowFailed += OnShowFailed;
        // Position, offsets and size apply to icons only, rewarded ones included; a banner is
        // finished here.
        if (!isIcon) return;

        var position = GetEnumValueOrDefault(iconPosition.Value, AudioIconPosition.BottomCenter);
        // Position text that names no member falls back to BottomCenter, so a mistyped remote
        // value still gives a placed icon.
        placement.SetIconPosition(position, iconOffsetX.Value, iconOffsetY.Value);
        placement.SetIconSize(iconSize.Value);
    }
}
