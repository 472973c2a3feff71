/*
 * Stands between the game and the review service, which it creates in its first frame; until then
 * IsReady is false and its calls reach nothing. If the settings ask for it, a review check also
 * runs by itself shortly after the start.
 */
using RORid.FirebaseServices;

namespace Harnow;

/// <summary>Decides when to ask the player for a review, and asks. It does nothing before its first frame.</summary>
public sealed class RateUsPopupController : SingletonService<RateUsPopupController>
{
    private const float StartTriggerSeconds = 2;

    /// <summary>
    /// Static, so a controller created anew in the same process does not trigger the check a second
    /// time.
    /// </summary>
    private static bool _isReviewAlreadyTriggeredOnStart;

    private readonly RateUsLogger _logger = new(RateUsPopupControllerSettings.i);
    private IRateUs? _rateUs;

    public event Action? onDialogShow;

    public bool IsReady => _rateUs is { IsReady: true };

    /// <summary>
    /// Hands over the subscribers of this moment: one added during the delay is not called.
    /// </summary>
    public void ShowReviewCheck(bool isAddEvent, float delay) =>
        _rateUs?.ShowReviewCheck(isAddEvent, delay, onDialogShow);

    public void ShowReviewNow()
    {
        _logger.Log("Show Review now");
        _rateUs?.ShowReviewNow(onDialogShow);
    }

    public void OpenStore() => _rateUs?.OpenStore();

    public void AddEventCounter() => _rateUs?.AddEventCounter();

    protected override void OnFirstFrame()
    {
        var settings = RateUsPopupControllerSettings.i;
        _rateUs = new RateUsAndroid(settings, _logger);
        FirebaseInitializer.instance.ExecuteOnReady(_rateUs.SetTimeToNextReview);
        if (!settings.isTriggerOnStart || _isReviewAlreadyTriggeredOnStart) return;
        _isReviewAlreadyTriggeredOnStart = true;
        StartRoutine(TriggerOnStart());
    }

    private IEnumerator<Wait> TriggerOnStart()
    {
        yield return Wait.RealSeconds(StartTriggerSeconds);
        ShowReviewCheck(isAddEvent: true, delay: 0);
    }
}
