/*
 * Takes a fresh picture of the board each time the screen is enabled, and updates the special
 * points label in every frame. The play button starts no game itself but reloads the scene.
 */
namespace Harnow;

/// <summary>The screen after the final game over, with a picture of the finished board.</summary>
public sealed class GameOverGUI : Component
{
    public Text? diamondText { get; init; }

    public Text? coinText { get; init; }

    public Button? GetCoinButton { get; init; }

    public required Image screenshotPreviewImage { get; init; }

    public void OnGetCoinButtonClick() => GetCoinButton?.Interactable = false;

    public void OnShareButtonClick() { }

    public void OnPlayButtonClick() => Scenes.Reload();

    public void Deactivate() => SceneObject.SetActive(false);

    protected override void OnEnable() => StartRoutine(SetScreenshotPreviewImage());

    protected override void OnFrame() => diamondText?.ShowNumber(ScoreHandler.instance.specialPoints);

    private IEnumerator<Wait> SetScreenshotPreviewImage()
    {
        // Hidden during the capture, which runs over several frames and disposes the texture of
        // the previous picture, so the image must not go on drawing that one.
        screenshotPreviewImage.Enabled = false;
        yield return Wait.For(ScreenshotShareManager.instance.init());
        screenshotPreviewImage.Color = Color.White;
        screenshotPreviewImage.Sprite = ScreenshotShareManager.instance.mainScreenshot;
        screenshotPreviewImage.Enabled = true;
    }
}
