/*
 * Decides whether the in-app review may be offered, and records that it was. IsReady needs four
 * things: no earlier offer, a bucket within the remote percentage, a time past _timeNext, and
 * enough counted events. ShowReviewCheck respects them, while ShowReviewNow skips them and opens
 * the store once the offer has been made. The rated flag, the drawn bucket and, if the settings
 * ask for it, the event count are kept in PreferenceStore.
 */
using RORid;

namespace Harnow;

/// <summary>Offers the in-app review once, when the install's bucket, the time and the event count allow it.</summary>
public sealed class RateUsAndroid : IRateUs
{
    private const string BucketKey = "RATE_US_PERCENT";
    private const string CounterKey = "RateUsEventsCounter";
    private const string RatedKey = "rateReview_alreadyRated";

    private readonly RateUsPopupControllerSettings _settings;
    private readonly ILogger _logger;
    private readonly FirebaseRemoteCachedValue<int> _userPercentage = new("rate_review_show_percentage", 100);
    private readonly FirebaseRemoteCachedValue<int> _showAfterSeconds;
    private readonly FirebaseRemoteCachedValue<int> _showAfterEvents;
    private readonly DateTime _timeStart = Time.UtcNow;
    private DateTime _timeNext;

    public RateUsAndroid(RateUsPopupControllerSettings settings, ILogger logger)
    {
        (_settings, _logger) = (settings, logger);
        _showAfterSeconds = new("rate_review_delay", settings.secondsToNextShowing);
        _showAfterEvents = new("rate_review_matches_required", settings.showAfterEventCounted);
        ResetTimeToNextDialogShow();
    }

    // A caller that chooses between the prompt and an ad must not choose a prompt that will never come.
    public bool IsReady => !IsAlreadyRated && isEnabled && IsDialogReady();

    private static bool IsAlreadyRated => PreferenceStore.GetInt(RatedKey) == 1;

    /// <summary>
    /// An install with bucket 30 gets the prompt at a percentage of 30 or more, and not at 29.
    /// </summary>
    private bool isEnabled => _userPercentage.Value >= userRateUsPercent;

    /// <summary>
    /// A drawn bucket is stored, so an install keeps the same one from launch to launch. The debug
    /// value 0 is not stored.
    /// </summary>
    private int userRateUsPercent =>
        PreferenceStore.HasKey(BucketKey) ? PreferenceStore.GetInt(BucketKey) : _settings.isDebug ? 0 : DrawBucket();

    private int eventsCounter
    {
        get => _settings.isSaveEventCountingBetweenSessions ? PreferenceStore.GetInt(CounterKey) : field;
        set
        {
            field = value;
            if (_settings.isSaveEventCountingBetweenSessions) Store(CounterKey, value);
        }
    }

    public void ShowReviewCheck(bool isAddEvent, float delay, Action? callback)
    {
        // Counted before the readiness check, so this very event can be the one that reaches the
        // required number.
        if (isAddEvent) AddEventCounter();
        if (IsAlreadyRated) _logger.Log("Already rated");
        if (!IsReady) return;
        // Readiness is not checked again once the delay has passed.
        if (delay <= 0.0001f) ShowReviewNow(callback);
        else RoutineRunner.ActionDelayed(() => ShowReviewNow(callback), delay);
    }

    public void ShowReviewNow(Action? callback)
    {
        ResetTimeToNextDialogShow();
        if (IsAlreadyRated)
        {
            OpenStore();
        }
        else
        {
            // Set before the flow is launched and whatever its outcome, so a second call goes to
            // the store. The callback does not wait for the flow either.
            Store(RatedKey, 1);
            InappReviewsController.Show();
        }

        callback?.Invoke();
    }

    public void OpenStore() => AppInstallChecker.OpenStore();

    public void SetTimeToNextReview()
    {
        // Counts from construction, not from now: for a service built at 12:00:00 and a delay of
        // 60 seconds, the prompt is due after 12:01:00, however late the remote value arrives.
        _timeNext = _timeStart.AddSeconds(_showAfterSeconds.Value);
        _logger.Log($"Set NextTimeToReview: {_timeNext}");
    }

    public void AddEventCounter()
    {
        eventsCounter++;
        _logger.Log($"counted {eventsCounter} events");
    }

    private static void Store(string key, int value)
    {
        PreferenceStore.SetInt(key, value);
        PreferenceStore.Save();
    }

    private void ResetTimeToNextDialogShow()
    {
        _timeNext = Time.UtcNow.AddSeconds(_showAfterSeconds.Value);
        _logger.Log($"Set NextTimeToReview {_timeNext}");
    }

    private int DrawBucket()
    {
        var bucket = Chance.Range(1, 100);
        Store(BucketKey, bucket);
        _logger.Log($"User RateUs percent is {bucket}");
        return bucket;
    }

    private bool IsDialogReady()
    {
        var isTimeToShow = Time.UtcNow > _timeNext;
        var isReady = isTimeToShow && eventsCounter >= _showAfterEvents.Value;
        _logger.Log(isReady
            ? $"Dialog ready! {eventsCounter}/{_showAfterEvents.Value}"
            : $"Dialog not ready. isTime={isTimeToShow} (now:{Time.UtcNow}) next show: {_timeNext} "
                + $"delay {_showAfterSeconds.Value} events: {eventsCounter}/{_settings.showAfterEventCounted}");
        return isReady;
    }
}
