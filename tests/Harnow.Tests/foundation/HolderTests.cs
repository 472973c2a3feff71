/*
 * Checks three holders of shared state: an owner counter, a reactive value and an object pool.
 * Each test builds its own holder inside Story.RunBare, drives it through a short sequence and
 * compares what listeners heard or which object came back. Misuse is expected to surface as a
 * reported problem on the app, not as an exception.
 */
using DravikSDK.Actions.ReactiveProperty;
using DravikSDK.Utils;

namespace Harnow.Tests;

public sealed class HolderTests
{
    [Fact]
    public void ACounterSpeaksOnlyAtItsFirstAndLastOwner() => Story.RunBare(app =>
    {
        var (counter, heard) = (new RefCounter(), "");
        counter.AddListener(() => heard += "a");
        counter.AddListener(() => heard += "b");
        // Acquire, acquire, release leaves one reference, so just the first step notifies.
        // Listeners run in reverse order of adding.
        foreach (var acquire in new[] { true, true, false }) counter.Apply("menu", acquire);
        Assert.Equal(("ba", "[release] Owner: menu. Refs left: 1"), (heard, app.LogLines[^1]));
        counter.Release("menu");
        counter.Release("menu");
        Assert.Equal("baba", heard);
        app.ExpectProblem("[release] Owner menu not found.");
    });

    [Fact]
    public void AReactiveValueTellsEachSubscriberOfEachChangeOnce() => Story.RunBare(app =>
    {
        var (property, heard) = (new ReactiveProperty<int>(1), new List<int>());
        property.Subscribe(heard.Add, trigger: true);
        // Equal delegates count as one subscriber, so this call is reported and triggers no second
        // delivery.
        property.Subscribe(heard.Add, trigger: true);
        foreach (var value in new[] { 1, 2, 2 }) property.Value = value;
        Assert.Equal([1, 2], heard);
        app.ExpectProblem("same subscriber twice");
    });

    [Fact]
    public void APoolReusesTheLastReturnedFirst() => Story.RunBare(app =>
    {
        var template = new Template<Pooled>("Pooled", root => root.Add(new Pooled()));
        var pool = new SceneObject("Pool").Add(new SceneObjectPool<Pooled> { template = template, poolSize = 1 });
        var (first, second) = (pool.Create(default, 0, null), pool.Create(default, 0, null));
        first.Return!(first);
        // Returned last, so it must be the next one handed out.
        second.Return!(second);
        Assert.Equal([false, false], pool.SceneObject.Children.Select(child => child.IsActive));

        Assert.Same(second, pool.Create(Vector3.One, 0, null));
        Assert.Equal((true, Vector3.One, 1), (second.IsLive, second.Transform.Position, second.Resets));
    });

    private sealed class Pooled : Component, IPoolable
    {
        public Action<IPoolable>? Return { get; private set; }

        public int Resets { get; private set; }

        public void AttachPool(Action<IPoolable> returnToPool) => Return = returnToPool;

        public void ResetToDefaults() => Resets++;
    }
}
