using DravikSDK.Utils.Prefs;
using DravikSDK.Variables;
using Pelltoro.EventTracker;
using PlatformDifficulty = Pelltoro.Gameapi.Difficulty;

namespace Harnow;

/// <summary>Starts, resumes, revives and ends the games of the scene.</summary>
public sealed class HarnowGameManager : Component
{
    // To the reward platform, a new high score is worth more than the most lines that count at once.
    private const int HighScoreAmount = 4;

    private PrefsCachedVariableInt _prevHighScoreSendToBackend = null!;

    public enum GameState { menu, game, gameover }

    public static HarnowGameManager instance { get; private set; } = null!;

    public GameState gameState { get; set; }

    public required IntVariable highScore { get; init; }

    public required IntVariable score { get; init; }

    public required ComboEffectPlayer comboEffectPlayer { get; init; }

    public bool IsGameOver => gameState == GameState.gameover;

    /// <summary>Starts a new game. It resets everything, whatever the flags say.</summary>
    public void StartGame(bool resetScore, bool resetOneMoreChance) => StartGame(isResume: false);

    public void ResetGame(bool resetScore, bool resetOneMoreChance)
    {
        SoundsManager.instance.PlayGameStartSound();
        if (resetOneMoreChance) OneMoreChanceController.instance.ResetState();
        if (resetScore) ScoreHandler.instance.reset();
        comboEffectPlayer.Reset();
        DeririrSpawner.instance.ResetDeririrs(spawnNewDeririrs: true);
        Grid.instance.ClearGrid();
        GUIManager.instance.HideGameOverGUI();
        GUIManager.instance.ShowInGameGUI();
    }

    public void ResumeGameState()
    {
        Log.Info("### RESUME");
        Grid.instance.SetGridByConfiguration(GameStateSerializer.LoadGridConfiguration());
        DeririrSpawner.instance.SetSpawnedDeririrsByConfiguration(GameStateSerializer.LoadSpawnedDeririrIndexes());
        ScoreHandler.instance.InitScore(GameStateSerializer.LoadLastScore());
    }

    /// <summary>What follows when no piece fits. The caller runs it; the delay is ignored.</summary>
    public IEnumerator<Wait> GameOver(float delay)
    {
        // A set that was still on its way when the player went home ends nothing.
        if (gameState == GameState.menu) yield break;
        gameState = GameState.gameover;
        GameStateSerializer.HasToResumeGameState = false;
        var popup = GUIManager.instance.inGameGUI.noMoreMovesPopup;
        yield return StartRoutine(popup.Show());
        popup.Hide();
        OneMoreChanceController.instance.Activate();
    }

    /// <summary>Plays on after one more chance was taken. A revived game is not resumed at the next start.</summary>
    public void _Revive()
    {
        gameState = GameState.game;
        Grid.instance.Revive();
    }

    /// <summary>The final game over.</summary>
    public void _GameOver()
    {
        SoundsManager.instance.PlayGameOverSound();
        GUIManager.instance.ShowGameOverGUI();
        InGameGUI.instance.SceneObject.SetActive(false);
        MusicManager.instance.Stop();
        if (ScoreHandler.instance.highscoreScoredInThisSession)
            NetworkStatsSender.instance?.SubmitData(amount: HighScoreAmount);
        ReportGameEnd();
        if (RateUsPopupController.instance is { IsReady: true } rateUs)
        {
            rateUs.ShowReviewCheck(isAddEvent: true, delay: 0);
            return;
        }

        AdNetworksManager.instance?.ShowInterstitial(
            () => Log.Info("Interstitial Shown GAMEOVER"), "gameover", "standardInter");
    }

    public void ReportGameEnd()
    {
        var isNew = _prevHighScoreSendToBackend.Value < highScore.Value;
        _prevHighScoreSendToBackend.Set(highScore.Value);
        PelltoroEventTracker.GameFail(score.Value, isNew, PlatformDifficulty.None);
        DravikEventTracker.GameFail(score.Value, isNew, Difficulty.None, timeSpendInSec: 0);
    }

    public IEnumerator<Wait> WaitFrame(Action? action)
    {
        yield return Wait.Frame;
        action?.Invoke();
    }

    protected override void OnCreate()
    {
        Application.TargetFrameRate = 60;
        _prevHighScoreSendToBackend = new PrefsCachedVariableInt("prevHighScoreSendToBackend", 0);
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        if (GameStateSerializer.HasToResumeGameState)
        {
            StartGame(isResume: true);
            StartRoutine(WaitFrame(ResumeGameState));
        }

        // The controller outlives the scene, and with it any offer that was open in the last one.
        OneMoreChanceController.instance.Withdraw();
        OneMoreChanceController.instance.SetCallbacks(onChance: _Revive, onFail: _GameOver);
    }

    private void StartGame(bool isResume)
    {
        TutorialManager.Instance?.EndTutorial();
        ResetGame(resetScore: true, resetOneMoreChance: true);
        ScoreHandler.instance.incrementNumberOfGames();
        gameState = GameState.game;
        MusicManager.instance.PlayMainTheme();
        // Neither a resume nor the restart of a running game is reported as a start.
        if (!GameStateSerializer.HasToResumeGameState)
        {
            PelltoroEventTracker.GameStart(PlatformDifficulty.None);
            DravikEventTracker.GameStart(Difficulty.None);
        }

        if (!isResume)
        {
            GameStateSerializer.SaveCurrentState();
            GameStateSerializer.HasToResumeGameState = true;
        }

        AdNetworksManager.ExecuteWhenInitialized(() => AdNetworksManager.instance.ShowBanner());
        TutorialManager.Instance?.ShowIfNeverAppeared();
        GUIManager.instance.HideMainMenuGUI();
    }
}
