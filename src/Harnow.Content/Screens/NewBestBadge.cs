namespace Harnow.Content;

/// <summary>The amber badge that tells of a new best score.</summary>
internal static class NewBestBadge
{
    private static readonly BoxSprite Pill = new(Palette.AccentLight, Palette.AccentDeep)
    {
        Radius = float.MaxValue,
        Border = (2, Color.Hex(0xFFFFFF, 0.6f), Color.Hex(0xFFFFFF, 0.1f)),
        Shadow = (14, 0, Palette.Accent with { A = 0.55f }),
    };

    /// <summary>The popup during a game. It takes the best score's place, so it hides nothing of the board.</summary>
    public static void Build(SceneObject canvas) =>
        canvas.AddNewBestBadge(452).Hidden().Add(new HighscorePopup { highscore = GameAssets.HighScore });

    public static SceneObject AddNewBestBadge(this SceneObject self, float y)
    {
        var badge = self.AddRect("NewBest", 0, y, 236, 40);
        badge.AddImage(Pill);
        var label = badge.AddRect("Label", 0, 0, 176, 28)
            .AddLabel("score.new_best", TextStyles.Heading with { Size = 21 }, Palette.OnAccent);
        badge.Add(new IconBesideText(badge.AddIcon(Icons.Crown, 0, 0, 26, Palette.OnAccent), label));
        return badge;
    }
}
