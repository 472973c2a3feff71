/*
 * Checks how cameras, canvases and rectangles adapt to screen size, safe-area insets and device
 * model. Each test sets the Screen, builds a small scene, steps the app so that the components
 * react, and compares sizes in world or canvas units. Screen and insets are changed again midway
 * where repeated fitting matters.
 */
using Harnow.Content;

namespace Harnow.Tests;

public sealed class ScreenFittingTests
{
    [Fact]
    public void TheWholeGameStaysVisibleAndCentredThroughResizesAndSceneLoads() => Story.RunBare(app =>
    {
        Scenes.Define(new SceneDefinition("Fitted", scene => Backdrop.Build(scene)));
        Scenes.Load("Fitted");
        // The expected size is 5 times the ratio of height to width over 16/9, and never below 5.
        // For 1080 x 2400 that is 5 * 2.222 / 1.778 = 6.25, while 1280 x 720 is wider and keeps 5.
        foreach (var (width, height, size) in new[]
            { (1080, 2400, 6.25f), (400, 900, 6.328f), (1280, 720, 5), (300, 960, 9), (540, 960, 5) })
        {
            Screen.Resize(width, height);
            app.Step();
            Assert.Equal(size, Camera.Main.OrthographicSize, 0.001f);

            Scenes.Reload();
            // After a reload the size must be the same, not multiplied again, and a single scaler
            // may remain.
            app.Wait(2.1f);
            Assert.Equal(size, Camera.Main.OrthographicSize, 0.001f);
            Assert.Equal(1 / 96f, Scenes.Find<Canvas>()!.Transform.LocalScale.Y, 1e-6f);
            Assert.Single(Scenes.FindAll<ScreenScaler>(includeInactive: true));
        }
    });

    [Fact]
    public void CanvasWeightsAreScaledOnceAndMarkedCamerasAreLeftAlone() => Story.RunBare(app =>
    {
        Screen.Resize(1080, 2400);
        new SceneObject("Main").Add(new Camera());
        var marked = new SceneObject("Marked").Add(new Camera());
        marked.SceneObject.Add(new ScreenScalerIgnore());
        var scaler = Scenes.Active.AddRect("Canvas").Hidden().Add(new CanvasScaler());
        new SceneObject("Scaler").Add(new ScreenScaler());
        app.Wait(2.1f);

        Assert.Equal(5, marked.OrthographicSize);
        // 0.8 is 1920 / 2400. The canvas is hidden and must be reached all the same.
        Assert.Equal(0.8f, scaler.MatchWidthOrHeight, 0.001f);
    });

    [Fact]
    public void ARectangleIsFittedIntoTheSafeArea() => Story.RunBare(app =>
    {
        // The canvas is 540 units wide, so a unit is two pixels. The banner is 75 units high.
        foreach (var (height, insets, model, expected) in new[]
        {
            (2400, (0, 0, 0, 0), "Model 16", (Left: 0f, Right: 0f, Top: 48f)),
            (1920, (0, 0, 0, 0), "Model 16", (0, 0, 0)),
            (2400, (20, 80, 40, 600), "iPhone14,2", (10, 20, 40)),
            (2400, (0, 80, 0, 0), "iPhone15,2", (0, 0, 50)),
        })
        {
            Screen.Resize(1080, height);
            (Screen.Insets, DeviceInfo.Model) = (insets, model);
            var canvas = Scenes.Active.AddRect("Canvas").AsCanvas(0);
            var rect = canvas.AddRect("Safe").Add(new SafeAreaAdjust()).SceneObject.Rect;
            app.Step();

            var (outer, min) = (canvas.Rect.Area, rect.LocalPosition.AsVector2() + rect.Area.Min);
            var max = min + rect.Size;
            Assert.Equal(expected, (min.X - outer.X, outer.Max.X - max.X, outer.Max.Y - max.Y));
            // The bottom keeps clear of the banner or the inset, whichever is higher.
            Assert.Equal(Math.Max(insets.Item4 / 2f, 75), min.Y - outer.Y, 0.01f);
        }
    });

    [Fact]
    public void ATopAnchoredRectangleMovesDownOnceAndAnyOtherFillsTheSafeArea() => Story.RunBare(app =>
    {
        Screen.Resize(1080, 2400);
        var canvas = Scenes.Active.AddRect("Canvas").AsCanvas(0);
        var top = canvas.AddRect("Top", 0, -10, 100, 20).Rect;
        top.AnchorMin = top.AnchorMax = new Vector2(0.5f, 1);
        top.SceneObject.Add(new SafeZoneMover());
        var full = canvas.AddRect("Full").Add(new SafeZoneMover()).SceneObject.Rect;
        app.Step();
        Assert.Equal(-10 - 42.24f, top.AnchoredPosition.Y, 0.01f);
        Assert.Equal(1200 - 42.24f, full.Size.Y, 0.01f);

        Screen.Insets = (0, 60, 0, 200);
        app.Wait(1.1f);
        // The anchored rectangle ignores the later insets, while the full one follows them: 1200 -
        // 30 - 100 = 1070.
        Assert.Equal(-10 - 42.24f, top.AnchoredPosition.Y, 0.01f);
        Assert.Equal((new Vector2(0, 30), new Vector2(540, 1070)), (full.AnchoredPosition, full.Size));
    });
}
