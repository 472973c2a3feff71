using System.Globalization;

namespace Harnow;

/// <summary>Keeps the running game in the preference store, so that an interrupted one can be resumed.</summary>
public static class GameStateSerializer
{
    private const string ResumeKey = "LOAD_GAME_STATE";
    private const string GridKey = "LAST_GRID_STATE";
    private const string SpawnerKey = "SPAWNED_DERIRIRS_STATE";
    private const string ScoreKey = "LAST_SCORE";

    public static bool HasToResumeGameState
    {
        get => PreferenceStore.GetInt(ResumeKey) != 0;
        set => PreferenceStore.SetInt(ResumeKey, value ? 1 : 0);
    }

    /// <summary>Saves the game of the loaded scene.</summary>
    public static void SaveCurrentState() =>
        SaveCurrentState(Grid.instance, DeririrSpawner.instance, ScoreHandler.instance);

    /// <summary>Nothing is saved while the tutorial is shown, because the position is then its own.</summary>
    public static void SaveCurrentState(Grid grid, DeririrSpawner spawner, ScoreHandler scoreHandler)
    {
        if (TutorialManager.IsShowing) return;
        PreferenceStore.SetString(GridKey, SerializeGridState(grid));
        PreferenceStore.SetString(SpawnerKey, SerializeSpawnerState(spawner));
        PreferenceStore.SetInt(ScoreKey, SerializeCurrentScore(scoreHandler));
    }

    public static string SerializeGridState(Grid grid) =>
        string.Join(',', grid.GridPieces.Select(cell => cell.isFilled ? "1" : "0"));

    public static string SerializeSpawnerState(DeririrSpawner spawner) =>
        string.Join(',', spawner.SpawnedDeririrIndexes.Select(index => index.ToString(CultureInfo.InvariantCulture)));

    public static int SerializeCurrentScore(ScoreHandler scoreHandler) => scoreHandler.Score;

    public static bool[] LoadGridConfiguration() =>
        Array.ConvertAll(PreferenceStore.GetString(GridKey, "0").Split(','), entry => entry != "0");

    /// <summary>Entries that are no integers are dropped.</summary>
    public static int[] LoadSpawnedDeririrIndexes()
    {
        List<int> indexes = [];
        foreach (var entry in PreferenceStore.GetString(SpawnerKey).Split(','))
        {
            if (int.TryParse(entry, CultureInfo.InvariantCulture, out var index)) indexes.Add(index);
        }

        return [.. indexes];
    }

    public static int LoadLastScore() => PreferenceStore.GetInt(ScoreKey);
}
