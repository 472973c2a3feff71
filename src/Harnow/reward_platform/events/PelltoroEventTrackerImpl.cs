using Pelltoro.Gameapi.Events;
using Difficulty = Pelltoro.Gameapi.Difficulty;

namespace Pelltoro.EventTracker;

/// <summary>Sends each report to the platform as one game event, and score updates at most once a cooldown.</summary>
public sealed class PelltoroEventTrackerImpl : IPelltoroEventTracker
{
    private readonly FirebaseRemoteCachedValue<int> cooldown = new("vx_score_update_cooldown", 30);
    private readonly Backends.PlayerStatsController stats = new();
    private readonly PelltoroClient api;
    private readonly string sessionId;
    private readonly string prevSessionId;
    private readonly int prevSessionLength;
    private bool needSendScoreUpdate;
    private double timeSinceLastSending;
    private int currentScore;
    private bool challengeLimitAchivedReported;
    private int challengeLimit;

    public PelltoroEventTrackerImpl(PelltoroClient api)
    {
        this.api = api;
        prevSessionId = stats.SessionId;
        prevSessionLength = stats.SessionLengthInSec;
        sessionId = stats.OnSessionStart();
    }

    public void Start()
    {
        if (prevSessionId != "")
            Track(ev => ev.SessionEnd = new() { Length = new() { Seconds = prevSessionLength } }, prevSessionId);
        Track(ev => ev.SessionStart = new());
        if (stats.TotalSessionsPlayed == 1) Track(ev => ev.FirstLaunch = new());
        ResetScoreTimer();
    }

    public void Update(float deltaTime)
    {
        stats.UpdateSessionLength();
        if (needSendScoreUpdate && Time.Unscaled - timeSinceLastSending >= cooldown.Value) TrackScore();
    }

    public void SetChallengeScoreLimit(int limit) => challengeLimit = limit;

    public void ReportScore(int score, bool sendImmediately)
    {
        currentScore = score;
        needSendScoreUpdate = true;
        if (challengeLimit > 0)
        {
            var isAchieved = score >= challengeLimit;
            sendImmediately |= isAchieved && !challengeLimitAchivedReported;
            challengeLimitAchivedReported = isAchieved;
        }

        if (sendImmediately) TrackScore();
    }

    public void GameStart(Difficulty difficulty)
    {
        var ordinal = stats.OnGameStart(difficulty);
        TrackAndClearScore(ev => ev.GameStart = new() { Difficulty = difficulty, TotalGamesPlayed = ordinal });
    }

    public void GameFail(int score, bool isHighScore, Difficulty difficulty) =>
        TrackAndClearScore(ev => ev.GameFail = new()
        {
            Score = score,
            IsHighscore = isHighScore,
            TotalGamesCompleted = stats.OnGameFail(difficulty),
            Difficulty = difficulty,
        });

    public void GameComplete(int score, bool isHighScore, Difficulty difficulty) =>
        TrackAndClearScore(ev => ev.GameWin = new()
        {
            Score = score,
            IsHighscore = isHighScore,
            TotalGamesCompleted = stats.OnGameComplete(difficulty),
            Difficulty = difficulty,
        });

    public void LevelStart(int levelIdx, bool isBoss, Difficulty difficulty) =>
        Track(ev => ev.LevelStart = new() { Index = levelIdx, IsBoss = isBoss, Difficulty = difficulty });

    public void LevelComplete(int levelIdx, bool isBoss, int score, int stars, Difficulty difficulty) =>
        TrackAndClearScore(ev => ev.LevelComplete =
            new() { Index = levelIdx, Score = score, Stars = stars, IsBoss = isBoss, Difficulty = difficulty });

    public void LevelFailed(int levelIdx, bool isBoss, int score, int stars, Difficulty difficulty) =>
        TrackAndClearScore(ev => ev.LevelFail =
            new() { Index = levelIdx, Score = score, Stars = stars, IsBoss = isBoss, Difficulty = difficulty });

    private void TrackScore()
    {
        if (currentScore == 0) return;
        Track(ev => ev.ScoreUpdate = new() { Score = currentScore });
        ResetScoreTimer();
    }

    private void ResetScoreTimer() => (needSendScoreUpdate, timeSinceLastSending) = (false, Time.Unscaled);

    // Without a score, an update that is still due is not sent after the game or level it belongs to.
    private void TrackAndClearScore(Action<GameEvent> setPayload)
    {
        Track(setPayload);
        currentScore = 0;
    }

    private void Track(Action<GameEvent> setPayload, string? session = null)
    {
        var ev = api.BuildGameEvent(session ?? sessionId);
        setPayload(ev);
        api.TrackEvent(ev);
    }
}
