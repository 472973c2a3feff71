using Difficulty = Pelltoro.Gameapi.Difficulty;

namespace Pelltoro.EventTracker;

/// <summary>The tracker that answers until, or instead of, the real one. It keeps nothing.</summary>
public sealed class PelltoroEventTrackerEmpty : IPelltoroEventTracker
{
    public void GameComplete(int score, bool isHighScore, Difficulty difficulty) { }

    public void GameFail(int score, bool isHighScore, Difficulty difficulty) { }

    public void GameStart(Difficulty difficulty) { }

    public void LevelComplete(int levelIdx, bool isBoss, int score, int stars, Difficulty difficulty) { }

    public void LevelFailed(int levelIdx, bool isBoss, int score, int stars, Difficulty difficulty) { }

    public void LevelStart(int levelIdx, bool isBoss, Difficulty difficulty) { }

    public void Start() { }

    public void Update(float deltaTime) { }

    public void ReportScore(int score, bool sendImmediately) { }

    public void SetChallengeScoreLimit(int limit) { }
}
