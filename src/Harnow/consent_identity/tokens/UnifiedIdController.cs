/*
 * Keeps a unified-id token current for the ad SDKs. Once configuration, advertising id and consent
 * are ready, the platform is asked whether the user takes part, and a yes starts the first
 * UpdateToken. SetupToken stores the time stamps that came with a token, passes the token on and
 * starts the elapsed timer. From then on a check every five seconds compares that timer with the
 * stamps and chooses between a refresh and a new token. The initialized and isUpdateInProgress
 * flags guard both kinds of request, so that only one runs at a time.
 */
using PelltoroApi.Requests.UnifiedId;
using RORid;

namespace Harnow;

/// <summary>Gets the user's unified-id token from the reward platform, hands it to the ad SDKs and renews it.</summary>
public sealed class UnifiedIdController : SingletonService<UnifiedIdController>
{
    private const float CheckSeconds = 5;
    private const string NoAnswer = "The answer is empty";

    /// <summary>
    /// Measures the time since the last SetupToken; it is compared with durations, not with clock
    /// times.
    /// </summary>
    private readonly ElapsedTimeTracker elapsedTimer = new();
    private FirebaseRemoteCachedValue<bool> IsUnifiedIdEnabled = null!;
    private string identityExpires = "";
    private string refreshExpires = "";
    private string refreshFrom = "";
    /// <summary>
    /// True only after the platform has said that the user takes part. Until then TryBeginUpdate
    /// turns requests down.
    /// </summary>
    private bool initialized;
    /// <summary>
    /// Set by TryBeginUpdate and cleared by SetupToken or FailUpdate. An exit from a request that
    /// calls neither would block all later updates.
    /// </summary>
    private bool isUpdateInProgress;
    private float timer;

    /// <summary>Carries the platform's answer to whether the user takes part.</summary>
    public event Action<bool> OnStatusChanged = _ => { };

    /// <summary>Raised for a new token, not for a refreshed one.</summary>
    public event Action OnTokenSet = () => { };

    private static PelltoroClient Api => PelltoroClient.instance;

    public void UpdateToken()
    {
        if (!TryBeginUpdate(nameof(UpdateToken))) return;
        Api.UpdateUnifiedIdToken(OnToken, OnError);

        void OnToken(UnifiedIdTokenResponse? answer)
        {
            // The pattern fails for a null answer, a null token and an empty token alike.
            if (answer is not { advertisingToken.Length: > 0 })
            {
                OnError(NoAnswer);
                return;
            }

            SetupToken(answer.advertisingToken, answer.identityExpires, answer.refreshExpires, answer.refreshFrom);
            // Raised after SetupToken, so listeners run when the SDKs already have the token and a
            // further update may begin.
            OnTokenSet();
        }

        void OnError(string message) => FailUpdate("[OnTokenUpdateError] " + message);
    }

    /// <summary>
    /// Works like UpdateToken but calls the refresh endpoint and does not raise OnTokenSet.
    /// </summary>
    public void RefreshToken()
    {
        if (!TryBeginUpdate(nameof(RefreshToken))) return;
        Api.RefreshUnifiedIdToken(OnToken, OnError);

        void OnToken(UnifiedIdRefreshResponse? answer)
        {
            if (answer is not { advertisingToken.Length: > 0 }) OnError(NoAnswer);
            else SetupToken(answer.advertisingToken, answer.identityExpires, answer.refreshExpires, answer.refreshFrom);
        }

        void OnError(string message) => FailUpdate("[OnTokenRefreshError] " + message);
    }

    public void SetupToken(
        string advertisingToken, string? identityExpires, string? refreshExpires, string? refreshFrom)
    {
        isUpdateInProgress = false;
        // Missing stamps become empty strings, which LifeUntil tests by length.
        this.identityExpires = identityExpires ?? "";
        this.refreshExpires = refreshExpires ?? "";
        this.refreshFrom = refreshFrom ?? "";
        AdIdentities.SetToken(advertisingToken);
        elapsedTimer.Start();
    }

    protected override void OnFirstFrame()
    {
        IsUnifiedIdEnabled = new FirebaseRemoteCachedValue<bool>("unified_id_enabled", false);
        // The nesting fixes the order: remote configuration first, then the advertising id, then
        // consent, and Init last.
        FirebaseRemoteConfigController.instance.ExecuteWhenInited(
            () => UserIdController.ExecuteOnAdvertisingId(() => UserConsentController.instance.ExecuteOnReady(Init)));
    }

    protected override void OnFixedStep()
    {
        timer += Time.FixedDelta;
        if (timer < CheckSeconds) return;
        timer = 0;
        ValidateState();
    }

    private static void LogError(string message) => Log.Error("[UnifiedIdController] " + message);

    private void Init()
    {
        if (IsUnifiedIdEnabled.Value) CheckStatus();
    }

    private void CheckStatus() => Api.CheckUnifiedIdStatus(
        status =>
        {
            var takesPart = status is { shouldUseUnifiedId: true };
            // Listeners hear the answer before the first token is requested. A null status counts
            // as false.
            OnStatusChanged(takesPart);
            initialized = takesPart;
            if (takesPart) UpdateToken();
        },
        message => LogError("[OnGetStatusError] " + message));

    private bool TryBeginUpdate(string operation)
    {
        // The assignment is also the return value, so a successful check claims the update in the
        // same step.
        if (initialized && !isUpdateInProgress) return isUpdateInProgress = true;
        LogError($"[{operation}] " + (initialized ? "Update is already in progress" : "Controller is not initalized"));
        return false;
    }

    private void FailUpdate(string message)
    {
        LogError(message);
        // Stamps and timer stay as they were, so a token that has expired is tried again at the
        // next check.
        isUpdateInProgress = false;
    }

    /// <summary>
    /// Before the first token the stamps are empty, IsTokenExpired is false and nothing is
    /// requested.
    /// </summary>
    private void ValidateState()
    {
        if (!IsUnifiedIdEnabled.Value || !IsTokenExpired() || isUpdateInProgress) return;
        if (CanRefresh()) RefreshToken();
        else UpdateToken();
    }

    /// <summary>
    /// A null duration makes this comparison false, so a token of unknown life counts as not
    /// expired.
    /// </summary>
    private bool IsTokenExpired() => elapsedTimer.GetElapsedTime() > LifeUntil(identityExpires, nameof(IsTokenExpired));

    /// <summary>
    /// Null gives false here as well, which sends ValidateState to UpdateToken instead of a
    /// refresh.
    /// </summary>
    private bool CanRefresh() => elapsedTimer.GetElapsedTime() < LifeUntil(refreshExpires, nameof(CanRefresh));

    // Only differences between the platform's own stamps are used, so a wrong clock on the phone does no harm.
    private TimeSpan? LifeUntil(string end, string test)
    {
        // With refreshFrom at 10:00, identityExpires at 14:00 and refreshExpires at 20:00, the
        // durations are 4 and 10 hours. After 5 hours on the timer the token is refreshed; after
        // 11 hours a new one is requested.
        if (refreshFrom.Length == 0 || refreshExpires.Length == 0) return null;
        var duration = TimeUtils.GetDurationSafe(refreshFrom, end);
        if (duration is null) LogError($"[{test}] Failed to parse time stamps");
        return duration;
    }
}
