namespace Harnow.Content;

/// <summary>The camera and the sky behind every scene.</summary>
internal static class Backdrop
{
    public const int SortingOrder = -100;

    public static BoxSprite Sky { get; } = new(Palette.Dusk, Palette.Night);

    public static Camera Build(Scene scene)
    {
        var camera = scene.Add("Camera").Add(new Camera { Background = Palette.Night });
        scene.AddRect("Backdrop").AsCanvas(SortingOrder).AddImage(Sky);
        return camera;
    }
}
