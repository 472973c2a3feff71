namespace Harnow.Content;

/// <summary>Above the board, the logo button's place, the scores and two buttons; below it, the boosters.</summary>
internal static class InGameScreen
{
    public const float TopRowY = 420;

    /// <summary>The middle of the room, 128 units wide, that is kept for the reward platform's logo button.</summary>
    public const float LogoButtonX = -184;

    public static InGameGUI Build(SceneObject parent)
    {
        var root = parent.AddChild("InGame").Hidden();
        var canvas = root.AddRect("Hud").AsCanvas(Layers.InGame);
        var screen = root.Add(new InGameGUI { canvas = canvas.Get<Canvas>()! });

        var best = canvas.AddRect("Best", 0, 452, 200, 30);
        var bestText = best.AddRect("Number", 0, 0, 160, 30)
            .AddText("0", TextStyles.Heading with { Size = 24 }, Palette.Accent);
        best.Add(new IconBesideText(best.AddIcon(Icons.Crown, 0, 1, 26, Palette.Accent), bestText));
        bestText.Follow(GameAssets.HighScore);
        canvas.AddRect("Score", 0, 400, 230, 60).AddText("0", TextStyles.Number, Palette.Ink).Follow(GameAssets.Score);

        canvas.AddRoundButton("Tutorial", 154, TopRowY, 56, Icons.Help, screen.OnTutorialButtonClick);
        canvas.AddLogoPlace();
        canvas.AddRoundButton("Pause", 218, TopRowY, 56, Icons.Pause, screen.OnPauseButtonClick);
        BoosterButtons.Build(canvas);

        var popups = root.AddRect("Popups").AsCanvas(Layers.Popups);
        NewBestBadge.Build(popups);
        NoMoreMovesBanner.Build(popups);
        return screen;
    }
}
