using DravikSDK.Utils.Prefs;

namespace Harnow;

/// <summary>Stored counters of sessions and of games per difficulty, under keys that begin with a prefix.</summary>
public abstract class PlayerStats<TDifficulty>(string prefix) where TDifficulty : struct, Enum
{
    private readonly PrefsCachedVariableInt totalSessionsPlayed = new($"{prefix}_STATS_TOTAL_SESSIONS_PLAYED", 0);
    private readonly PrefsCachedVariableInt totalGamesPlayed = new($"{prefix}_STATS_TOTAL_GAMES_PLAYED", 0);
    private readonly PrefsCachedVariableInt sessionLength = new($"{prefix}_SESSION_LENGTH", 0);
    private readonly PrefsCachedVariableString sessiodId = new($"{prefix}_SESSION_ID", "");
    private readonly Dictionary<string, PrefsCachedVariableInt> _gamesByDifficulty = [];

    // In UTC, so that a change of time zone or to summer time does not add or take an hour.
    private readonly DateTime sessionStartTime = Time.UtcNow;

    public enum GameState { Start, Complete, Fail }

    public int TotalSessionsPlayed => totalSessionsPlayed.Value;

    /// <summary>The previous run's length, until <see cref="UpdateSessionLength"/> is first called.</summary>
    public int SessionLengthInSec => sessionLength.Value;

    /// <summary>The previous run's id, until <see cref="OnSessionStart"/> is called.</summary>
    public string SessionId => sessiodId.Value;

    /// <returns>The id of the new session.</returns>
    public string OnSessionStart()
    {
        totalSessionsPlayed.Inc();
        sessiodId.Set(Chance.NewGuid().ToString());
        return SessionId;
    }

    public void UpdateSessionLength() => sessionLength.Set((int)(Time.UtcNow - sessionStartTime).TotalSeconds);

    /// <returns>The game's ordinal among those of its difficulty.</returns>
    public int OnGameStart(TDifficulty difficulty)
    {
        totalGamesPlayed.Inc();
        return Counter(GameState.Start, difficulty).Inc();
    }

    public int OnGameComplete(TDifficulty difficulty) => Counter(GameState.Complete, difficulty).Inc();

    public int OnGameFail(TDifficulty difficulty) => Counter(GameState.Fail, difficulty).Inc();

    public int TotalGamesPlayed(TDifficulty difficulty) => Counter(GameState.Start, difficulty).Value;

    public int TotalGamesComplete(TDifficulty difficulty) => Counter(GameState.Complete, difficulty).Value;

    public int TotalGamesFail(TDifficulty difficulty) => Counter(GameState.Fail, difficulty).Value;

    private string BuildTotalGameByDifficultyPrefsKey(GameState state, TDifficulty difficulty) =>
        $"{prefix}_STATS_TOTAL_GAMES_{state}_BY_DIFFICULTY_{difficulty}";

    private PrefsCachedVariableInt Counter(GameState state, TDifficulty difficulty)
    {
        var key = BuildTotalGameByDifficultyPrefsKey(state, difficulty);
        return _gamesByDifficulty.GetValueOrDefault(key) ?? (_gamesByDifficulty[key] = new(key, 0));
    }
}
