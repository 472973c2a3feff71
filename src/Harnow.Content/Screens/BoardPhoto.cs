namespace Harnow.Content;

/// <summary>The camera that photographs the board, and the sticker that frames its picture.</summary>
internal static class BoardPhoto
{
    public static void Build(SceneObject parent)
    {
        var root = parent.AddChild("BoardPhoto");
        root.Add(new ScreenshotShareManager
        {
            screenshotCamera = root.AddChild("Camera").At(Board.Center.X, Board.Center.Y).Hidden()
                .Add(new Camera { OrthographicSize = 2.6f, Background = Color.Clear, Target = new Texture(680, 680) }),
            shareSticker = BuildSticker(root),
        });
    }

    // The sticker stands far above anything that the main camera can see.
    private static ShareSticker BuildSticker(SceneObject parent)
    {
        var sticker = parent.AddChild("Sticker").At(0, 1000).Hidden();
        var canvas = sticker.AddRect("Canvas", 0, 0, 384, 480).AsWorldCanvas(0);
        canvas.AddRect("Logo", 0, 176, 162, 108).AddImage(Art.Get("logo"));
        return sticker.Add(new ShareSticker
        {
            imagePlaceholder = canvas.AddRect("Picture", 0, -56, 340, 340).AddImage(null),
            screenshotCamera = sticker.Add(new Camera
            {
                OrthographicSize = 240 * Layout.CanvasUnit,
                Background = Palette.Dusk,
                Target = new Texture(384, 480),
            }),
        });
    }
}
