using Difficulty = Pelltoro.Gameapi.Difficulty;

namespace Pelltoro.EventTracker;

/// <summary>The game's entry point for platform events. Calls before <see cref="Init"/> do nothing.</summary>
public static class PelltoroEventTracker
{
    public static IPelltoroEventTracker Instance { get; private set; } = new PelltoroEventTrackerEmpty();

    public static void Init()
    {
        Instance = new PelltoroEventTrackerImpl(PelltoroClient.instance);
        Instance.Start();
    }

    public static void Update(float deltaTime) => Instance.Update(deltaTime);

    public static void SetChallengeScoreLimit(int value) => Instance.SetChallengeScoreLimit(value);

    public static void LevelStart(int levelIdx, bool isBoss, Difficulty difficulty) =>
        Instance.LevelStart(levelIdx, isBoss, difficulty);

    public static void LevelComplete(int levelIdx, bool isBoss, int score, int stars, Difficulty difficulty) =>
        Instance.LevelComplete(levelIdx, isBoss, score, stars, difficulty);

    public static void LevelFailed(int levelIdx, bool isBoss, int score, int stars, Difficulty difficulty) =>
        Instance.LevelFailed(levelIdx, isBoss, score, stars, difficulty);

    public static void GameStart(Difficulty difficulty) => Instance.GameStart(difficulty);

    public static void GameFail(int score, bool isHighScore, Difficulty difficulty) =>
        Instance.GameFail(score, isHighScore, difficulty);

    public static void GameComplete(int score, bool isHighScore, Difficulty difficulty) =>
        Instance.GameComplete(score, isHighScore, difficulty);

    public static void ReportScore(int score, bool sendImmediately) => Instance.ReportScore(score, sendImmediately);
}
