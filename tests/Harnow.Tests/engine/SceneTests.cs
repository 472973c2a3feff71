/*
 * Exercises scene objects, components, events, scene loads, covering and transforms in a bare app.
 * The tests build a small tree and drive it with app.Step, which runs the per-frame calls. Many
 * hand a shared list to Probe components, which log their lifecycle calls there, and then compare
 * that list with the expected order. Exceptions thrown inside callbacks are collected by the app
 * instead of reaching the test, and are claimed through app.ExpectProblem.
 */
namespace Harnow.Tests;

public sealed class SceneTests
{
    [Fact]
    public void AnEventCallsItsBindingsThenItsListenersButNoneOfADestroyedObjectAndOutlivesOneThatThrows() =>
        Story.RunBare(app =>
        {
            var calls = new List<string>();
            var kept = new SceneObject("Kept").Add(new Probe(calls, "kept "));
            var gone = new SceneObject("Gone").Add(new Probe(calls, "gone "));
            // The throwing handler stands between the two probes, so a call logged by kept proves
            // that the invocation went on past the exception.
            var said = new VymarEvent<string> { gone.Hear, _ => throw new InvalidOperationException("Deaf"), kept.Hear };
            var pinged = new VymarEvent { gone.Ping, () => throw new InvalidOperationException("Mute"), kept.Ping };
            said.AddListener(word => calls.Add($"listener {word}"));
            said.AddListener(gone.Hear);
            pinged.AddListener(() => calls.Add("listener ping"));
            pinged.AddListener(gone.Ping);
            app.Step();
            gone.SceneObject.DestroyImmediately();
            // Stepping and destroying log lifecycle calls as well; clearing here leaves just what
            // the two Invoke calls cause.
            calls.Clear();

            said.Invoke("hi");
            pinged.Invoke();
            // Bindings come before listeners, and gone is missing both as a binding and as a
            // listener.
            Assert.Equal(["kept hi", "listener hi", "kept ping", "listener ping"], calls);
            app.ExpectProblem("Deaf");
            app.ExpectProblem("Mute");
        });

    [Fact]
    public void AComponentLivesFromItsFirstActivationToItsDestruction() => Story.RunBare(app =>
    {
        var calls = new List<string>();
        var parent = new SceneObject("Parent").Hidden();
        var probe = parent.AddChild("Child").Add(new Probe(calls));
        app.Step();
        // Under a hidden parent the component does not even get its create call.
        Assert.Empty(calls);

        parent.SetActive(true);
        app.Step();
        // Destroy is deferred: the probe still exists afterwards and gets one more frame and late
        // in the next step, which is the second such pair in the expected string, before disable
        // and destroy.
        parent.Destroy();
        Assert.True(probe.Exists());
        app.Step();

        Assert.False(probe.Exists());
        Assert.Equal("create enable first frame late frame late disable destroy", string.Join(' ', calls));
    });

    [Fact]
    public void AnObjectThatHidesItselfWhenCreatedNeedsASecondSwitchOn() => Story.RunBare(_ =>
    {
        var calls = new List<string>();
        var panel = new SceneObject("Panel").Hidden();
        // The callback runs inside the first SetActive(true), before enable, so that call ends
        // with the panel off. The second SetActive(true) logs enable but no further create.
        panel.Add(new Probe(calls) { WhenCreated = () => panel.SetActive(false) });

        panel.SetActive(true);
        Assert.False(panel.IsActive);
        panel.SetActive(true);

        Assert.Equal(["create", "enable"], calls);
    });

    [Fact]
    public void AFrameSurvivesFailuresAndChangesToTheTree() => Story.RunBare(app =>
    {
        var calls = new List<string>();
        var first = new SceneObject("First").Add(new Probe());
        var victim = new SceneObject("Victim").Add(new Probe(calls, "victim "));
        new SceneObject("Last").Add(new Probe(calls, "last "));
        // This callback changes the tree while the frame is being walked. Victim is gone before
        // its turn, New gets no frame until a later step, and the exception does not keep Last
        // from its own.
        first.EveryFrame = () =>
        {
            victim.SceneObject.DestroyImmediately();
            new SceneObject("New").Add(new Probe(calls, "new "));
            throw new InvalidOperationException("broken");
        };

        app.Step();

        app.ExpectProblem("broken");
        Assert.Equal(["last frame"], calls.Where(call => call.EndsWith("frame")));
    });

    [Fact]
    public void ALoadReplacesAllButKeptObjectsOnceItIsAllowed() => Story.RunBare(app =>
    {
        var wasComplete = false;
        Scenes.Define(new SceneDefinition("Next", scene =>
        {
            // Early is added before the camera, so finding the camera from its create callback
            // shows that creation waits until the whole scene has been built.
            scene.Add("Early").Add(new Probe { WhenCreated = () => wasComplete = Scenes.Find<Camera>() is not null });
            scene.Add("Late").Add(new Camera());
        }));
        var (kept, dropped) = (new SceneObject("Kept"), new SceneObject("Dropped"));
        kept.KeepAcrossLoads();

        var load = Scenes.Load("Next")!;
        // With activation withheld, progress stops at 0.9 and the old objects stay alive, however
        // many steps pass.
        load.AllowActivation = false;
        app.Step(3);
        Assert.Equal((0.9f, true), (load.Progress, dropped.Exists()));
        load.AllowActivation = true;
        app.Step();

        Assert.Equal((true, true, true, false), (load.IsDone, wasComplete, kept.Exists(), dropped.Exists()));
        // An unknown name gives null instead of an exception, which is why the load above needs
        // the null-forgiving mark.
        Assert.Null(Scenes.Load("Unknown"));
    });

    [Fact]
    public void ACoverPausesTheAppButNotTheOverlay() => Story.RunBare(app =>
    {
        var calls = new List<string>();
        new SceneObject("App").Add(new Probe(calls));
        var overlayFrames = 0;
        Scenes.Overlay.Add("Ad").Add(new Probe { EveryFrame = () => overlayFrames++ });
        Application.Cover();
        app.Step();
        var gameTime = Time.Game;
        MainThread.Post(() => calls.Add("posted"));

        app.Step(10);
        // The overlay counted 1 + 10 frames, while game time stood still during the ten covered
        // steps.
        Assert.Equal((11, gameTime), (overlayFrames, Time.Game));
        Application.Uncover();
        app.Step(2);

        // Posted work waits for the resume and runs before the first app frame. SkipWhile drops
        // the calls logged before the blur.
        Assert.Equal("blur pause resume focus posted frame late", string.Join(' ', calls.SkipWhile(c => c != "blur")));
    });

    [Fact]
    public void PositionsAndPointQueriesFollowTurnedAndScaledParents() => Story.RunBare(_ =>
    {
        var parent = new SceneObject("Parent").At(10, 0);
        var child = parent.AddChild("Child").At(1, 0);
        var collider = child.Add(new BoxCollider { Size = new(1, 0.2f) });
        Assert.Equal(new Vector3(11, 0, 0), child.Transform.Position);

        (parent.Transform.LocalScale, parent.Transform.Angle) = (new Vector3(2), 90);

        // Scaling by 2 makes the local offset (1, 0) into (2, 0), the quarter turn makes that (0,
        // 2), and the parent's position adds 10 to x.
        Assert.Equal(new Vector3(10, 2, 0), child.Transform.Position);
        // The box is now 2 high and 0.4 wide around (10, 2), so it spans y from 1 to 3. The point
        // (10.9, 2) would be inside only if the turn were ignored.
        Assert.Same(collider, BoxCollider.At(new(10, 2.9f)));
        Assert.Null(BoxCollider.At(new(10.9f, 2)));
        child.Transform.Position = new Vector3(8, 0, 0);
        // The way back: the offset (-2, 0) turned by -90 degrees is (0, 2), and divided by the
        // scale it is (0, 1).
        Assert.Equal(new Vector3(0, 1, 0), child.Transform.LocalPosition);
    });
}
