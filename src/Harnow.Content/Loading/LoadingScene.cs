using DravikSDK.App;
using DravikSDK.Preloader;
using DravikSDK.RemoteConfig;

namespace Harnow.Content;

/// <summary>The first scene: the logo, a progress bar and the loader.</summary>
internal static class LoadingScene
{
    // The sum of the loader's time limits.
    private const float LongestLoadSeconds = 13.5f;

    public static SceneDefinition Definition { get; } = new("Loading", Build);

    private static void Build(Scene scene)
    {
        Backdrop.Build(scene);
        var canvas = scene.AddRect("Canvas").AsCanvas(0);
        MainMenuScreen.AddTitle(canvas);
        AddProgressBar(canvas.AddRect("ProgressBar", 0, -130, 320, 26));

        var remoteGameConfig = DataAsset.Load(new RemoteGameConfig
        {
            stringVariables = { new("combo_variant", GameAssets.ComboVariantId) },
        });
        scene.Add("App").Add(new DravikApp
        {
            remoteGameConfig = remoteGameConfig,
            defaultSceneName = GameScene.Definition.Name,
        });
    }

    private static void AddProgressBar(SceneObject bar)
    {
        bar.AddImage(Switch.Track);
        var fill = bar.AddRect("Fill");
        fill.Rect.SizeDelta = new Vector2(-10);
        var image = fill.Add(new Image { Sprite = Switch.LitTrack, FillMethod = FillMethod.Horizontal, FillAmount = 0 });

        // Most of the way is covered in the second that a usual start takes; the rest is for a slow one.
        bar.Add(new FakeLoadingBar
        {
            maxExpectedLoadingTime = LongestLoadSeconds,
            onProgressUpdate = { time => image.FillAmount = 1.025f * time / (time + 0.025f) },
        });
    }
}
