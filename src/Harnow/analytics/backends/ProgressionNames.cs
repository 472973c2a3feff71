namespace Harnow;

/// <summary>How games and tutorial steps are named in the game-analytics service's progression events.</summary>
internal static class ProgressionNames
{
    public static string FormatTutorialProgression(string stepName, Difficulty difficulty, int timeSpendInSec)
    {
        var time = timeSpendInSec > 0 ? $"_{ClampTimeInSeconds(timeSpendInSec)}sec" : "";
        return $"Tutorial_{stepName}{Suffix(difficulty)}{time}";
    }

    public static string FormatGameProgressStep(int totalGamesPlayed, Difficulty difficulty) =>
        $"Game{Suffix(difficulty)}_{totalGamesPlayed}";

    public static string FormatGameTimeSpend(int timeSpendInSec, Difficulty difficulty) =>
        $"Game{Suffix(difficulty)}_{ClampTimeInSeconds(timeSpendInSec)}min";

    /// <summary>The bucket of a duration: 1 below two minutes, else its whole minutes rounded up to fives.</summary>
    public static int ClampTimeInSeconds(int timeSpendInSec) =>
        timeSpendInSec < 120 ? 1 : (timeSpendInSec / 60 + 4) / 5 * 5;

    private static string Suffix(Difficulty difficulty) => difficulty == Difficulty.None ? "" : $"_{difficulty}";
}
