namespace Harnow;

/// <summary>Takes the picture of the finished board, plain and composed into a sticker.</summary>
public sealed class ScreenshotShareManager : Component
{
    public static ScreenshotShareManager instance { get; private set; } = null!;

    public required ShareSticker shareSticker { get; init; }

    /// <summary>Renders into its own target, and is inactive except during a capture.</summary>
    public required Camera screenshotCamera { get; init; }

    public bool useSticker { get; init; } = true;

    public Texture? mainScreenshot { get; private set => Replace(ref field, value); }

    public Texture? shareStickerScreenshot { get; private set => Replace(ref field, value); }

    public static Texture Capture(Texture renderTarget) => renderTarget.Copy();

    /// <summary>The pixels of an area of the screen, or without one the whole screen.</summary>
    public static Texture Capture(ScreenArea? area = null)
    {
        if (!area.Exists()) return Screen.Capture();
        using var screen = Screen.Capture();
        return screen.Copy((int)area.GetBottomLeft().X, (int)area.GetBottomLeft().Y, area.GetWidth(), area.GetHeight());
    }

    public IEnumerator<Wait> init()
    {
        yield return StartRoutine(Shoot(screenshotCamera.SceneObject, screenshotCamera, shot => mainScreenshot = shot));
        shareSticker.ReplacePlaceholder(mainScreenshot);
        yield return StartRoutine(
            Shoot(shareSticker.SceneObject, shareSticker.screenshotCamera, shot => shareStickerScreenshot = shot));
    }

    public IEnumerator<Wait> share(string shareMessage)
    {
        if (!useSticker)
        {
            yield return Wait.EndOfFrame;
            Capture().Dispose();
        }

        yield return Wait.Frame;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        mainScreenshot = shareStickerScreenshot = null;
        screenshotCamera.Target?.Dispose();
        shareSticker.screenshotCamera.Target?.Dispose();
    }

    private static IEnumerator<Wait> Shoot(SceneObject stage, Camera camera, Action<Texture> keep)
    {
        stage.SetActive(true);
        // Cameras have already drawn when a routine is resumed at the end of a frame, so this one may not have yet.
        camera.Target!.Render(camera);
        yield return Wait.EndOfFrame;
        keep(Capture(camera.Target));
        yield return Wait.EndOfFrame;
        stage.SetActive(false);
    }

    private static void Replace(ref Texture? held, Texture? latest)
    {
        held?.Dispose();
        held = latest;
    }
}
