/*
 * Tests when a variable counts a write as a change, whom it then notifies, and how references and
 * collections build on such values. RaisesFor does the counting for several tests: it subscribes,
 * makes the writes in order and returns the number of notifications. The expected counts depend on
 * the value a variable holds before the first write, which is its type's default unless the test
 * sets one.
 */
using DravikSDK.Collections;
using DravikSDK.References;
using DravikSDK.Variables;

namespace Harnow.Tests;

public sealed class VariableTests
{
    private static int RaisesFor<T>(BaseVariable<T> variable, params T[] writes)
    {
        var raises = 0;
        variable.AddListener(() => raises++);
        foreach (var value in writes) variable.Value = value;
        return raises;
    }

    [Fact]
    public void OnlyAChangeNotifiesAndUntypedSubscribersHearOfItFirst()
    {
        var calls = new List<string>();
        var score = new IntVariable { _value = 5, _event = { value => calls.Add($"bound {value}") } };
        score.AddListener(value => calls.Add($"typed {value}"));
        score.AddListener(() => calls.Add($"untyped {score}"));

        // Writing 5 over 5 is silent. Dec(5) then reaches all three subscribers, and the untyped
        // one already reads 0, so the value is stored before anyone is told. RemoveAll spares the
        // bound event, which alone hears the 2.
        score.Value = 5;
        score.Dec(5);
        score.RemoveAll();
        score.Inc(2);

        Assert.Equal(["untyped 0", "bound 0", "typed 0", "bound 2"], calls);
    }

    [Fact]
    public void EachTypeHasItsOwnIdeaOfAChange()
    {
        // Negative zero equals the initial zero. NaN written twice is two changes for floats and
        // vectors but one for doubles.
        Assert.Equal(0, RaisesFor(new FloatVariable(), -0f));
        Assert.Equal(2, RaisesFor(new FloatVariable(), float.NaN, float.NaN));
        Assert.Equal(1, RaisesFor(new DoubleVariable(), double.NaN, double.NaN));
        Assert.Equal(2, RaisesFor(new Vector3Variable(), Vector3.NaN, Vector3.NaN));
        // Null is no change from the initial string, and the second "aa" is another instance with
        // equal text, so only the first "aa" counts. Curves are likewise compared by their keys.
        Assert.Equal(1, RaisesFor(new StringVariable(), null, "aa", new string('a', 2)));
        Assert.Equal(1, RaisesFor(new AnimationCurveVariable(), new(new Keyframe(0, 1)), new(new Keyframe(0, 1))));

        // A destroyed object written to an empty variable is no change, so it counts as equal to
        // nothing.
        var destroyed = new IntVariable();
        destroyed.Destroy();
        Assert.Equal(0, RaisesFor(new ObjectVariable(), destroyed));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 1)]
    [InlineData(7, 1, 1)]
    [InlineData(-7, 0, 0)]
    [InlineData(float.NaN, 0, 0)]
    public void AWriteIsClampedBeforeItIsCompared(float written, float stored, int raises)
    {
        var share = new FloatVariable { _isClamped = true, _maxClampedValue = 1 };
        // The tuple is evaluated from left to right, so the write happens before the value is
        // read. For example, -7 is clamped to 0, equals the initial 0 and raises nothing; NaN also
        // leaves 0.
        Assert.Equal((raises, stored), (RaisesFor(share, written), share.Value));
    }

    [Fact]
    public void LoadingWritesTheDefaultWhichAReadOnlyVariableRefusesLikeAnyWrite() => Story.RunBare(app =>
    {
        var free = DataAsset.Load(new IntVariable { _value = 1, DefaultValue = 3, _useDefaultValue = true });
        var locked = DataAsset.Load(new IntVariable
        {
            Name = "lives",
            _value = 1,
            DefaultValue = 3,
            _useDefaultValue = true,
            _readOnly = true,
        });

        // The locked variable reports a problem once for the default at loading and once for the
        // write of 9, and keeps its 1.
        Assert.Equal((3, 0, 1), (free.Value, RaisesFor(locked, 9), locked.Value));
        Assert.Equal(2, app.ExpectProblem("Tried to set value on lives, but value is readonly!"));
    });

    [Fact]
    public void AReferenceUsesItsVariableWhileThatExistsAndThenItsConstant()
    {
        var shared = new IntVariable { _value = 4 };
        var reference = new IntReference(1) { Variable = shared };
        // The copy shares the variable but has a constant of its own: a write through the
        // reference reaches both, yet after the destruction the reference's 6 leaves the copy at
        // 1.
        var copy = Assert.IsType<IntReference>(reference.CreateCopy());
        var raises = 0;
        copy.AddListener(() => raises++);

        reference.Value = 5;
        Assert.Equal((5, 5, 1), (shared.Value, copy.Value, raises));

        shared.Destroy();
        Assert.Equal((1, false), (reference.Value, reference.IsValueDefined));
        reference.Value = 6;
        Assert.Equal((6, true, 1, 5), (reference.Value, reference.IsValueDefined, copy.Value, shared.Value));
    }

    [Fact]
    public void TheTypedAndUntypedViewsOfACollectionAreOneList()
    {
        IntCollection numbers = [1, 2, 1];
        BaseCollection untyped = numbers;

        // Remove takes a value, not an index, and only its first occurrence: [1, 2, 1] becomes [2,
        // 1], and the untyped write makes it [3, 1]. The refused text leaves the list as it was.
        numbers.Remove(1);
        untyped[0] = 3;

        Assert.Throws<ArgumentException>(() => untyped[1] = "text");
        Assert.Equal([3, 1], numbers.ToArray());
        Assert.Equal("Collection<System.Int32>(2)", untyped.ToString());
    }
}
