using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace RORid.AdNetworks;

/// <summary>The pacing of one interstitial preset.</summary>
public sealed class IntervalsSettings
{
    /// <summary>An interstitial of any preset has been displayed in this run.</summary>
    public static bool isShowedOnce { get; private set; }

    public IntervalsSetting intervals { get; set; } = new();

    [JsonIgnore]
    public float DelayCurrent => intervals.DelayCurrent;

    [JsonIgnore]
    public bool isAdsAllowed => intervals.isAllowedToShow;

    public void SetAdsShowed() => isShowedOnce = true;
}

/// <summary>The seconds before the first interstitial of a run and between the later ones.</summary>
public sealed class IntervalsSetting
{
    private const string KEY_REMOTE_INTER_DELAY = "inter_delay";
    private const string KEY_REMOTE_INTER_DELAY_FIRST = "first_inter_delay";

    private RemoteInterval? _intervalNormal;
    private RemoteInterval? _intervalFirst;

    public float delayBetweenAds { get; set; }
    public bool isRemote { get; set; }
    public string remoteKeyCustom { get; set; } = "";

    /// <summary>When negative, the first interstitial waits the normal delay.</summary>
    public float delayFirst { get; set; } = -1;

    public bool isRemoteFirst { get; set; }
    public string remoteKeyFirstCustom { get; set; } = "";

    [JsonIgnore]
    public bool isShowedOnce => IntervalsSettings.isShowedOnce;

    [JsonIgnore]
    public bool isAllowedToShow => AdsIntervals.IsAllowedToShow(DelayCurrent);

    [JsonIgnore]
    public float DelayCurrent
    {
        get
        {
            InitCheck();
            return !isShowedOnce && _intervalFirst.Delay is >= 0 and var first ? first : _intervalNormal.Delay;
        }
    }

    [MemberNotNull(nameof(_intervalNormal), nameof(_intervalFirst))]
    public void InitCheck()
    {
        _intervalNormal ??= new(KEY_REMOTE_INTER_DELAY, isRemote, remoteKeyCustom, delayBetweenAds);
        _intervalFirst ??= new(KEY_REMOTE_INTER_DELAY_FIRST, isRemoteFirst, remoteKeyFirstCustom, delayFirst);
    }
}

/// <summary>A delay in seconds that is fixed, or remote with the fixed one as its default.</summary>
public sealed class RemoteInterval
{
    private readonly float delay;
    private readonly FirebaseRemoteCachedValue<float>? _delayRemote;

    public RemoteInterval(string remoteKeyDefault, bool isRemote, string? remoteKeyCustom, float delaySet)
    {
        remoteDelayKeyCurrent = string.IsNullOrEmpty(remoteKeyCustom) ? remoteKeyDefault : remoteKeyCustom;
        delay = delaySet;
        if (isRemote) _delayRemote = new(remoteDelayKeyCurrent, delay);
    }

    public string remoteDelayKeyCurrent { get; }
    public float Delay => _delayRemote?.Value ?? delay;
}
