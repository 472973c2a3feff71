/*
 * Checks the logo button and the singleton base class. The first two stories start a game and wait
 * until the logo can be clicked, then drive its open conditions, pulse, countdown text and
 * position directly. The last one follows a small singleton of its own through creation, a
 * duplicate, destruction and replacement.
 */
using Harnow.Content;
using Pelltoro.Logo;
using Pelltoro.Utils;

namespace Harnow.Tests;

public sealed class LogoTests
{
    [Fact]
    public void TheLogoFollowsItsConditionsAndItsPulseComesToRest() => Story.Run(app =>
    {
        app.StartGame();
        app.WaitUntil(() => app.CanClick("LogoButton"));
        var logo = VX_LogoButton.Instance!;
        var (isAllowed, laterQuestions) = (false, 0);
        logo.SubscribeOpenCondition(() => isAllowed);
        logo.SubscribeOpenCondition(() => ++laterQuestions > 0);
        app.Wait(0.4f);
        // Conditions are asked in the order they were added and the first refusal ends the round,
        // so the second one has not been asked yet.
        Assert.Equal((false, 0), (logo.IsShown, laterQuestions));
        isAllowed = true;
        app.Wait(0.4f);
        Assert.Equal((true, 1), (logo.IsShown, logo._openerAnimation._panelCanvas.Alpha));

        var pulse = logo.PulseAnimations;
        pulse.TriggerBigExplosion();
        pulse.PlayBounce();
        // The second bounce has to start while the first still has the logo shrunk. If it took
        // that size as its resting size, the scale would not return to 1.
        app.WaitUntil(() => pulse._target.LocalScale.X < 0.9f, withinSeconds: 0.15f);
        pulse.PlayBounce();
        app.WaitUntil(() => pulse._circleLineAnimImage.Enabled, withinSeconds: 0.2f);
        app.Wait(0.6f);
        Assert.Equal((1, false), (pulse._target.LocalScale.X, pulse._circleLineAnimImage.Enabled));

        // Seconds are rounded down, negative times show as zero, and minutes run past 59 without
        // turning into hours: 6000 seconds are 100:00.
        foreach (var (time, text) in ((float, string)[])[(125.7f, "02:05"), (-3, "00:00"), (6000, "100:00")])
        {
            logo.LogoText.ShowTime(time);
            Assert.Equal(text, logo.LogoText._text.Value);
        }
    });

    [Fact]
    public void TheLogoHangsTwentyWorldUnitsBelowItsPlaceWhichKeepsItInTheTopRow() => Story.Run(app =>
    {
        app.StartGame();
        app.WaitUntil(() => app.CanClick("LogoButton"));
        var logo = VX_LogoButton.Instance!;
        var topRow = new Vector2(InGameScreen.LogoButtonX, InGameScreen.TopRowY) * Layout.CanvasUnit;
        // Tall, narrow and wide windows must all give the same position in canvas units.
        foreach (var (width, height) in new[] { (540, 960), (400, 900), (1280, 720), (1080, 1920) })
        {
            Screen.Resize(width, height);
            app.Step(3);
            Assert.Equal(new Vector3(topRow, 0), logo.MainViewPosition, Near);
        }

        var place = Gestures.AllObjects.Single(node => node.Name == "Hud").AddRect("Place");
        place.Transform.Position = new Vector3(3, 50, 7);
        logo.PlaceAt(place.Rect, overrideHierarchy: false);
        // The logo lands 20 units below the place, from 50 to 30, and its depth is set to 0
        // instead of taken over.
        Assert.Equal(new Vector3(3, 30, 0), logo.MainViewPosition, Near);

        // Resizing brings rounding errors, so positions are compared with a small tolerance.
        static bool Near(Vector3 one, Vector3 other) => Vector3.Distance(one, other) < 1e-4f;
    });

    [Fact]
    public void TheFirstOfASingletonStaysUntilItIsDestroyed() => Story.RunBare(app =>
    {
        Assert.Null(Only.InstanceSafe);
        var first = new SceneObject("First").Add(new Only { _isPermanent = true });
        var second = new SceneObject("Second").Add(new Only());
        app.Step();
        Assert.Equal((first, "ST_First", Scenes.Kept), (Only.Instance, first.Name, first.SceneObject.Scene));
        // The duplicate is gone after a step, yet its end must not mark the singleton itself as
        // destroyed.
        Assert.False(second.Exists() || Only.IsDestroyed);

        first.SceneObject.DestroyImmediately();
        Assert.True(Only.IsDestroyed);
        // A new instance may follow a destroyed one. As a child it stays in the active scene
        // despite being permanent, unlike the root object above.
        var child = new SceneObject("Parent").AddChild("Child").Add(new Only { _isPermanent = true });
        Assert.Equal((child, Scenes.Active), (Only.Instance, child.SceneObject.Scene));
    });

    /// <summary>
    /// A type of its own keeps the static state of this test apart from the game's singletons.
    /// </summary>
    private sealed class Only : VX_Singleton<Only>;
}
