namespace Harnow.Content;

/// <summary>The result of a game: the final board, the scores, and the way on.</summary>
internal static class GameOverScreen
{
    public static GameOverGUI Build(SceneObject parent)
    {
        var canvas = parent.AddRect("GameOverScreen").AsCanvas(Layers.GameOver).Hidden();
        canvas.AddSky().BlocksPointer = true;

        var dialog = canvas.AddDialog("game_over.title");
        dialog.Add(new PopIn());
        var header = dialog.Children[0];
        header.Add(new BadgeAfterRecord(header.AddNewBestBadge(54)));

        var picture = dialog.AddRow("Picture", 330);
        var screen = canvas.Add(new GameOverGUI
        {
            screenshotPreviewImage = picture.AddRect("Board", 0, 0, 340, 340).AddImage(null),
        });

        var figures = dialog.AddRow("Figures", 96);
        figures.AddFigure("Score", -101, 0, "score.score", Icons.Star, Palette.Block).Follow(GameAssets.Score);
        figures.AddFigure("Best", 101, 0, "score.best", Icons.Crown, Palette.Accent).Follow(GameAssets.HighScore);

        var again = dialog.AddRow("PlayAgain");
        again.AsPrimaryButton("game_over.again", Icons.Restart, again.Add(new RestartButton()).OnClick);
        // The game's end has been reported already, so the way to the menu is a fresh scene.
        dialog.AddRow("Home", 72).AsSecondaryButton("common.home", Icons.Home, screen.OnPlayButtonClick);
        return screen;
    }

    private sealed class BadgeAfterRecord(SceneObject badge) : Component
    {
        protected override void OnEnable() => badge.SetActive(ScoreHandler.instance.highscoreScoredInThisSession);
    }
}
