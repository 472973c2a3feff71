/*
 * Prints reports as text that looks like a method call, with the report's name and its arguments.
 * The overrides do nothing but put their arguments in an array, in the order of the parameters,
 * and hand it to Print, which adds the name, tag and colour. There is no state and no buffer, so a
 * report is logged at once and works even before Init.
 */
using System.Runtime.CompilerServices;

namespace Harnow;

/// <summary>Writes each report to the log as a coloured line. For developers: the tracker never adds it.</summary>
public sealed class AnalyticsBackendEditor : AnalyticsBackendBase
{
    private const string Tag = "[AnalyticsBackendEditor][Event]";

    // Terminal colours.
    private const string Cyan = "\e[36m";
    /// <summary>
    /// Ends the colour at the end of the line; without it the terminal would go on in cyan for the
    /// lines that follow.
    /// </summary>
    private const string Plain = "\e[0m";

    /// <summary>
    /// An empty array gives empty brackets, so this prints Init().
    /// </summary>
    public override void Init() => Print([]);

    public override void GameLoaded() => Print([]);

    public override void UIClick(string name) => Print([name]);

    /// <summary>
    /// The enum is boxed and printed by name, so step "Intro" without a difficulty reads
    /// TutorialStepStart(Intro, None).
    /// </summary>
    public override void TutorialStepStart(string stepName, Difficulty difficulty) => Print([stepName, difficulty]);

    public override void TutorialStepComplete(string stepName, Difficulty difficulty, int timeSpendInSec) =>
        Print([stepName, difficulty, timeSpendInSec]);

    public override void TutorialSkipped(string stepName, Difficulty difficulty, int timeSpendInSec) =>
        Print([stepName, difficulty, timeSpendInSec]);

    public override void TutorialComplete(Difficulty difficulty) => Print([difficulty]);

    public override void CurrencyAdd(string typeId, int num, string reason) => Print([typeId, num, reason]);

    public override void CurrencySpent(string typeId, int num, string reason) => Print([typeId, num, reason]);

    public override void LevelStart(int levelIdx, bool isBoss) => Print([levelIdx, isBoss]);

    public override void LevelComplete(int levelIdx, bool isBoss, int score, int stars) =>
        Print([levelIdx, isBoss, score, stars]);

    public override void LevelFailed(int levelIdx, bool isBoss, int score, int stars) =>
        Print([levelIdx, isBoss, score, stars]);

    /// <summary>
    /// Shows the ordinal from the tracker's counters first: the fourth start reads GameStart(4,
    /// None).
    /// </summary>
    public override void GameStart(int totalGamesPlayed, Difficulty difficulty) =>
        Print([totalGamesPlayed, difficulty]);

    public override void GameFail(
        int score, bool isHighScore, int totalGamesPlayed, Difficulty difficulty, int timeSpendInSec) =>
        Print([score, isHighScore, totalGamesPlayed, difficulty, timeSpendInSec]);

    public override void GameComplete(
        int score, bool isHighScore, int totalGamesPlayed, Difficulty difficulty, int timeSpendInSec) =>
        Print([score, isHighScore, totalGamesPlayed, difficulty, timeSpendInSec]);

    public override void ScreenOpened(string screenName) => Print([screenName]);

    public override void CustomEventInt(string eventName, int value) => Print([eventName, value]);

    public override void CustomEventString(string eventName, string value) => Print([eventName, value]);

    /// <summary>
    /// The dictionary is joined here because Print would otherwise show only its type name. A pair
    /// prints as [key, value], so event "Buy" with id = 7 reads CustomEvent(Buy, [id, 7]).
    /// </summary>
    public override void CustomEvent(string eventName, Dictionary<string, object> data) =>
        Print([eventName, string.Join(", ", data)]);

    public override void CustomEvent(string eventName) => Print([eventName]);

    /// <summary>
    /// Null parts are allowed and print as nothing, but keep their commas: "A", null, "C" reads
    /// CustomProgressionFail(A, , C).
    /// </summary>
    public override void CustomProgressionFail(string progression01, string? progression02, string? progression03) =>
        Print([progression01, progression02, progression03]);

    public override void CustomProgressionStart(string progression01, string? progression02, string? progression03) =>
        Print([progression01, progression02, progression03]);

    public override void CustomProgressionComplete(
        string progression01, string? progression02, string? progression03) =>
        Print([progression01, progression02, progression03]);

    public override void CustomDesignEvent(
        string eventName, string subDomain01, string? subDomain02, string? subDomain03) =>
        Print([eventName, subDomain01, subDomain02, subDomain03]);

    public override void SetUserProperty(string propertyName, string value) => Print([propertyName, value]);

    public override void SetVXUserId(string userId) => Print([userId]);

    public override void SetChallengeScoreLimit(int value) => Print([value]);

    public override void ReportScore(int score, bool sendImmediately) => Print([score, sendImmediately]);

    /// <summary>
    /// The compiler fills in report with the name of the calling member, so overrides must call
    /// this directly and without a second argument. A helper in between would put its own name in
    /// the log. UIClick with "Play" prints UIClick(Play) after the tag.
    /// </summary>
    private static void Print(object?[] values, [CallerMemberName] string report = "") =>
        Log.Info($"{Tag} {Cyan}{report}({string.Join(", ", values)}){Plain}");
}
