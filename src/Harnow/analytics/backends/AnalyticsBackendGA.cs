/*
 * Translates reports into the two main event kinds of the service: design events, through
 * LogEvent, and progression events with a status and up to three parts, through
 * LogProgressionEvent. Both send at once after Init and hold the data back before it, progression
 * events in a list of this class and the others through the base class. Init configures the SDK,
 * then empties both stores by way of FlushData. Levels and games beyond a fixed number are not
 * reported, and one tutorial or game report can become two events.
 */
using static Harnow.ProgressionNames;
using static Harnow.Sdks.ProgressionStatus;

namespace Harnow;

/// <summary>Turns reports into the design and progression events of the game-analytics service.</summary>
public sealed class AnalyticsBackendGA : AnalyticsBackendWithBuffer
{
    /// <summary>
    /// The last level that is still reported: 1000 goes out, 1001 does not.
    /// </summary>
    private const int MAX_LEVELS_TO_TRACK = 1000;
    private const int MAX_GAMES_TO_TRACK = 1000;

    /// <summary>
    /// Holds what the base class's postponed events have no room for: a status and separate parts.
    /// Used only before Init.
    /// </summary>
    private readonly List<LevelProgressioEventData> progressionEventBuffer = [];
    private readonly FirebaseRemoteCachedValue<string> gameAnalyticsDimension01 =
        new("game_analytics_custom_dimension_01", "");
    private readonly FirebaseRemoteCachedValue<string> gameAnalyticsDimension02 =
        new("game_analytics_custom_dimension_02", "");
    private readonly FirebaseRemoteCachedValue<string> gameAnalyticsDimension03 =
        new("game_analytics_custom_dimension_03", "");
    private bool inited;
    private string userId = "";

    private static IGameAnalyticsSdk Service => Sdk.Get<IGameAnalyticsSdk>();

    public override void Init()
    {
        if (inited)
        {
            Log.Error("[AnalyticsBackendGA] Backend has been already initialized");
            return;
        }

        Log.Info("[AnalyticsBackendGA] Init GameAnalytics");
        // Must be true before FlushData runs, or the replay would postpone the events again
        // instead of sending them.
        inited = true;
        Service.SetBuild(Application.Version);
        Service.Initialize();
        Service.SubscribeToMediationImpressions();
        GameAnalyticsConsentSetter.SetGameAnalyticsPrivacy();
        // The three dimensions are independent, and one without a remote value is left unset.
        if (gameAnalyticsDimension01.Value != "") Service.SetCustomDimension(1, gameAnalyticsDimension01.Value);
        if (gameAnalyticsDimension02.Value != "") Service.SetCustomDimension(2, gameAnalyticsDimension02.Value);
        if (gameAnalyticsDimension03.Value != "") Service.SetCustomDimension(3, gameAnalyticsDimension03.Value);
        GameAnalyticsConsentSetter.FollowConsent();
        // Passes on an id that came before Init, when SetVXUserId could only store it.
        if (userId != "") Service.SetExternalUserId(userId);
        FlushData();
    }

    public override void GameLoaded() => LogEvent("GameLoaded");

    public override void UIClick(string name) => LogEvent("UIClick", new() { ["ui_name"] = name });

    /// <summary>
    /// A start has no duration yet; the 0 makes LogTutorialStep leave the time part empty.
    /// </summary>
    public override void TutorialStepStart(string stepName, Difficulty difficulty) =>
        LogTutorialStep(Start, stepName, difficulty, 0);

    public override void TutorialStepComplete(string stepName, Difficulty difficulty, int timeSpendInSec) =>
        LogTutorialStep(Complete, stepName, difficulty, timeSpendInSec);

    /// <summary>
    /// The service's statuses used here are start, complete and fail, so a skipped step counts as
    /// failed.
    /// </summary>
    public override void TutorialSkipped(string stepName, Difficulty difficulty, int timeSpendInSec) =>
        LogTutorialStep(Fail, stepName, difficulty, timeSpendInSec);

    /// <summary>
    /// The difficulty becomes part of the event name, as in "TutorialComplete:None".
    /// </summary>
    public override void TutorialComplete(Difficulty difficulty) => LogEvent($"TutorialComplete:{difficulty}");

    public override void LevelStart(int levelIdx, bool isBoss) => LogLevel(Start, levelIdx);

    public override void LevelComplete(int levelIdx, bool isBoss, int score, int stars) => LogLevel(Complete, levelIdx);

    public override void LevelFailed(int levelIdx, bool isBoss, int score, int stars) => LogLevel(Fail, levelIdx);

    public override void GameStart(int totalGamesPlayed, Difficulty difficulty) =>
        LogGame(Start, totalGamesPlayed, difficulty, 0);

    public override void GameFail(
        int score, bool isHighScore, int totalGamesPlayed, Difficulty difficulty, int timeSpendInSec) =>
        LogGame(Fail, totalGamesPlayed, difficulty, timeSpendInSec);

    public override void GameComplete(
        int score, bool isHighScore, int totalGamesPlayed, Difficulty difficulty, int timeSpendInSec) =>
        LogGame(Complete, totalGamesPlayed, difficulty, timeSpendInSec);

    public override void CustomEventInt(string eventName, int value) =>
        LogEvent(eventName, new() { ["value"] = value });

    public override void CustomEventString(string eventName, string value) =>
        LogEvent(eventName, new() { ["value"] = value });

    public override void CustomEvent(string eventName) => LogEvent(eventName);

    public override void CustomProgressionStart(string progression01, string? progression02, string? progression03) =>
        LogProgressionEvent(Start, progression01, progression02, progression03);

    public override void CustomProgressionComplete(
        string progression01, string? progression02, string? progression03) =>
        LogProgressionEvent(Complete, progression01, progression02, progression03);

    public override void CustomDesignEvent(
        string eventName, string subDomain01, string? subDomain02, string? subDomain03)
    {
        // Joins the parts with colons and closes the gap of a null or empty one: "Shop", "Open",
        // null, "Gold" gives "Shop:Open:Gold", without a double colon.
        string?[] parts = [eventName, subDomain01, subDomain02, subDomain03];
        LogEvent(string.Join(':', parts.Where(part => !string.IsNullOrEmpty(part))));
    }

    public override void SetUserProperty(string propertyName, string value)
    {
        // User properties travel as design events here: "lang" with "en" is sent as
        // "user:lang:en".
        if (inited) Service.NewDesignEvent($"user:{propertyName}:{value}");
        else PostponeProperty(propertyName, value);
    }

    public override void SetVXUserId(string userId)
    {
        this.userId = userId;
        if (inited) Service.SetExternalUserId(userId);
    }

    public override void LogEvent(string eventName, Dictionary<string, object>? properties = null)
    {
        if (inited) Service.NewDesignEvent(eventName, properties);
        else PostponeEvent(eventName, properties);
    }

    /// <summary>
    /// Callers with a single part rely on the empty defaults. A null that is passed in explicitly
    /// stays null, both when sent and when held back.
    /// </summary>
    public void LogProgressionEvent(
        ProgressionStatus status, string progression01, string? progression02 = "", string? progression03 = "")
    {
        if (inited) Service.NewProgressionEvent(status, progression01, progression02, progression03);
        else progressionEventBuffer.Add(new(status, progression01, progression02, progression03));
    }

    /// <summary>Unlike the other events, one that comes before <see cref="Init"/> is dropped.</summary>
    public void LogResourceEvent(ResourceFlow flowType, string currency, float amount, string itemType, string itemId)
    {
        if (inited) Service.NewResourceEvent(flowType, currency, amount, itemType, itemId);
    }

    /// <summary>
    /// Progression events follow whatever the base class flushes, in the order in which they were
    /// added. This needs inited to be true: otherwise LogProgressionEvent would add to the list
    /// during the loop, and the enumeration would throw.
    /// </summary>
    protected override void FlushData()
    {
        base.FlushData();
        foreach (var (status, first, second, third) in progressionEventBuffer)
            LogProgressionEvent(status, first, second, third);
        // Keeps another flush from sending the same events twice.
        progressionEventBuffer.Clear();
    }

    /// <summary>
    /// Sends each step twice, once as a single formatted name and once split into parts. Completing
    /// "Intro" in 12 seconds without a difficulty gives the parts "_Tutorial_Intro", "" and "12" in
    /// the second event.
    /// </summary>
    private void LogTutorialStep(ProgressionStatus status, string stepName, Difficulty difficulty, int seconds)
    {
        LogProgressionEvent(status, FormatTutorialProgression(stepName, difficulty, seconds));
        LogProgressionEvent(
            status,
            $"_Tutorial_{stepName}",
            difficulty == Difficulty.None ? "" : $"{difficulty}",
            seconds > 0 ? $"{seconds}" : "");
    }

    private void LogLevel(ProgressionStatus status, int levelIdx)
    {
        if (levelIdx <= MAX_LEVELS_TO_TRACK) LogProgressionEvent(status, $"{levelIdx}");
    }

    /// <summary>
    /// The ordinal comes from a separate counter for each status and difficulty, so the limit
    /// applies to each of these on its own.
    /// </summary>
    private void LogGame(ProgressionStatus status, int ordinal, Difficulty difficulty, int seconds)
    {
        if (ordinal > MAX_GAMES_TO_TRACK) return;
        LogProgressionEvent(status, FormatGameProgressStep(ordinal, difficulty));
        // A second event carries the duration. A start passes 0 and so sends only the first, as
        // does a game that ended within its first second.
        if (seconds > 0) LogProgressionEvent(status, FormatGameTimeSpend(seconds, difficulty));
    }

    /// <summary>
    /// Being a positional record, it can be taken apart in the loop of FlushData; the order of its
    /// fields must match the names there.
    /// </summary>
    private readonly record struct LevelProgressioEventData(
        ProgressionStatus status, string progression01, string? progression02, string? progression03);
}
