/*
 * Passes analytics calls from the game to a list of backends that Init fills. The static methods
 * wrap their arguments in a delegate, and Forward runs it on one backend after another through the
 * singleton instance. Starts, failures and completions of games first go through stored counters,
 * whose result travels with the report as an ordinal. Init has to come first: until then the list
 * is empty, and a report vanishes without being queued. From then on OnUpdate drives the session
 * length and the backends' own updates.
 */
using DravikSDK.Utils;

namespace Harnow;

/// <summary>
/// The one entry point for analytics: each report goes to every backend in order, and to none before
/// <see cref="Init"/>.
/// </summary>
public sealed class DravikEventTracker : SingletonWithUpdate<DravikEventTracker>
{
    /// <summary>
    /// Filled by Init alone. Its order is the order of delivery: Firebase, then GA, then Amplitude,
    /// the last two only if their flags are on.
    /// </summary>
    private readonly List<AnalyticsBackendBase> backends = [];
    /// <summary>
    /// Its clock starts when this object is built, so the session length also covers the time
    /// before Init.
    /// </summary>
    private readonly PlayerStatsController stats = new();
    private readonly FirebaseRemoteCachedValue<bool> isGameAnalyticsEnabled = new("game_analytics_enabled", false);
    private readonly FirebaseRemoteCachedValue<bool> isAmplitudeEnabled = new("amplitude_enabled", false);
    private bool initialized;

    /// <summary>Starts the session, with the backends that the remote flags switch on at this moment.</summary>
    public static void Init()
    {
        // Call this once per run, because each call counts a session, draws a new session id and
        // adds backends to the same list.
        var tracker = Instance;
        tracker.stats.OnSessionStart();
        tracker.backends.Add(new AnalyticsBackendFirebase());
        if (tracker.isGameAnalyticsEnabled.Value) tracker.backends.Add(new AnalyticsBackendGA());
        if (tracker.isAmplitudeEnabled.Value) tracker.backends.Add(new AnalyticsBackendAmplitude());
        Forward(backend => backend.Init());
        // Set last, so that OnUpdate sends no backend an update before its Init has returned.
        tracker.initialized = true;
    }

    public static void GameLoaded() => Forward(backend => backend.GameLoaded());

    public static void SetUserProperty(string propertyName, string value) =>
        Forward(backend => backend.SetUserProperty(propertyName, value));

    public static void SetVXUserId(string userId) => Forward(backend => backend.SetVXUserId(userId));

    public static void SetChallengeScoreLimit(int value) => Forward(backend => backend.SetChallengeScoreLimit(value));

    public static void ScreenOpened(string screenName) => Forward(backend => backend.ScreenOpened(screenName));

    public static void UIClick(string name) => Forward(backend => backend.UIClick(name));

    public static void TutorialStepStart(string stepName, Difficulty difficulty) =>
        Forward(backend => backend.TutorialStepStart(stepName, difficulty));

    public static void TutorialStepComplete(string stepName, Difficulty difficulty, int timeSpendInSec) =>
        Forward(backend => backend.TutorialStepComplete(stepName, difficulty, timeSpendInSec));

    public static void TutorialSkipped(string stepName, Difficulty difficulty, int timeSpendInSec) =>
        Forward(backend => backend.TutorialSkipped(stepName, difficulty, timeSpendInSec));

    public static void TutorialComplete(Difficulty difficulty) =>
        Forward(backend => backend.TutorialComplete(difficulty));

    public static void CurrencyAdd(string typeId, int num, string reason) =>
        Forward(backend => backend.CurrencyAdd(typeId, num, reason));

    public static void CurrencySpent(string typeId, int num, string reason) =>
        Forward(backend => backend.CurrencySpent(typeId, num, reason));

    public static void LevelStart(int levelIdx, bool isBoss) =>
        Forward(backend => backend.LevelStart(levelIdx, isBoss));

    public static void LevelComplete(int levelIdx, bool isBoss, int score, int stars) =>
        Forward(backend => backend.LevelComplete(levelIdx, isBoss, score, stars));

    public static void LevelFailed(int levelIdx, bool isBoss, int score, int stars) =>
        Forward(backend => backend.LevelFailed(levelIdx, isBoss, score, stars));

    public static void GameStart(Difficulty difficulty)
    {
        // Taken once, ahead of the fan-out, so that the backends get the same number and the
        // stored counter moves by one per game.
        var ordinal = Instance.stats.OnGameStart(difficulty);
        Forward(backend => backend.GameStart(ordinal, difficulty));
    }

    public static void GameFail(int score, bool isHighScore, Difficulty difficulty, int timeSpendInSec)
    {
        // Counts failures at this difficulty, not games started: after five starts, three
        // completions and one earlier failure, this is failure number two. Completions have their
        // own counter in the same way.
        var ordinal = Instance.stats.OnGameFail(difficulty);
        Forward(backend => backend.GameFail(score, isHighScore, ordinal, difficulty, timeSpendInSec));
    }

    public static void GameComplete(int score, bool isHighScore, Difficulty difficulty, int timeSpendInSec)
    {
        var ordinal = Instance.stats.OnGameComplete(difficulty);
        Forward(backend => backend.GameComplete(score, isHighScore, ordinal, difficulty, timeSpendInSec));
    }

    public static void ReportScore(int score, bool sendImmediately) =>
        Forward(backend => backend.ReportScore(score, sendImmediately));

    public static void CustomEventInt(string eventName, int value) =>
        Forward(backend => backend.CustomEventInt(eventName, value));

    public static void CustomEventString(string eventName, string value) =>
        Forward(backend => backend.CustomEventString(eventName, value));

    public static void CustomEvent(string eventName) => Forward(backend => backend.CustomEvent(eventName));

    /// <summary>
    /// The backends receive the same dictionary instance, so one that altered it would change what
    /// the next one sees.
    /// </summary>
    public static void CustomEvent(string eventName, Dictionary<string, object> data) =>
        Forward(backend => backend.CustomEvent(eventName, data));

    public static void CustomDesignEvent(
        string eventName, string subDomain01, string? subDomain02, string? subDomain03) =>
        Forward(backend => backend.CustomDesignEvent(eventName, subDomain01, subDomain02, subDomain03));

    /// <summary>
    /// Fills the second and third part with empty strings, as a start reported here has a single
    /// level.
    /// </summary>
    public static void CustomProgressionStart(string stepName) =>
        Forward(backend => backend.CustomProgressionStart(stepName, "", ""));

    public static void CustomProgressionComplete(string progression01, string? progression02, string? progression03) =>
        Forward(backend => backend.CustomProgressionComplete(progression01, progression02, progression03));

    public static void CustomProgressionFail(string progression01, string? progression02, string? progression03) =>
        Forward(backend => backend.CustomProgressionFail(progression01, progression02, progression03));

    protected override void OnUpdate()
    {
        // The first length update overwrites the stored length of the previous run, which
        // therefore stays readable until Init is done.
        if (!initialized) return;
        stats.UpdateSessionLength();
        Forward(static backend => backend.Update(Time.Delta));
    }

    /// <summary>
    /// Runs in the caller's thread and catches nothing: an exception from one backend reaches the
    /// caller, and the backends after it miss the report.
    /// </summary>
    private static void Forward(Action<AnalyticsBackendBase> report) => Instance.backends.ForEach(report);
}
