using Pelltoro.Animations;
using Pelltoro.Utils;
using RORid.AdNetworks;

namespace Pelltoro;

/// <summary>The offer of a coin booster for a video. It opens by itself once, after undisturbed play.</summary>
public sealed class VX_BoosterPopUp : Component
{
    private const float DenyDelay = 2;
    private const float QuietSecondsAfterClosing = 5;

    private float _timeUnpausedSinceActivation;
    private Routine? _adsRelease;

    public VX_CoinBooster _coins { get; set; } = null!;

    public required VX_Ui_BlockAnimation _confirmAnimation { get; init; }

    public required SceneObject _popupRoot { get; init; }

    public required Button _popupConfirm { get; init; }

    public required Button _popupDeny { get; init; }

    public required VX_UiAnim_PopUp _anim { get; init; }

    /// <summary>The offer's own video is under way.</summary>
    public bool IsShowingAds { get; private set; }

    /// <summary>The clock of the automatic offer is stopped.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The offer has been opened in this run.</summary>
    public bool IsPopUpShwon { get; private set; }

    public bool IsPopUpActive => _popupRoot.IsActive;

    public int FirstTimeInterval => _coins.CoinBoosterFeatureFlag.BoosterPopUpTime;

    public int BoosterDuration => _coins.CoinBoosterFeatureFlag.BoosterDuration;

    public bool IsDenyButtonActive
    {
        get => _popupDeny.SceneObject.IsActive;
        set => _popupDeny.SceneObject.SetActive(value);
    }

    /// <summary>There is a video to offer, and the offer is neither open nor being taken.</summary>
    internal bool CanOffer => !IsPopUpActive && !IsShowingAds && AdNetworksManager.instance.RewardedVideoLoaded();

    public bool SetPause(bool pause) => IsPaused = pause;

    public void ShowPopUp()
    {
        _adsRelease?.Stop();
        EarlyInters.instance.TimerPaused = true;
        IsPopUpShwon = true;
        IsDenyButtonActive = false;
        _popupRoot.SetActive(true);
        _anim.PlayOpen();
        RoutineRunner.ActionDelayed(() => IsDenyButtonActive = true, DenyDelay);
    }

    public void OnConfirmClicked()
    {
        var parameters = new AnalyticsParameter("parameters", _coins.CoinBoosterFeatureFlag.Parameters);
        Sdk.Get<ICloudAnalyticsSdk>().LogEvent("Booster_Clicked", parameters);
        ShowRewardedAds();
        ClosePopUp();
    }

    public void OnDenyClicked() => ClosePopUp();

    public void ShowRewardedAds()
    {
        // Such a call would be dropped unanswered, and the logo would stay closed for good.
        if (AdNetworksManager.instance.IsRewardedJustCalled) return;
        IsShowingAds = true;
        AdNetworksManager.instance.ShowRewardedVideo(OnVideoEnded, placement: "quorvelBooster");
    }

    public void ClosePopUp()
    {
        _adsRelease = StartRoutine(ReleaseEarlyInterstitial());
        _popupRoot.SetActive(false);
    }

    protected override void OnCreate() => _popupRoot.SetActive(false);

    protected override void OnEnable()
    {
        _popupConfirm.Clicked.AddListener(OnConfirmClicked);
        _popupDeny.Clicked.AddListener(OnDenyClicked);
    }

    protected override void OnDisable()
    {
        _popupConfirm.Clicked.RemoveListener(OnConfirmClicked);
        _popupDeny.Clicked.RemoveListener(OnDenyClicked);
    }

    protected override void OnFrame()
    {
        if (IsPopUpShwon || !_coins.CoinBoosterFeatureFlag.IsReady) return;
        if (!_coins.IsFeatureOn)
        {
            SceneObject.SetActive(false);
            return;
        }

        // While game time stands still, an offer would never get its deny button.
        if (!CanOffer || AdNetworksManager.instance.IsShowingInterstitial() || VXTime.TimeScale == 0) return;
        if (_timeUnpausedSinceActivation > FirstTimeInterval) ShowPopUp();
        else if (!IsPaused) _timeUnpausedSinceActivation += VXTime.UnscaledDeltaTime;
    }

    private static IEnumerator<Wait> ReleaseEarlyInterstitial()
    {
        yield return Wait.Seconds(QuietSecondsAfterClosing);
        EarlyInters.instance.TimerPaused = false;
    }

    private void OnVideoEnded(bool isRewarded)
    {
        IsShowingAds = false;
        if (!isRewarded) return;
        _coins.AddCoinBooster(new VXCoinBoosterData(VXTime.UnscaledTime, BoosterDuration));
        _confirmAnimation.ShowFor(VX_CoinBooster.ConfirmationSeconds);
    }
}
