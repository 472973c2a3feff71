/*
 * Runs the offer that stands between a lost game and its end. SetCallbacks must come first;
 * Activate then opens the panel, or fails at once if no chance can be used. ChanceUse takes a
 * chance and shows the video, whose result leads to _onChance or to ChanceFail. chancesAvailable
 * lasts until ResetState refills it.
 */
using DravikSDK.Variables;

namespace Harnow;

/// <summary>Offers to go on with a lost game for a rewarded video. An offer ends in one of two callbacks.</summary>
public sealed partial class OneMoreChanceController : SingletonComponent<OneMoreChanceController>
{
    /// <summary>
    /// Only fills the counter; isChanceAvailable does not look at the counter while chances are
    /// unlimited.
    /// </summary>
    private const int UnlimitedChances = 999;

    private Action? _onChance;
    private Action? _onFail;
    /// <summary>
    /// True from the use of a chance until its result or a withdrawal. It blocks a second use and
    /// makes OnVideoResult ignore late results.
    /// </summary>
    private bool _isWaitingForVideo;

    /// <summary>While true, the open panel holds interstitials back.</summary>
    public BoolVariable improvedIntersAbTestActive { get; init; } = null!;

    public bool _isUseOneMoreChance { get; init; } = true;

    public bool _isInfiniteChances { get; set; }

    public int _chancesPerTry { get; set; } = 1;

    /// <summary>Grants a chance without a video.</summary>
    public bool _isDebugMode { get; set; }

    public OneMoreChancePanel? _panel
    {
        // Inactive children are searched too, because the panel is switched off between offers. A
        // panel that was not found is looked up again next time.
        get => field ??= SceneObject.GetInChildren<OneMoreChancePanel>(includeInactive: true);
        init;
    }

    public bool isLog { get; init; }

    public int chancesAvailable { get; set; }

    public bool isChanceAvailable => _isInfiniteChances || chancesAvailable > 0;

    /// <summary>
    /// Even unlimited chances need a loaded video, except in debug mode. A missing ads manager
    /// counts as no video.
    /// </summary>
    public bool isCanUseChance =>
        _isUseOneMoreChance && isChanceAvailable
        && (_isDebugMode || AdNetworksManager.instance?.RewardedVideoLoaded() == true);

    public void SetCallbacks(Action onChance, Action onFail) => (_onChance, _onFail) = (onChance, onFail);

    public void Activate(Action onChance, Action onFail)
    {
        Log("Activate with callbacks set");
        SetCallbacks(onChance, onFail);
        Activate();
    }

    public void Activate()
    {
        Log("Activate...?");
        // Goes on only with a panel that is not showing, so a repeated call leaves an open offer
        // alone.
        if (_panel?.SceneObject is not { IsActiveInHierarchy: false } panel) return;
        if (!isCanUseChance)
        {
            ChanceFail();
            return;
        }

        Log("Activate!");
        // The first switch-on may create the panel, which hides itself.
        panel.SetActive(true);
        panel.SetActive(true);
    }

    public void ChanceUse()
    {
        Log("Chance use...");
        if (_isWaitingForVideo) return;
        if (!isCanUseChance)
        {
            ChanceFail();
            return;
        }

        // The chance is taken inside the logged text. The text is built before Log checks isLog,
        // so the count also drops with logging off.
        Log($"Chances: {--chancesAvailable}");
        // Must be set before the debug branch, since OnVideoResult returns at once without it.
        _isWaitingForVideo = true;
        if (_isDebugMode)
        {
            OnVideoResult(isWatched: true);
            return;
        }

        Log("Show ADS...");
        _panel?.StopCounting();
        AdNetworksManager.instance.ShowRewardedVideo(OnVideoResult, placement: "oneMoreChance");
    }

    public void ChanceFail()
    {
        Log("Chance Fail!");
        _onFail?.Invoke();
        // Refills the chances for the next game. A watched video does not come through here, so a
        // revived game goes on with one chance fewer.
        ResetState();
        Withdraw();
    }

    /// <summary>Closes an open offer without a callback. The result of its video no longer counts.</summary>
    public void Withdraw()
    {
        _isWaitingForVideo = false;
        _panel?.SceneObject.SetActive(false);
    }

    public void ResetState()
    {
        chancesAvailable = _isInfiniteChances ? UnlimitedChances : _chancesPerTry;
        Log($"Reset state! chancesAvailable: {chancesAvailable}");
    }

    /// <summary>
    /// A missing panel counts as closed, so interstitials are allowed then.
    /// </summary>
    public bool IsIntersAllowed() => !improvedIntersAbTestActive.Value || _panel?.SceneObject.IsActive != true;

    protected override void OnAfterCreate()
    {
        ResetState();
        AdNetworksManager.instance?.AddAdsAllowChecker(IsIntersAllowed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Needed if no remote update ever came. The event is static and would keep calling a
        // destroyed controller; removing an absent handler does nothing.
        FirebaseRemoteConfigController.OnDataUpdated -= OnRemoteDataUpdated;
        AdNetworksManager.instance?.RemoveAdsAllowChecker(IsIntersAllowed);
    }

    private void OnVideoResult(bool isWatched)
    {
        if (!_isWaitingForVideo) return;
        if (isWatched)
        {
            // The offer is closed before the callback, so the game plays on without the panel and
            // a later loss can open it again.
            Withdraw();
            _onChance?.Invoke();
        }
        else
        {
            ChanceFail();
        }
    }

    private void Log(string text)
    {
        if (isLog) Engine.Log.Info($"### [1MoreChance]: {text}");
    }
}
