/*
 * Builds the game scene's screens under one root object and returns the GUIManager that holds
 * them; the help screen comes early because the manager and the main menu share that one instance.
 */
namespace Harnow.Content;

/// <summary>All screens of the game scene, and their manager.</summary>
internal static class GameScreens
{
    public static GUIManager Build(Scene scene, ScoreHandler scoreKeeper)
    {
        var root = scene.Add("Screens");
        BoardPhoto.Build(root);
        var help = HelpScreen.Build(root);
        var inGame = InGameScreen.Build(root);
        GetMoreDialogs.Build(root);
        // The popup belongs to inGame, so this subscription has to follow its construction.
        scoreKeeper.OnScoredHighscore.Add(_ => inGame.highscorePopup.PopUp());
        return root.Add(new GUIManager
        {
            tutorialGUI = help,
            inGameGUI = inGame,
            oneMoreChancePanel = OneMoreChanceDialog.FindOrBuild(scene),
            pauseGUI = PauseDialog.Build(root),
            gameOverGUI = GameOverScreen.Build(root),
            mainMenuGUI = MainMenuScreen.Build(root, SettingsDialog.Build(root), help),
        });
    }
}
