/*
 * Defines the reports that the tracker can forward to an analytics service. Apart from Init, the
 * methods have empty bodies, so a backend that does not override a report ignores it silently. The
 * tracker calls Init on its backends first, then passes reports as they come and Update once per
 * tracker update. Adding a report takes a virtual method here, a forwarding method in the tracker
 * and an override in each backend that wants it.
 */
namespace Harnow;

/// <summary>One analytics service behind the tracker. It overrides the reports that it has a use for.</summary>
public abstract class AnalyticsBackendBase
{
    /// <summary>
    /// Receives the frame's time step from the tracker, and only after the Init pass over the
    /// backends is over.
    /// </summary>
    public virtual void Update(float deltaTime) { }

    /// <summary>
    /// The one member without a default, so each concrete backend must say how it starts.
    /// </summary>
    public abstract void Init();

    public virtual void GameLoaded() { }

    public virtual void UIClick(string name) { }

    public virtual void TutorialStepStart(string stepName, Difficulty difficulty) { }

    public virtual void TutorialStepComplete(string stepName, Difficulty difficulty, int timeSpendInSec) { }

    public virtual void TutorialSkipped(string stepName, Difficulty difficulty, int timeSpendInSec) { }

    public virtual void TutorialComplete(Difficulty difficulty) { }

    public virtual void CurrencyAdd(string typeId, int num, string reason) { }

    public virtual void CurrencySpent(string typeId, int num, string reason) { }

    public virtual void LevelStart(int levelIdx, bool isBoss) { }

    public virtual void LevelComplete(int levelIdx, bool isBoss, int score, int stars) { }

    public virtual void LevelFailed(int levelIdx, bool isBoss, int score, int stars) { }

    public virtual void GameStart(int totalGamesPlayed, Difficulty difficulty) { }

    /// <summary>
    /// Despite its name, totalGamesPlayed is here the number of failed games at this difficulty, as
    /// the tracker takes it from the failure counter. In GameComplete it is the number of completed
    /// ones.
    /// </summary>
    public virtual void GameFail(
        int score, bool isHighScore, int totalGamesPlayed, Difficulty difficulty, int timeSpendInSec)
    {
    }

    public virtual void GameComplete(
        int score, bool isHighScore, int totalGamesPlayed, Difficulty difficulty, int timeSpendInSec)
    {
    }

    public virtual void ScreenOpened(string screenName) { }

    public virtual void CustomEventInt(string eventName, int value) { }

    public virtual void CustomEventString(string eventName, string value) { }

    public virtual void CustomEvent(string eventName, Dictionary<string, object> data) { }

    public virtual void CustomEvent(string eventName) { }

    public virtual void CustomProgressionFail(string progression01, string? progression02, string? progression03) { }

    public virtual void CustomProgressionStart(string progression01, string? progression02, string? progression03) { }

    public virtual void CustomProgressionComplete(string progression01, string? progression02, string? progression03)
    {
    }

    public virtual void CustomDesignEvent(
        string eventName, string subDomain01, string? subDomain02, string? subDomain03)
    {
    }

    public virtual void SetUserProperty(string propertyName, string value) { }

    public virtual void SetVXUserId(string userId) { }

    public virtual void SetChallengeScoreLimit(int value) { }

    public virtual void ReportScore(int score, bool sendImmediately) { }
}
