/*
 * Checks that ReflectionHelper reads, writes and calls members by name and finds types by full or
 * partial name. Unreachable members give a default and a reported problem.
 */
using RORid;

namespace Harnow.Tests;

public sealed class ReflectionHelperTests
{
    [Fact]
    public void MembersAreReachedByName() => Story.RunBare(app =>
    {
        var sample = new Derived();
        // The private field belongs to the base type, so the search must climb the hierarchy.
        // Writing works although it is readonly.
        ReflectionHelper.SetValue(sample, "_hidden", 5);
        Assert.Equal(5, ReflectionHelper.GetValue<int>(sample, "_hidden"));
        // Two arguments select the second overload: 5 + 1 + 2 = 8.
        Assert.Equal(8, ReflectionHelper.Invoke<int>(sample, "Add", [1, 2]));
        Assert.Equal(int.MaxValue, ReflectionHelper.GetValue<int>(typeof(int), "MaxValue"));
        Assert.Throws<InvalidCastException>(() => ReflectionHelper.GetValue<string>(sample, "_hidden"));
        Assert.All(
            ["System.Environment+SpecialFolder", "SpecialFolder", "System.SpecialFolder"],
            name => Assert.Equal(typeof(Environment.SpecialFolder),
                ReflectionHelper.FindClass(name, "system.private")));

        Assert.Null(ReflectionHelper.Invoke(sample, "Add"));
        app.ExpectProblem("Can't call Derived.Add");
        // A Type as target offers no instance, so the field can't be read.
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
}
