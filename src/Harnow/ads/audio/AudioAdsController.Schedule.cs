/*
 * Counts interstitials and completed levels, and plays the icon ad a short delay after enough of
 * them. Placements named in _rules keep their own counters and go through Schedule and CountDown;
 * other interstitials and level completions use shared counters and ShowAfterGameTime. Both ways
 * meet in ShowScheduled, and isShowingScheduled lets only one show be pending at a time.
 */
namespace PelltoroSDK.AudioAds;

// When the next audio ad is due.
public sealed partial class AudioAdsController
{
    private const string FIRST_SESSION_AUDIO_ADS_HANDLED_KEY = "FIRST_SESSION_AUDIO_ADS_HANDLED_KEY";

    private readonly FirebaseRemoteCachedValue<int>
        interstitialToShowBetweenAds = new("audio_ads_interstitials_between_ads", 3),
        interstitialToShowForFirstSession = new("audio_ads_interstitials_to_show_for_first_session", 5),
        interstitialDelay = new("audio_ads_after_interstitials_showing_delay", 2),
        levelCompletionDelay = new("audio_ads_after_level_showing_delay", 2),
        levelCompletionToShowBetweenAds = new("audio_ads_level_completions_to_show", 1),
        minLevelToCompleteToShowAudioAds = new("audio_ads_min_level_to_show", 0),
        minLevelToCompleteToShowAudioAdsForFirstSession = new("audio_ads_min_level_to_show_for_first_session", 5);

    private readonly FirebaseRemoteCachedValue<bool> isReScheduleToShorterDelay =
        new("audio_ads_is_reschedule_to_shorter_delay", false);

    // "stadard" is how the remote keys are spelt.
    private readonly Dictionary<string, PlacementRule> _rules = new(StringComparer.OrdinalIgnoreCase)
    {
        ["earlyInter"] = new("audio_ads_early_interstitials_between_ads", "audio_ads_after_early_interstitials_delay"),
        ["midInter"] = new("audio_ads_mid_interstitials_between_ads", "audio_ads_after_mid_interstitials_delay"),
        ["standardInter"] =
            new("audio_ads_stadard_interstitials_between_ads", "audio_ads_after_stadard_interstitials_delay"),
    };

    /// <summary>
    /// Taken on the first frame, before Init marks the first session as handled, so it keeps its
    /// value for the whole run.
    /// </summary>
    private bool isFirstSession;
    private bool isShowingScheduled;
    private int interstitialsToShowLeftToActivate;
    private int levelCompleteToShowLeftToActivate;
    private float timerToAdPlay;

    private static bool IsFirstSessionHandled => PreferenceStore.GetInt(FIRST_SESSION_AUDIO_ADS_HANDLED_KEY) != 0;

    public void OnInterstitialDisplayedByPlacement(string adUnitId, AdInfo adInfo)
    {
        if (_rules.TryGetValue(adInfo.Placement, out var rule))
        {
            // CountAndIsDue has already restarted its count when Schedule runs, so a turn that
            // meets a pending show is used up.
            if (rule.CountAndIsDue()) Schedule(rule.Delay);
        }
        else if (interstitialToShowBetweenAds.Value != 0)
        {
            if (interstitialsToShowLeftToActivate > 0) interstitialsToShowLeftToActivate--;
            // The counter stays at 0 until the scheduled show resets it. If another show is
            // pending, no reset is arranged, and the next such interstitial tries again at once.
            if (interstitialsToShowLeftToActivate == 0)
                ShowAfterGameTime(interstitialDelay.Value, ResetInterstitialCounter);
        }
    }

    public void OnLevelComplete(int levelIdx)
    {
        if (isFirstSession && levelIdx < minLevelToCompleteToShowAudioAdsForFirstSession.Value) return;
        if (levelIdx < minLevelToCompleteToShowAudioAds.Value || levelCompletionToShowBetweenAds.Value == 0) return;
        // With a value of 2, the first eligible level brings the counter to 1 and returns; the
        // second brings it to 0 and goes on.
        if (--levelCompleteToShowLeftToActivate > 0) return;
        ResetLevelCounter();
        // The counter is reset again once the show has run, so levels completed during the delay
        // do not count towards the next ad.
        ShowAfterGameTime(levelCompletionDelay.Value, ResetLevelCounter);
    }

    private void ResetInterstitialCounter()
    {
        interstitialsToShowLeftToActivate =
            (IsFirstSessionHandled ? interstitialToShowBetweenAds : interstitialToShowForFirstSession).Value;
        // Marked after the value was picked: the first reset takes the first-session number (5 by
        // default), and later ones the regular number (3 by default).
        PreferenceStore.SetInt(FIRST_SESSION_AUDIO_ADS_HANDLED_KEY, 1);
    }

    private void ResetLevelCounter() => levelCompleteToShowLeftToActivate = levelCompletionToShowBetweenAds.Value;

    private void ShowAfterGameTime(float delay, Action resetCounter)
    {
        if (isShowingScheduled) return;
        isShowingScheduled = true;
        RoutineRunner.ActionDelayed(() =>
        {
            ShowScheduled();
            resetCounter();
        }, delay);
    }

    private void Schedule(float delay)
    {
        // A pending countdown can only get shorter: with 8 seconds left, a new delay of 3 makes it
        // 3, while 12 leaves it at 8. Only CountDown reads timerToAdPlay, so a show waiting in
        // ShowAfterGameTime keeps its time.
        if (!isShowingScheduled) StartRoutine(CountDown(delay));
        else if (isReScheduleToShorterDelay.Value) timerToAdPlay = Math.Min(timerToAdPlay, delay);
    }

    private IEnumerator<Wait> CountDown(float delay)
    {
        isShowingScheduled = true;
        for (timerToAdPlay = delay; timerToAdPlay > 0; timerToAdPlay -= Time.UnscaledDelta) yield return Wait.Frame;
        ShowScheduled();
    }

    private void ShowScheduled()
    {
        // Freed before the ad is tried, so a show that ShowAd turns down does not block later
        // ones.
        isShowingScheduled = false;
        PlayIconAd();
    }

    /// <summary>An audio ad after every so many interstitials of one placement; never, when that number is 0.</summary>
    private sealed class PlacementRule(string countKey, string delayKey)
    {
        private readonly FirebaseRemoteCachedValue<int> _count = new(countKey, 0);
        private readonly FirebaseRemoteCachedValue<int> _delay = new(delayKey, 0);
        private int _counter;

        public int Delay => _delay.Value;

        public bool CountAndIsDue()
        {
            // The zero test comes first, so a switched-off rule does not count. With a value of 3
            // the calls return false, false, true, and then start over.
            if (_count.Value == 0 || ++_counter < _count.Value) return false;
            _counter = 0;
            return true;
        }
    }
}
