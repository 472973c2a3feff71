/*
 * Counts down the delay before the early interstitial and takes the show from there to the ad
 * manager. StartTimer arms the countdown once the platform has said yes, OnFrame runs it down, and
 * OnTimer judges whether its end may show an ad. ShowInter lets a caller ask at a moment of its
 * own, but only after the countdown has finished. Both ways lead to _ShowInter, which starts the
 * ShowWhenPossible routine to wait for a loaded ad and for the intervals.
 */
namespace RORid.AdNetworks;

// The timer, and the way from its end to the interstitial.
public sealed partial class EarlyInters
{
    private const float TIME_CHECK_AFTER_INTER = 2;
    private const float TIME_CHECK_AFTER_REWARDED = 2;

    private readonly AllowConditions _isAdsAllowedConditions = new();
    private float timer;
    private bool isTimerRun;
    private bool isTimerDone;

    /// <summary>A timer that runs out while this is set shows nothing.</summary>
    public bool TimerPaused { get; set; }

    /// <summary>
    /// Turns true when the ad manager runs the callback, or when another ad is found to have come
    /// first. From then on _ShowInter starts no routine.
    /// </summary>
    public bool IsInterShowedlready { get; private set; }
    public bool IsReadyToShow => IsEarlyEnabled && isEarlySet && isEarlyShow && isTimerDone;

    /// <summary>
    /// Interstitial and rewarded shows of the session count together, so 0 and 1 give true. While
    /// the manager is not initialized or lacks either unit, the pattern does not match and the
    /// answer is false.
    /// </summary>
    private static bool IsAnyAdShown =>
        AdNetworksManager.instance is { IsInitialized: true, interstitial: { } interstitial, rewarded: { } rewarded }
        && interstitial.CounterShow.ValueSession + rewarded.CounterShow.ValueSession > 0;

    public void AddAdsAllowChecker(Func<bool> condition) => _isAdsAllowedConditions.Add(condition);

    public void RemoveAdsAllowChecker(Func<bool> condition) => _isAdsAllowedConditions.Remove(condition);

    public bool IsAdsAllowed() => _isAdsAllowedConditions.AllHold;

    /// <summary>Shows the interstitial at a moment of the caller's choosing, once the timer has run out.</summary>
    public void ShowInter()
    {
        Log("Try show by Trigger");
        if (!IsReadyToShow)
        {
            Log("[x] Fire not allowed - Not ready");
        }
        else if (!IsAdsAllowed())
        {
            Log("[x] Fire not allowed by custom condition.");
        }
        else if (AdsIntervals.secondsAfterLastAds < TIME_CHECK_AFTER_INTER)
        {
            Log("Can't show: Just after inter. ");
        }
        else if (AdsIntervals.secondsAfterRewarded < TIME_CHECK_AFTER_REWARDED)
        {
            Log($"Can't show: Just after rewarded. Try in {TIME_CHECK_AFTER_REWARDED} sec. ");
            // The retry runs OnTimer and not this method, so TimerPaused and IsShowByTimer are
            // judged as well.
            RoutineRunner.ActionDelayed(OnTimer, TIME_CHECK_AFTER_REWARDED);
        }
        else
        {
            _ShowInter();
        }
    }

    protected override void OnFrame()
    {
        if (!isTimerRun) return;
        // Unscaled time keeps the countdown running when the game's time is slowed or stopped. A
        // delay of 0 runs out on the first frame counted.
        timer -= Time.UnscaledDelta;
        if (timer > 0) return;
        (timer, isTimerRun, isTimerDone) = (0, false, true);
        OnTimer();
    }

    private void StartTimer()
    {
        if (!IsEarlyEnabled) return;
        (timer, isTimerRun, isTimerDone) = (TimeEarlyDelay, true, false);
        Log($"start timer {timer}sec...");
    }

    private void OnTimer()
    {
        var refusal = TimerPaused ? "[x] Fire by timer is paused"
            : !IsEarlyEnabled ? "[x] Early disabled"
            : !IsShowByTimer ? "[x] Fire by timer is not allowed"
            : null;
        if (refusal is not null)
        {
            Log(refusal);
        }
        else if (!IsAdsAllowed())
        {
            Log("[x] Fire not allowed by custom condition, wait for changing condition...");
            // Only this refusal is tried again, and each retry passes through the refusals above
            // once more. Those end the timer's attempt without a retry.
            RoutineRunner.ActionDelayed(OnTimer, 1);
        }
        else
        {
            Log("[!] Show on timer");
            _ShowInter();
        }
    }

    private void _ShowInter()
    {
        if (IsInterShowedlready) Log("[X] The Inter is showed already");
        else if (IsAnyAdShown) Log("[x] Can't show Inter - other ads is already shown");
        else StartRoutine(ShowWhenPossible(EarlyIntersSettings.i.interNameToShow));
    }

    private IEnumerator<Wait> ShowWhenPossible(string name)
    {
        const float pollSeconds = 0.1f;
        var ads = AdNetworksManager.instance;
        while (!ads.IsInterstitialLoaded()) yield return Wait.RealSeconds(pollSeconds);
        while (!AdsIntervals.IsAllowedToShow(TimeEarlyDelay)) yield return Wait.RealSeconds(pollSeconds);
        yield return Wait.Frame;

        // Both waits are open-ended, so another ad may have been displayed since _ShowInter
        // looked. A rewarded video counts here too, and it uses up the early show just as an
        // interstitial does.
        if (IsAnyAdShown)
        {
            Log($"[x] Can't show Inter {name} - other inter is already shown");
            IsInterShowedlready = true;
            yield break;
        }
        Log("[!] Show Inter " + name);
        ads.ShowInterstitialNoTimers(name, "earlyInter", () => IsInterShowedlready = true);
    }
}
