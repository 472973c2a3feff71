/*
 * Pins down the lifetimes of four singleton base classes through small private subclasses, two of
 * which count their own callbacks. The cases cover a duplicate component, destruction, loading
 * from a registered template, and a reset. Frames advance only through app.Step, so the number of
 * steps between two reads of an instance is part of what is tested.
 */
using DravikSDK.Utils;

namespace Harnow.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void TheFirstComponentStaysAndIsMadeAgainOnlyInALaterFrame() => Story.RunBare(app =>
    {
        var first = new SceneObject("First").Add(new Only());
        var second = new SceneObject("Second").Add(new Only());
        // Both components exist before the first frame runs; the later one must be destroyed
        // without ever getting OnAfterCreate.
        app.Step(2);
        Assert.Same(first, Only.instance);
        Assert.Equal((Scenes.Kept, 1), (first.SceneObject.Scene, first.Creations));
        Assert.Equal((true, 0), (second.IsDestroyed, second.Creations));

        first.SceneObject.DestroyImmediately();
        Assert.Null(Only.instance);
        app.Step();
        // Must be registered before the next read of the instance, because that read builds the
        // new object from the template.
        Resources.Register("Only/Only", () => new Template<Only>("From the template", root => root.Add(new Only())));
        Assert.Equal("From the template", Only.instance!.Name);
    });

    [Fact]
    public void LoadingReusesTheObjectInTheScene() => Story.RunBare(app =>
    {
        // The template's own name differs from the type's, so the check below shows the loaded
        // object is renamed, while Size 3 shows it came from this template.
        Resources.Register("Panel", () => new Template<Panel>("Other name", root => root.Add(new Panel { Size = 3 })));
        var panel = Panel.Load();
        Assert.Equal(("Panel", 3, Scenes.Active), (panel.Name, panel.Size, panel.SceneObject.Scene));
        Assert.Same(panel, Panel.Load(dontDestroyOnLoad: true));
    });

    [Fact]
    public void AResetSingletonGetsNoMoreFrames() => Story.RunBare(app =>
    {
        var old = Counter.Instance;
        app.Step(2);
        Counter.ResetInstance();
        var fresh = Counter.Instance;
        app.Step(3);
        // Had the old counter stayed subscribed after the reset, it would have reached 2 + 3 = 5.
        Assert.Equal((2, 3), (old.Frames, fresh.Frames));
    });

    [Fact]
    public void ThePackageSingletonIsNeverMadeAgain() => Story.RunBare(app =>
    {
        Mortal.Instance!.SceneObject.DestroyImmediately();
        Assert.Null(Mortal.Instance);
        // The null read just above is what reports this problem.
        app.ExpectProblem("already destroyed on application quit");
    });

    private sealed class Only : SingletonComponent<Only>
    {
        public int Creations { get; private set; }

        protected override void OnAfterCreate() => Creations++;
    }

    private sealed class Panel : LoadableSceneObject<Panel>
    {
        public int Size { get; init; }
    }

    private sealed class Counter : SingletonWithUpdate<Counter>
    {
        public int Frames { get; private set; }

        protected override void OnUpdate() => Frames++;
    }

    private sealed class Mortal : MyCompany.MyPackage.SingletonComponent<Mortal>;
}
