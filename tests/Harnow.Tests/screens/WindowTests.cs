/*
 * Checks the two building blocks of popups: GUIWindow, whose show and exit animations run as a
 * routine on a host object, and ScreenView, which reports changes of visibility. The window test
 * samples angle, scale and overlay at chosen moments of the animation.
 */
using DravikSDK.UI;

namespace Harnow.Tests;

public sealed class WindowTests
{
    [Fact]
    public void AWindowTurnsIntoViewAndItsOverlayFadesInFullyAtEveryShow() => Story.RunBare(app =>
    {
        var (host, window) = (new SceneObject("Host").Add(new PanelOneMoreChance()), AddWindow(hasOverlay: true));
        // The second round starts from what the first exit left behind, so a faded overlay or a
        // turned panel would show up here.
        for (var show = 0; show < 2; show++)
        {
            host.StartRoutine(window.Show());
            app.Step(5);
            Assert.InRange(window.window.Angle, 30, 60);
            app.Wait(0.2f);
            Assert.Equal((0, new Vector3(2)), (window.window.Angle, window.window.LocalScale));
            Assert.Equal(0.8f, window.backgroundOverlay!.Alpha);

            // With time stopped the exit animation stands still and the window stays; it finishes
            // once time runs again.
            Time.Scale = 0;
            app.Step();
            window.OnExitButtonClick();
            app.Wait(1);
            Assert.True(window.IsLive);
            Time.Scale = 1;
            app.Wait(0.25f);
            Assert.False(window.IsLive);
        }

        var plain = AddWindow(hasOverlay: false);
        host.StartRoutine(plain.Show());
        plain.OnExitButtonClick();
        // Without an overlay the exit takes effect at once, with no frame in between.
        Assert.False(plain.IsLive);
    });

    [Fact]
    public void AViewTellsItsAnimatorAndItsHooksOnlyOfChanges() => Story.RunBare(app =>
    {
        var heard = new List<string>();
        var root = new SceneObject("View");
        var animator = root.Add(new Animator { OnBool = { ["active"] = value => heard.Add($"{value}") } });
        var view = root.Add(new RecordingView(heard) { animator = animator });

        // The view starts hidden, so the first false and the repeated true are no changes. The
        // animator hears of a change before the hook does.
        foreach (var visible in new[] { false, true, true, false }) view.Toggle(visible);

        Assert.Equal(["True", "show", "False", "hide"], heard);
    });

    private static GUIWindow AddWindow(bool hasOverlay)
    {
        var root = Scenes.Active.AddRect("Window").Hidden();
        var panel = root.AddRect("Panel").Transform;
        // A scale of 2 and an alpha of 0.8 reveal an animation that ends at 1 instead of the
        // window's own values.
        panel.LocalScale = new Vector3(2);
        var overlay = hasOverlay ? root.Add(new Image { Alpha = 0.8f }) : null;
        return root.Add(new GUIWindow { window = panel, backgroundOverlay = overlay });
    }

    private sealed class RecordingView(List<string> heard) : ScreenView
    {
        protected override void OnShow() => heard.Add("show");

        protected override void OnHide() => heard.Add("hide");
    }
}
