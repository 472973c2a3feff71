/*
 * Checks small helpers for turning objects, counting owners, reactive values, pooling, look-ups,
 * file paths, app launching, sound probing and reflection. Tests that need the engine run their
 * body inside Story.RunBare or device.RunBare, which hand it an app to step, read logs from and
 * query for reported problems. The rest work on plain values or on the folder of a Device. No
 * state passes between the tests. The nested classes at the end are the targets for the reflection
 * and pool tests.
 */
using DravikSDK.Actions.ReactiveProperty;
using DravikSDK.Collections.Extensions;
using DravikSDK.Utils;
using RORid;
using RORid.Extentions;

namespace Harnow.Tests;

public sealed class HelperTests
{
    [Fact]
    public void TransformsTurnTowardsTheirTargets() => Story.RunBare(app =>
    {
        var body = new SceneObject("Body").Add(new MarkerComponent());
        // The expected angles show which axis and plane a helper uses. From 0, the target (1, 0)
        // needs a turn of -90 with LookAt2D on the transform, so a limit of 30 stops at -30. The
        // same target rule gives 225 - 90 = 135 for (-1, -1). LookAt2D on the object aims without
        // that 90 degree offset and ignores z, LookAt2D_Angle answers within 0 to 360 (315, not
        // -45), and AngleToLookAt ignores y, so the 9 has no effect.
        var transform = body.Transform;
        (Action Turn, float Angle)[] turns =
        [
            (() => transform.LookAt2D(new Vector3(1, 0, 0), maxDegrees: 30), -30),
            (() => transform.LookAt2D(new Vector3(-1, -1, 0), maxDegrees: 180), 135),
            (() => transform.LookRotation2D(new Vector3(1, 1, 0)), 135),
            (() => body.LookAt2D(new Vector3(0, -2, 5)), -90),
            (() => transform.Angle = body.LookAt2D_Angle(new Vector3(1, -1, 0)), 315),
            (() => transform.Angle = transform.AngleToLookAt(new Vector3(1, 9, 1)), 45),
        ];
        Assert.All(turns, row =>
        {
            // The rows share one transform, and a limited turn starts from the current angle, so
            // it must go back to 0 first.
            transform.Angle = 0;
            row.Turn();
            Assert.Equal(row.Angle, transform.Angle, 0.01f);
        });
    });

    [Fact]
    public void ACounterSpeaksOnlyAtItsFirstAndLastOwner() => Story.RunBare(app =>
    {
        var (counter, heard) = (new RefCounter(), "");
        counter.AddListener(() => heard += "a");
        counter.AddListener(() => heard += "b");
        // Only the step from none to one owner notifies here, and the listener added last is
        // called first, hence "ba". The second acquire and the first release leave at least one
        // reference and stay silent.
        foreach (var acquire in new[] { true, true, false }) counter.Apply("menu", acquire);
        Assert.Equal(("ba", "[release] Owner: menu. Refs left: 1"), (heard, app.LogLines[^1]));
        counter.Release("menu");
        // The count is already zero, so this release reports a problem and notifies nobody.
        counter.Release("menu");
        Assert.Equal("baba", heard);
        app.ExpectProblem("[release] Owner menu not found.");
    });

    [Fact]
    public void AReactiveValueTellsEachSubscriberOfEachChangeOnce() => Story.RunBare(app =>
    {
        var (property, heard) = (new ReactiveProperty<int>(1), new List<int>());
        // The trigger delivers the current value 1 at once. Two delegates made from heard.Add
        // compare equal, so the second Subscribe is recognised as a repeat, reported, and adds no
        // further 1.
        property.Subscribe(heard.Add, trigger: true);
        property.Subscribe(heard.Add, trigger: true);
        // Assigning the value already held is not a change: 1 is skipped, the first 2 is heard and
        // the second 2 is skipped.
        foreach (var value in new[] { 1, 2, 2 }) property.Value = value;
        Assert.Equal([1, 2], heard);
        app.ExpectProblem("same subscriber twice");
    });

    [Fact]
    public void APoolReusesTheLastReturnedFirst() => Story.RunBare(app =>
    {
        var template = new Template<Pooled>("Pooled", root => root.Add(new Pooled()));
        var pool = new SceneObject("Pool").Add(new SceneObjectPool<Pooled> { template = template, poolSize = 1 });
        // The pool is sized for one object, yet a second Create still succeeds, so poolSize is no
        // upper limit.
        var (first, second) = (pool.Create(default, 0, null), pool.Create(default, 0, null));
        first.Return!(first);
        second.Return!(second);
        Assert.Equal([false, false], pool.SceneObject.Children.Select(child => child.IsActive));

        // Objects come back in last-in, first-out order. Across create, return and create again
        // the object is reset exactly once, and it takes the position of the new call.
        Assert.Same(second, pool.Create(Vector3.One, 0, null));
        Assert.Equal((true, Vector3.One, 1), (second.IsLive, second.Transform.Position, second.Resets));
    });

    [Fact]
    public void LookUpsFallBack()
    {
        // Without a match the last element is returned, so a caller can't tell a fallback from a
        // hit. An empty array gives the default of the type.
        Assert.Equal((2, 3), (new[] { 1, 2, 3 }.FindOrLast(n => n > 1), new[] { 1, 2, 3 }.FindOrLast(n => n > 5)));
        Assert.Equal(0, Array.Empty<int>().FindOrLast(_ => true));
        // A defined name or number is accepted. "friday" fails because case matters, and "9" fails
        // because no day has that number, although it would parse as one.
        Assert.Equal(
            [DayOfWeek.Friday, DayOfWeek.Tuesday, DayOfWeek.Monday, DayOfWeek.Monday],
            new[] { "Friday", "2", "friday", "9" }
                .Select(text => EnumUtils.GetEnumValueOrDefault(text, DayOfWeek.Monday)));
        // A dot in a directory name is no extension, and only the last extension of a file name is
        // cut.
        Assert.Equal(["a/b.c/d", "a/b.c"], new[] { "a/b.c/d", "a/b.c.txt" }.Select(QKiles.GetWithoutExtension));
    }

    [Fact]
    public void DirectoriesAreWalkedContentFirstAndDeletedWithTheirSibling()
    {
        using var device = new Device();
        // With isFile set, the last segment is not made a directory, so a file called leaf can be
        // written there next.
        QKiles.PrepareDirectories(device.PathOf("top/inner/leaf"), isFile: true);
        device.With("top/inner/leaf", "").With("top/first", "").With("top.meta", "").With("absent.meta", "");
        var walked = new List<string>();
        QKiles.HandleRecursively(device.PathOf("top"), walked.Add, walked.Add);
        // A directory's own files come before its subdirectories, and a subdirectory follows its
        // content, which lets a callback delete what it is given. The starting directory itself is
        // not reported.
        Assert.Equal(["first", "leaf", "inner"], walked.Select(Path.GetFileName));

        QKiles.DeleteDirectoryRecursively(device.PathOf("top"));
        QKiles.DeleteDirectoryRecursively(device.PathOf("absent"));
        // Deleting top also removes top.meta beside it. For a directory that does not exist
        // nothing happens, and its .meta file stays.
        Assert.Equal([device.PathOf("absent.meta")], Directory.GetFileSystemEntries(device.Folder));
    }

    /// <summary>
    /// Being installed and being startable are separate: the second row is installed, but its start
    /// is made to fail, so it ends at the store page like the app that is missing.
    /// </summary>
    [Theory]
    [InlineData("""{"installedApps": ["a.b"]}""", true, true)]
    [InlineData("""{"installedApps": ["a.b"], "faults": {"packageManager/start": "failing"}}""", true, false)]
    [InlineData("""{"installedApps": []}""", false, false)]
    public void AnAppThatCannotBeStartedLeadsToItsStorePage(string sandbox, bool isInstalled, bool starts)
    {
        using var device = new Device().With("sandbox.json", sandbox)
            .With("settings.json", """{"storeAppDetailsUrl": "https://store.test/?id="}""");
        device.RunBare(app =>
        {
            Assert.Equal(isInstalled, AppInstallChecker.CheckAppInstallation("a.b"));
            Assert.Equal((starts, starts),
                (AppInstallChecker.Launch("a.b", false), AppInstallChecker.Launch("a.b", true)));
            // Two failed launches open one link, so the flag passed to Launch decides whether the
            // store page opens. The address is the setting with the app id appended.
            Assert.Equal(starts ? [] : ["https://store.test/?id=a.b"], app.OpenedLinks);
        });
    }

    [Fact]
    public void AProbeSoundThatNeverEndsIsReported() => Story.RunBare(app =>
    {
        Mixer.Connect();
        var resets = 0;
        RORid.IosCompability.AudioBugDetector.Load().Init(() => resets++);
        // The callback must come between 5.3 and 5.6 seconds after Init, and once.
        app.Wait(5.3f);
        Assert.Equal(0, resets);
        app.Wait(0.3f);
        Assert.Equal(1, resets);
    });

    [Fact]
    public void MembersAreReachedByName() => Story.RunBare(app =>
    {
        var sample = new Derived();
        // The field is private, readonly and declared in the base class, so the helper has to
        // search base types too. The 8 below is 5 + 1 + 2, which proves that the new value is in
        // use and that the overload was picked by its arguments.
        ReflectionHelper.SetValue(sample, "_hidden", 5);
        Assert.Equal(5, ReflectionHelper.GetValue<int>(sample, "_hidden"));
        Assert.Equal(8, ReflectionHelper.Invoke<int>(sample, "Add", [1, 2]));
        // Passing a Type instead of an object reaches static members.
        Assert.Equal(int.MaxValue, ReflectionHelper.GetValue<int>(typeof(int), "MaxValue"));
        Assert.Throws<InvalidCastException>(() => ReflectionHelper.GetValue<string>(sample, "_hidden"));
        Assert.All(
            ["System.Environment+SpecialFolder", "SpecialFolder", "System.SpecialFolder"],
            name => Assert.Equal(typeof(Environment.SpecialFolder),
                ReflectionHelper.FindClass(name, "system.private")));

        // No overload takes zero arguments. A member that can't be reached gives null or the
        // default plus a reported problem, while a wrong result type throws.
        Assert.Null(ReflectionHelper.Invoke(sample, "Add"));
        app.ExpectProblem("Can't call Derived.Add");
        // An instance field has no value without an instance, so asking through the type fails.
        Assert.Equal(0, ReflectionHelper.GetValue<int>(typeof(Derived), "_hidden"));
        app.ExpectProblem("Can't get value of Derived._hidden");
    });

    private class Base
    {
        private readonly int _hidden = 1;

        public int Add(int a) => _hidden + a;

        public int Add(int a, int b) => Add(a) + b;
    }

    private sealed class Derived : Base;

    /// <summary>
    /// Keeps the callback that the pool hands over, so a test can return the object as its user
    /// would. Return is null until AttachPool has run.
    /// </summary>
    private sealed class Pooled : Component, IPoolable
    {
        public Action<IPoolable>? Return { get; private set; }

        public int Resets { get; private set; }

        public void AttachPool(Action<IPoolable> returnToPool) => Return = returnToPool;

        public void ResetToDefaults() => Resets++;
    }
}
