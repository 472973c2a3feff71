using DravikSDK.Variables;

namespace Harnow.Content;

/// <summary>The ways in which screens show a number.</summary>
internal static class Figures
{
    /// <summary>A well, half a row wide, with a number under an icon and a caption.</summary>
    /// <returns>The number's text.</returns>
    public static Text AddFigure(
        this SceneObject self, string name, float x, float y, string key, Sprite icon, Color color)
    {
        var well = self.AddRect(name, x, y, 190, 96);
        well.AddImage(Boxes.Well);
        var caption = well.AddRect("Caption", 0, 26, 136, 24).AddLabel(key, TextStyles.Caption, Palette.SoftInk);
        well.Add(new IconBesideText(well.AddIcon(icon, 0, 26, 22, color), caption));
        return well.AddRect("Number", 0, -15, 166, 46).AddText("0", TextStyles.Number with { Size = 40 }, Palette.Ink);
    }

    /// <summary>Lets a text count along with a score.</summary>
    public static void Follow(this Text text, IntVariable score) => text.SceneObject.Add(new ScoreText
    {
        score = score,
        scoreInitialzed = GameAssets.ScoreInitialized,
        animationDurationMax = 0.6f,
        animationDurationPerUnit = 0.04f,
        onTextUpdate = { value => text.Value = value },
    });
}
