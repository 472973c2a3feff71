/*
 * Opens the menu by setting the game state, switching the music and activating the object, and
 * rewrites its numbers about twice a second while it is active. OnEnable primes the timer that
 * OnFrame counts up, so the two must agree on its meaning: the time since the last write.
 */
using DravikSDK.Variables;

namespace Harnow;

/// <summary>The main menu, with the best score and the number of games played.</summary>
public sealed class MainMenuGUI : Component
{
    private const float RefreshSeconds = 0.5f;

    private float _sinceRefresh;

    public static MainMenuGUI instance { get; private set; } = null!;

    public required IntVariable highscore { get; init; }

    public Text? highscoreText { get; init; }

    public required Text gamesPlayedText { get; init; }

    public required SettingsWindow settingsWindow { get; init; }

    public void Show()
    {
        HarnowGameManager.instance.gameState = HarnowGameManager.GameState.menu;
        MusicManager.instance.PlayMenuTheme();
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnPlayButtonClick() => HarnowGameManager.instance.StartGame(false, false);

    public void OnSettingsButtonClick() => StartRoutine(settingsWindow.Show());

    protected override void OnCreate() => instance = this;

    // The menu never opens on stale numbers.
    protected override void OnEnable() => _sinceRefresh = float.PositiveInfinity;

    protected override void OnFrame()
    {
        // Infinity plus a frame's time is still infinity, so the first frame after enabling passes
        // the test. From then on the sum starts at 0: with frames of 0.2 seconds, the third
        // reaches 0.6 and writes again.
        _sinceRefresh += Time.Delta;
        if (_sinceRefresh <= RefreshSeconds) return;
        _sinceRefresh = 0;
        highscoreText?.ShowNumber(highscore.Value);
        gamesPlayedText.ShowNumber(ScoreHandler.instance.numberOfGames);
    }
}
