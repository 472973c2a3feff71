/*
 * Gives a scene its camera, its screen scaler and a canvas at the rearmost layer, filled with the
 * sky. AddSky does the filling and can be used on another canvas too: it lays down the gradient,
 * then scatters large faint tiles and small brighter sparkles over it from two fixed tables.
 */
namespace Harnow.Content;

/// <summary>The camera and the sky behind every scene.</summary>
internal static class Backdrop
{
    // Places are shares of the window, so the ornaments spread over any shape.
    private static readonly (float X, float Y, float Size)[] Tiles =
        [(0.03f, 0.8f, 170), (0.98f, 0.62f, 130), (0.06f, 0.3f, 110), (0.93f, 0.12f, 200), (0.2f, 0.02f, 140)];

    /// <summary>
    /// X and Y run from 0 to 1 across the canvas, but the third number is a size in canvas units,
    /// so ornaments move with the window's shape and do not stretch.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
    [
        (0.27f, 0.97f, 9), (0.16f, 0.91f, 13), (0.9f, 0.78f, 8), (0.025f, 0.55f, 11), (0.975f, 0.4f, 12),
        (0.3f, 0.33f, 7), (0.68f, 0.32f, 9), (0.12f, 0.14f, 12), (0.6f, 0.04f, 8),
    ];

    public static BoxSprite Sky { get; } = new(Palette.Dusk, Palette.Night)
    {
        Glow = (new Vector2(0.5f, 0.32f), 0.62f, Color.Hex(0x5560E8, 0.42f)),
    };

    public static Camera Build(Scene scene)
    {
        var camera = scene.Add("Camera").Add(new Camera { Background = Palette.Night });
        scene.Add("ScreenScaler").Add(new ScreenScaler());
        // Layer -100 lies below the other sorting orders in Layers, so whatever uses those is
        // drawn over the sky.
        scene.AddRect("Backdrop").AsCanvas(Layers.Backdrop).AddSky();
        return camera;
    }

    /// <summary>Fills a canvas with the sky.</summary>
    public static Image AddSky(this SceneObject canvas)
    {
        var sky = canvas.AddImage(Sky);
        sky.IsStill = true;
        Scatter(canvas, "backdrop-tiles", Tiles, 0.04f);
        Scatter(canvas, "sparkle", Sparkles, 0.25f);
        return sky;
    }

    private static void Scatter(SceneObject canvas, string art, (float X, float Y, float Size)[] places, float alpha)
    {
        foreach (var (x, y, size) in places)
        {
            var ornament = canvas.AddRect(art, 0, 0, size, size);
            // Equal anchors pin the ornament to one point; with different ones its size would
            // depend on the canvas.
            ornament.Rect.AnchorMin = ornament.Rect.AnchorMax = new Vector2(x, y);
            var image = ornament.AddImage(Art.Get(art));
            (image.Alpha, image.IsStill) = (alpha, true);
        }
    }
}
