/*
 * Puts the first scene together: backdrop, a canvas with title and progress bar, the
 * one-more-chance dialog, and last the app component, which receives the loaded remote
 * configuration and the name of the game scene. The bar is driven by FakeLoadingBar, which calls
 * Show with its progress; Show then sets the fill and moves its tip.
 */
using DravikSDK.App;
using DravikSDK.Preloader;
using DravikSDK.RemoteConfig;

namespace Harnow.Content;

/// <summary>The first scene: the logo, a progress bar and the loader.</summary>
internal static class LoadingScene
{
    // The sum of the loader's time limits.
    private const float LongestLoadSeconds = 13.5f;
    /// <summary>
    /// With half a cap beyond each end the bar is 294 + 16 = 310 long, which leaves 5 on each side
    /// of the 320 wide track, as much as above and below (26 - 16, halved).
    /// </summary>
    private const float GrooveLength = 294;
    private const float CapSize = 16;

    private static readonly BoxSprite Band = new(Palette.AccentLight, Palette.Accent);
    private static readonly BoxSprite Cap = new(Palette.AccentLight, Palette.Accent) { Radius = CapSize };

    public static SceneDefinition Definition { get; } = new("Loading", Build);

    private static void Build(Scene scene)
    {
        Backdrop.Build(scene);
        var canvas = scene.AddRect("Canvas").AsCanvas(0);
        MainMenuScreen.AddTitle(canvas);
        AddProgressBar(canvas.AddRect("ProgressBar", 0, -130, 320, 26));
        OneMoreChanceDialog.FindOrBuild(scene);

        var remoteGameConfig = DataAsset.Load(new RemoteGameConfig
        {
            stringVariables = { new("combo_variant", GameAssets.ComboVariantId) },
            booleanVariables = { new("improved_inters_ab_test", GameAssets.ImprovedIntersAbTestActive) },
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
        var groove = bar.AddRect("Fill", 0, 0, GrooveLength, CapSize);
        var fill = groove.Add(new Image { Sprite = Band, FillMethod = FillMethod.Horizontal, FillAmount = 0 });
        AddCap();
        // The first cap stays at the left end of the band; this one travels with the fill.
        var tip = AddCap();
        bar.Add(new FakeLoadingBar { maxExpectedLoadingTime = LongestLoadSeconds, onProgressUpdate = { Show } });

        SceneObject AddCap() => groove.AddRect("Cap", -GrooveLength / 2, 0, CapSize, CapSize).AddImage(Cap).SceneObject;

        // Most of the way is covered in the second that a usual start takes; the rest is for a slow one.
        void Show(float time)
        {
            // Rises steeply, then flattens: 0 gives 0, 0.075 gives about 0.77, and 1 gives exactly
            // 1. The tip is placed from the new fill amount, so this has to come first.
            fill.FillAmount = 1.025f * time / (time + 0.025f);
            tip.At((fill.FillAmount - 0.5f) * GrooveLength, 0);
        }
    }
}
