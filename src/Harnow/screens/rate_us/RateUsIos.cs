/*
 * Allows a review when it is enabled remotely and enough hours have passed since the time stored
 * under LastReviewKey. A check that finds it ready stores the current time, which starts the wait
 * anew, and then runs the callback. ShowReviewNow opens the store page without looking at the wait
 * or changing it.
 */
namespace Harnow;

/// <summary>Paces the review of the other phone system by hours. This build never creates it.</summary>
public sealed class RateUsIos : IRateUs
{
    private const string LastReviewKey = "NATIVE_REVIEW";

    private readonly RateUsPopupControllerSettings _settings;
    private readonly FirebaseRemoteCachedValue<bool> _isEnabled;
    private readonly FirebaseRemoteCachedValue<int> _delayHours;

    public RateUsIos(RateUsPopupControllerSettings settings)
    {
        _settings = settings;
        _isEnabled = new("native_review_enabled", settings.showNativeEnabled);
        _delayHours = new("rate_review_delay", settings.showNativeAfterHours);
        // Stores the present time on the first run, so that the hours have a fixed start; without
        // it the elapsed time would stay near zero.
        PrefsManager.SetDateTime(LastReviewKey, LastReview);
    }

    public bool IsReady =>
        _isEnabled.Value && (_settings.isDebug || (Time.UtcNow - LastReview).TotalHours >= _delayHours.Value);

    // Now, while none is stored.
    private static DateTime LastReview => PrefsManager.GetDateTime(LastReviewKey);

    public void ShowReviewCheck(bool isAddEvent, float delay, Action? callback)
    {
        if (!IsReady) return;
        PrefsManager.SetDateTime(LastReviewKey, Time.UtcNow);
        callback?.Invoke();
    }

    public void ShowReviewNow(Action? callback)
    {
        OpenStore();
        callback?.Invoke();
    }

    public void OpenStore() =>
        Sdk.Get<ILinkOpener>().Open(
            AppSettings.Get("storeWriteReviewUrl") + Uri.EscapeDataString(_settings.appStoreId));

    public void SetTimeToNextReview() { }

    public void AddEventCounter() { }
}
