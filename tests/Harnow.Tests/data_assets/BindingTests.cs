/*
 * Tests the components that tie game events and variables to callbacks, toggles and stored
 * preferences. Each test adds the components to a scene object, changes a variable, event or
 * toggle, and compares what was heard or stored. The storage test runs the same device twice, so
 * that its second run reads what the first one left behind.
 */
using DravikSDK;
using DravikSDK.Events.Game_Events;
using DravikSDK.Events.Listeners;
using DravikSDK.Variables;

namespace Harnow.Tests;

public sealed class BindingTests
{
    [Fact]
    public void EventListenersHearWhileEnabledAndVariableListenersUntilDestroyed() => Story.RunBare(app =>
    {
        var heard = new List<string>();
        var (gameEvent, count, flag) = (new BoolGameEvent(), new IntVariable { _value = -12 }, new BoolVariable());
        var holder = new SceneObject("Holder");
        // This listener has neither event nor response; it goes through the same enabling,
        // disabling and destruction as the others and must neither throw nor add a call.
        holder.Add(new GameEventListener());
        holder.Add(new GameEventListener { _event = count, _response = { () => heard.Add("count") } });
        holder.Add(new BoolGameEventListener { _event = gameEvent, _response = { on => heard.Add($"event {on}") } });
        holder.Add(new TextIntVariableUpdateListener { variable = count, onUpdate = { heard.Add } });
        holder.Add(new BoolVariableListener { _variable = flag, onChanged = { on => heard.Add($"flag {on}") } });
        app.Step();
        // The variable listeners report the current values without any change, the flag twice,
        // whereas the event listeners stay silent until something is raised.
        Assert.Equal(["-12", "flag False", "flag False"], heard);

        Assert.Equal(["event True", "count", "-11", "flag True"], HeardAfterChanges());
        // While the holder is inactive the count goes from -11 to -10 unheard and only the flag's
        // listener still reports. The next round therefore hears -9.
        holder.SetActive(false);
        Assert.Equal(["flag False"], HeardAfterChanges());
        holder.SetActive(true);
        Assert.Equal(["event True", "count", "-9", "flag True"], HeardAfterChanges());
        holder.DestroyImmediately();
        Assert.Empty(HeardAfterChanges());

        // Clearing first leaves only the calls caused by these three changes. The returned list is
        // the shared one, so it must be compared before the next call clears it.
        List<string> HeardAfterChanges()
        {
            heard.Clear();
            gameEvent.Raise(true);
            count.Inc(1);
            flag.Value = !flag.Value;
            return heard;
        }
    });

    [Fact]
    public void AToggleAndItsVariableFollowEachOtherWithoutRepeating() => Story.RunBare(_ =>
    {
        var (variable, changes) = (new BoolVariable { _value = true }, new List<bool>());
        variable.AddListener(changes.Add);
        var holder = new SceneObject("Switch");
        var toggle = holder.Add(new Toggle());
        toggle.ValueChanged.Add(holder.Add(new BoolVariableToggle { toggle = toggle, variable = variable }).OnToggle);

        // Switching the toggle off writes false to the variable, and writing true to the variable
        // switches the toggle back on. An echo that notified again would make the list longer than
        // these two changes.
        toggle.IsOn = !toggle.IsOn;
        variable.Value = true;

        Assert.True(toggle.IsOn);
        Assert.Equal([false, true], changes);
    });

    [Fact]
    public void StoredVariablesStartFromTheirFallbacksAndKeepChangesOverARestart()
    {
        using var device = new Device();
        device.RunBare(_ =>
        {
            var (flag, text, count) = AddStorages();
            Assert.Equal((true, "default", 3), (flag.Value, text.Value, count.Value));
            // Taking a fallback must not store it: the keys are still absent until a value is
            // changed.
            Assert.DoesNotContain(["flag", "text", "count"], PreferenceStore.HasKey);
            (flag.Value, text.Value, count.Value) = (false, "changed", 0);
        });
        device.RunBare(_ =>
        {
            // The stored false and 0 must win over the fallbacks true and 3, so a stored value
            // equal to the type's default still counts as stored.
            var (flag, text, count) = AddStorages();
            Assert.Equal((false, "changed", 0), (flag.Value, text.Value, count.Value));
        });

        static (BoolVariable, StringVariable, IntVariable) AddStorages()
        {
            var flag = new BoolVariable { DefaultValue = true };
            var text = new StringVariable { DefaultValue = "default" };
            var count = new IntVariable { DefaultValue = 9 };
            var holder = new SceneObject("Storages");
            holder.Add(new BoolVariablePrefStorage { _key = "flag", _variable = flag });
            holder.Add(new StringVariablePrefStorage { _key = "text", _variable = text });
            var late = holder.Add(
                new IntVariablePrefStorage { _key = "count", _variable = count, initializeOnAwake = false });
            // With initializeOnAwake off, the first Init supplies the fallback: 3 wins over both
            // the DefaultValue of 9 and the later 5.
            late.Init(3);
            late.Init(5);
            return (flag, text, count);
        }
    }
}
