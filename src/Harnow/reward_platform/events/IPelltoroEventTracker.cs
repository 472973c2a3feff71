using Difficulty = Pelltoro.Gameapi.Difficulty;

namespace Pelltoro.EventTracker;

/// <summary>What the game reports to the reward platform about its sessions, games and levels.</summary>
public interface IPelltoroEventTracker
{
    void GameComplete(int score, bool isHighScore, Difficulty difficulty);

    void GameFail(int score, bool isHighScore, Difficulty difficulty);

    void GameStart(Difficulty difficulty);

    void LevelComplete(int levelIdx, bool isBoss, int score, int stars, Difficulty difficulty);

    void LevelFailed(int levelIdx, bool isBoss, int score, int stars, Difficulty difficulty);

    void LevelStart(int levelIdx, bool isBoss, Difficulty difficulty);

    void Start();

    void Update(float deltaTime);

    void ReportScore(int score, bool sendImmediately);

    void SetChallengeScoreLimit(int limit);
}
