namespace Harnow.Content;

/// <summary>The main menu. It brings its own sky, because it lies over the board.</summary>
internal static class MainMenuScreen
{
    public static MainMenuGUI Build(SceneObject parent, SettingsWindow settings, TutorialGUI help)
    {
        var canvas = parent.AddRect("MainMenu").AsCanvas(Layers.MainMenu);
        canvas.AddSky().BlocksPointer = true;
        AddTitle(canvas);

        var menu = canvas.Add(new MainMenuGUI
        {
            highscore = GameAssets.HighScore,
            highscoreText = canvas.AddFigure("Best", -101, -64, "score.best", Icons.Crown, Palette.Accent),
            gamesPlayedText = canvas.AddFigure("Games", 101, -64, "menu.games", Icons.Blocks, Palette.Block),
            settingsWindow = settings,
        });
        canvas.AddRect("Play", 0, -192, Panels.RowWidth, 104)
            .AsPrimaryButton("menu.play", Icons.Play, menu.OnPlayButtonClick);
        canvas.AddRoundButton("Settings", -52, -316, 76, Icons.Settings, menu.OnSettingsButtonClick);
        canvas.AddRoundButton("Help", 52, -316, 76, Icons.Help, help.Activate);
        return menu;
    }

    /// <summary>The loading scene shows the same, so the title stands still when the menu appears.</summary>
    public static void AddTitle(SceneObject canvas)
    {
        canvas.AddRect("Logo", 0, 236, 420, 280).AddImage(Art.Get("logo"));
        canvas.AddRect("Tagline", 0, 52, 440, 64).AddLabel("common.tagline", TextStyles.Body, Palette.SoftInk);
    }
}
