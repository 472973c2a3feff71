/*
 * Keeps the running score and four stored numbers: the best score, the lifetime score, the special
 * points and the number of games. OnCreate publishes the instance and loads the stored four, so it
 * has to run before a caller such as ComboEffectPlayer adds points. Earned points go through
 * increaseScore, which also feeds the lifetime score and the record; InitScore and reset write the
 * score directly and touch neither.
 */
using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;
using Pelltoro.EventTracker;

namespace Harnow;

/// <summary>Keeps the score of the running game, and the records that outlive it.</summary>
public sealed class ScoreHandler : Component
{
    private const string highScorePrefsName = "HIGHSCORE";
    private const string specialPointsPrefsName = "SPECIALPOINTS";
    private const string numberOfGamesPrefsName = "NUMBEROFGAMES";
    private const string lifeTimeScorePrefsName = "LIFETIMESCORE";

    public static ScoreHandler instance { get; private set; } = null!;

    public required IntVariable highScore { get; init; }

    public required IntVariable score { get; init; }

    /// <summary>Raised when a score was loaded rather than earned.</summary>
    public required GameEvent scoreInitialzed { get; init; }

    public int secondaryScore { get; set; }

    public int lifetimeScore { get; set; }

    public int specialPoints { get; set; }

    public int numberOfGames { get; set; }

    /// <summary>
    /// Makes OnScoredHighscore fire once per game. reset clears it; InitScore leaves it as it is.
    /// </summary>
    public bool highscoreScoredInThisSession { get; set; }

    /// <summary>Invoked with the score when a game first passes the best one.</summary>
    public VymarIntEvent OnScoredHighscore { get; } = [];

    public int Score => score.Value;

    /// <summary>
    /// With a best of 100 and a score of 95, adding 10 gives 105: the event fires with 105 and the
    /// best becomes 105. Adding 5 more raises the best to 110 without an event.
    /// </summary>
    public void increaseScore(int valueToAdd)
    {
        score.Value += valueToAdd;
        lifetimeScore += valueToAdd;
        saveLifeTimeScoreToPrefs();
        // Equalling the best score is no record, as the comparison is strict.
        if (Score > highScore.Value)
        {
            // Invoked before the new best is stored, so a listener can still read the old one from
            // highScore.
            if (!highscoreScoredInThisSession) OnScoredHighscore.Invoke(Score);
            highscoreScoredInThisSession = true;
            highScore.Value = Score;
            saveHighScoreToPrefs();
        }

        PelltoroEventTracker.ReportScore(Score, sendImmediately: false);
    }

    public void reset()
    {
        score.Value = 0;
        highscoreScoredInThisSession = false;
        secondaryScore = 0;
    }

    /// <summary>Puts a saved score back, without comparing it with the best one.</summary>
    public void InitScore(int score)
    {
        // The parameter hides the score variable, hence the qualifier.
        this.score.Value = score;
        scoreInitialzed.Raise();
    }

    public void increaseSecondaryScore(int valueToAdd) => secondaryScore += valueToAdd;

    /// <summary>
    /// The increment comes first, so the stored number includes this game.
    /// </summary>
    public void incrementNumberOfGames() => PreferenceStore.SetInt(numberOfGamesPrefsName, ++numberOfGames);

    public void increaseSpecialPoints(int valueToAdd)
    {
        specialPoints += valueToAdd;
        saveSpecialPointsToPrefs();
    }

    public void removeSpecialPoints(int valueToRemove) => increaseSpecialPoints(-valueToRemove);

    public void saveHighScoreToPrefs() => PreferenceStore.SetInt(highScorePrefsName, highScore.Value);

    public void saveSpecialPointsToPrefs() => PreferenceStore.SetInt(specialPointsPrefsName, specialPoints);

    public void saveLifeTimeScoreToPrefs() => PreferenceStore.SetInt(lifeTimeScorePrefsName, lifetimeScore);

    /// <summary>
    /// Raises the same event as InitScore, although only the best score changes here.
    /// </summary>
    public void loadHighScoreFromPrefs()
    {
        highScore.Value = PreferenceStore.GetInt(highScorePrefsName);
        scoreInitialzed.Raise();
    }

    public void loadLifeTimeScoreFromPrefs() => lifetimeScore = PreferenceStore.GetInt(lifeTimeScorePrefsName);

    public void loadSpecialPointsFromPrefs() => specialPoints = PreferenceStore.GetInt(specialPointsPrefsName);

    public void loadNumberOfGamesFromPrefs() => numberOfGames = PreferenceStore.GetInt(numberOfGamesPrefsName);

    protected override void OnCreate()
    {
        // Set before the loads, because loading the best score raises an event whose listeners may
        // need the instance. At that moment the other three numbers are not loaded yet.
        instance = this;
        loadHighScoreFromPrefs();
        loadLifeTimeScoreFromPrefs();
        loadSpecialPointsFromPrefs();
        loadNumberOfGamesFromPrefs();
    }

    public sealed class VymarIntEvent : VymarEvent<int>;
}
