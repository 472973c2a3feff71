namespace Harnow.Content;

/// <summary>The picture of something won or on offer.</summary>
internal static class Medals
{
    /// <summary>An icon on an amber disc in a wreath of rays.</summary>
    public static void AddMedal(this SceneObject self, Sprite icon, float y, float size)
    {
        var medal = self.AddRect("Medal", 0, y, size, size);
        medal.AddImage(Art.Get("medal"));
        medal.AddIcon(icon, 0, size * 0.01f, size * 0.38f, Palette.OnAccent);
    }
}
