/*
 * Tests the order in which a game event calls its subscribers, how it tells them apart, and what
 * happens when they leave during a raise. Recorder listeners and the Note callback append to the
 * shared _calls list, and CallsOf clears it, raises and joins what was written into one string.
 * xUnit makes a new instance of the class for each test case, so the list never carries over.
 */
using DravikSDK.Events.Game_Events;
using DravikSDK.Events.Listeners;
using DravikSDK.Variables;

namespace Harnow.Tests;

public sealed class GameEventTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATypedRaiseReachesEachKindInTurnAndTheLatestOfAKindFirst()
    {
        var gameEvent = new IntGameEvent();
        gameEvent.AddListener(() => _calls.Add("C1"));
        gameEvent.AddListener(() => _calls.Add("C2"));
        gameEvent.AddListener(value => _calls.Add($"TC{value}"));
        // Recorder implements both listener interfaces, so the cast selects the overload and with
        // it the kind of subscription.
        gameEvent.AddListener((IGameEventListener)Listener("L1"));
        gameEvent.AddListener((IGameEventListener)Listener("L2"));
        gameEvent.AddListener((IGameEventListener<int>)Listener("TL"));

        // The kinds run as typed listeners, plain listeners, typed callbacks, plain callbacks,
        // each from the latest back to the first. A raise without a value skips the typed kinds,
        // and RemoveAll here clears only the plain ones.
        Assert.Equal("TL7 L2 L1 TC7 C2 C1", CallsOf(() => gameEvent.Raise(7)));
        Assert.Equal("L2 L1 C2 C1", CallsOf(gameEvent.Raise));
        gameEvent.RemoveAll();
        Assert.Equal("TL8 TC8", CallsOf(() => gameEvent.Raise(8)));
    }

    [Fact]
    public void CallbacksAreEqualByTargetAndMethodButListenersOnlyToThemselves()
    {
        var gameEvent = new GameEvent();
        var (listener, lookalike) = (Listener("L"), Listener("L"));
        // Records compare by their members, so these two are equal though distinct. A list that
        // searched with Equals would take the lookalike for a duplicate.
        Assert.Equal(listener, lookalike);
        // Four additions leave two entries, since the repeated listener and the null are ignored.
        foreach (var added in new[] { listener, listener, lookalike, null }) gameEvent.AddListener(added);
        gameEvent.AddListener(Note);
        gameEvent.AddListener(Note);
        Assert.Equal("L L C", CallsOf(gameEvent.Raise));

        gameEvent.RemoveListener(listener);
        // The second removal finds nothing and must not take out the equal lookalike, which is the
        // one L still heard.
        gameEvent.RemoveListener(listener);
        gameEvent.RemoveListener(Note);
        Assert.Equal("L", CallsOf(gameEvent.Raise));
    }

    [Theory]
    [InlineData("3", "3 2 1")]
    [InlineData("1", "3 3 2")]
    [InlineData("12", "3 3")]
    [InlineData("123", "3")]
    public void ARaiseSurvivesSubscribersLeavingDuringIt(string leaving, string expected)
    {
        // The expected calls fit a walk from the last index down. When 3 removes 1, the list [1,
        // 2, 3] becomes [2, 3], so index 1 holds 3 again and 2 follows: "3 3 2". When 3 removes 1
        // and 2, index 1 is past the end and index 0 gives 3 once more.
        var gameEvent = new GameEvent();
        var listeners = new Dictionary<char, Recorder> { ['1'] = Listener("1"), ['2'] = Listener("2") };
        listeners['3'] = Listener("3") with
        {
            Then = () => leaving.ToList().ForEach(id => gameEvent.RemoveListener(listeners[id])),
        };
        foreach (var listener in listeners.Values) gameEvent.AddListener(listener);

        Assert.Equal(expected, CallsOf(gameEvent.Raise));
    }

    [Fact]
    public void RaisingAndWritingAllocateNothing()
    {
        var (gameEvent, variable, sum) = (new IntGameEvent(), new IntVariable(), 0);
        gameEvent.AddListener(variable.Inc);
        variable.AddListener(() => sum++);
        variable.AddListener(value => sum += value);
        // The first raise lets one-time allocations happen before the measurement. It sets the
        // variable to 1 and the sum to 1 + 1 = 2; the measured raise adds 1 + 2, which makes 5.
        gameEvent.Raise(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        gameEvent.Raise(1);

        Assert.Equal((0, 5), (GC.GetAllocatedBytesForCurrentThread() - before, sum));
    }

    private void Note() => _calls.Add("C");

    private Recorder Listener(string name) => new(name, _calls);

    private string CallsOf(Action raise)
    {
        _calls.Clear();
        raise();
        return string.Join(' ', _calls);
    }

    private sealed record Recorder(string Name, List<string> Calls) : IGameEventListener, IGameEventListener<int>
    {
        public Action? Then { get; init; }

        public void OnEventRaised()
        {
            Calls.Add(Name);
            Then?.Invoke();
        }

        public void OnEventRaised(int value) => Calls.Add($"{Name}{value}");
    }
}
