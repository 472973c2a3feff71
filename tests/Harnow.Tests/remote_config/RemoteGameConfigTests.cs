/*
 * Runs one simulated device three times to check which source a game variable takes its value
 * from: the platform's dictionary given to Init, the remote config, a value stored by an earlier
 * run, or the design value in the asset. The device keeps its storage between the runs, so the
 * expectations of a later run rest on the earlier ones. Load builds the asset and ValuesOf reads
 * it back as one tuple.
 */
using DravikSDK.RemoteConfig;
using DravikSDK.Variables;

namespace Harnow.Tests;

public sealed class RemoteGameConfigTests
{
    [Fact]
    public void ThePlatformBeatsRemoteValuesWhichBeatStoredOnes()
    {
        using var device = new Device().With("sandbox.json", """
            {"remoteConfig": {"speed": "2,5", "lives": 12, "hints": false}}
            """);
        device.Run(app =>
        {
            var (config, changes) = (Load(), 0);
            config.AddListener(() => changes++);
            app.WaitUntil(() => FirebaseRemoteConfigController.IsUpdated);
            // Fetched remote values do not reach the asset before Init, so the design values still
            // stand here.
            Assert.Equal((1, "design", 3, true, false), ValuesOf(config));

            config.Init(new Dictionary<string, object?> { ["hints"] = true, ["speed"] = 3 });
            app.ExpectProblem("Override type mismatch for speed");
            config.Init(new Dictionary<string, object?> { ["lives"] = 99 });
            config.AddListener(() => changes += 10);
            // The int 3 does not fit the float speed, so the remote "2,5", read with a decimal
            // comma, applies. Lives is 12 and not 99 because the second Init changes nothing.
            Assert.Equal((2.5f, "design", 12, true, true), ValuesOf(config));
            // One call comes from the first Init, and ten are added by the late listener, which is
            // called as soon as it is added.
            Assert.Equal(11, changes);

            config.Destroy();
            config.AddListener(() => changes += 100);
            Assert.Equal(11, changes);
        });
        device.With("sandbox.json", """{"online": false}""").RunBare(_ =>
        {
            var config = Load();
            // Offline and before Init, the values stored by the first run are already in place.
            Assert.Equal((2.5f, "design", 12, true, true), ValuesOf(config));
            config.Init(new Dictionary<string, object?>());
            Assert.Equal((2.5f, "design", 12, true, true), ValuesOf(config));
        });
        device.With("sandbox.json", """{"remoteConfig": {"lives": 5, "absent": "maybe", "hints": false}}""").Run(app =>
        {
            var config = Load();
            app.WaitUntil(() => FirebaseRemoteConfigController.IsUpdated);
            config.Init(new Dictionary<string, object?>());
            app.ExpectProblem("[RemoteGameConfig] [Init] ");
            // "maybe" is no boolean, so absent keeps true. Hints, listed after it, also keeps its
            // stored true although the remote value is false, while lives has already become 5.
            Assert.Equal((2.5f, "design", 5, true, true), ValuesOf(config));
        });
    }

    /// <summary>
    /// ValuesOf reads by position, so a new variable must go behind the existing ones of its type.
    /// </summary>
    private static RemoteGameConfig Load() => DataAsset.Load(new RemoteGameConfig
    {
        floatVariables = { new("speed", new FloatVariable { _value = 1 }) },
        stringVariables = { new("title", new StringVariable { _value = "design" }) },
        intVariables = { new("lives", new IntVariable { _value = 3 }) },
        booleanVariables = { new("absent", new BoolVariable { _value = true }), new("hints", new BoolVariable()) },
    });

    private static (float, string?, int, bool, bool) ValuesOf(RemoteGameConfig config) => (
        config.floatVariables[0].Variable, config.stringVariables[0].Variable, config.intVariables[0].Variable,
        config.booleanVariables[0].Variable, config.booleanVariables[1].Variable);
}
