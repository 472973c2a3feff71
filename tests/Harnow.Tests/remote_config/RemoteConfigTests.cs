/*
 * Checks how remote settings reach the game: their defaults, the fetch, conversion to a type, what
 * is kept for the next launch, and the start-up steps that a fetch has to wait for. Each test
 * writes a sandbox file that plays the server, runs the app on a device of its own and lets app
 * time pass until the values arrive. Editing the sandbox in the middle of a run stands for a
 * change on the server or in the network.
 */
using RORid.FirebaseServices;
using Controller = Harnow.FirebaseRemoteConfigController;

namespace Harnow.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void ValuesAreTheDefaultsUntilTheFetchAndThenReadByType()
    {
        using var device = new Device().With("sandbox.json", """
            {"remoteConfig": {"comma": "1,5", "number": 12, "flag": true, "word": "abc", "both": "server"}}
            """);
        device.Run(app =>
        {
            var (config, order) = (Controller.instance, new List<string>());
            // Subscribed first on purpose: the second subscriber and the queued action must still
            // run after this one throws.
            Controller.OnDataUpdated += () => throw new InvalidOperationException("A subscriber's bug");
            Controller.OnDataUpdated += () => order.Add("event");
            config.ExecuteWhenInited(() => order.Add("queued"));
            config.AddDefault(new Dictionary<string, object> { ["own"] = "3", ["both"] = "own" }, isApply: true);
            // Nothing has been fetched yet, so "number" gives the caller's fallback although the
            // sandbox sets it to 12.
            Assert.Equal((-1, true), (config.GetValue("number", -1), config.IsDefaultValue("own")));

            app.WaitUntil(() => order.Contains("queued"));
            Assert.Equal(["event", "queued"], order.Take(2));
            // A comma counts as a decimal point, so "1,5" is 1.5 as a float. As an int it gives 0
            // and not the fallback 9, which is only for absent keys.
            Assert.Equal((1.5f, 0, 12, 12L), (
                config.GetValue("comma", 0f), config.GetValue("comma", 9),
                config.GetValue("number", 0), config.GetValue("number", 0L)));
            // "own" exists only as the default "3", which is converted like a remote value. For
            // "both", the server wins over the default.
            Assert.Equal((3, "server", 9, true), (
                config.GetValue("own", 0), config.GetValue("both", ""),
                config.GetValue("absent", 9), config.GetValue("flag", false)));
            Assert.Throws<FormatException>(() => config.GetValue("word", false));

            // GetValue throws for this word, but a cached value keeps its fallback and reports the
            // problem once, even when it is read twice.
            var mistyped = new FirebaseRemoteCachedValue<bool>("word", true);
            Assert.True(mistyped.Value && mistyped.Value);
            Assert.Equal(1, app.ExpectProblem("The remote value \"word\" is ignored"));
            app.ExpectProblem("A subscriber's bug");
        });
    }

    [Fact]
    public void AnEditArrivesOnceAndItsValuesOutliveTheLaunch()
    {
        using var device = new Device().With("sandbox.json", """{"remoteConfig": {"link": "old", "gone": "old"}}""");
        device.Run(app =>
        {
            var link = new FirebaseRemoteCachedValue<string>("link", "built in");
            Assert.Equal(("built in", false), (link.Value, link.IsDataSaved));
            app.WaitUntil(() => link.Value == "old");
            Assert.Equal("old", new FirebaseRemoteCachedValue<string>("gone", "").Value);
            // This fetch and the wait let earlier updates finish before the counting starts, so
            // the one update expected below belongs to the edit.
            Controller.instance.FetchData();
            app.Wait(3);

            var updates = 0;
            Controller.OnDataUpdated += () => updates++;
            app.EditSandbox(
                """{"remoteConfig": {"link": "new", "int": "42", "float": "0,25", "bool": " TRUE", "empty": ""}}""");
            app.Wait(1);
            Assert.Equal(("new", 1), (link.Value, updates));
            // Without a network, the next launch can get its values only from what this one saved.
            app.EditSandbox("""{"online": false}""");
        });
        device.Run(app =>
        {
            app.Wait(2);
            Assert.Equal(("new", 42, 0.25f, true, ""),
                (Read("link", ""), Read("int", 0), Read("float", 0f), Read("bool", false), Read("empty", "x")));
            // "gone" was missing from the last edit, so its old value must not come back. "int"
            // has just been read as a number, and asking for it as text gives the fallback instead
            // of "42".
            Assert.Equal(("built in", "other kind"), (Read("gone", "built in"), Read("int", "other kind")));

            static T Read<T>(string key, T fallback) => new FirebaseRemoteCachedValue<T>(key, fallback).Value;
        });
    }

    [Fact]
    public void TheChainWaitsForTheNetworkTheCheckAndASuccessfulFetch()
    {
        using var device = new Device().With("sandbox.json", """{"online": false}""");
        device.Run(app =>
        {
            var crashReports = new FirebaseCrashlyticsInitializer();
            app.Wait(2);
            Assert.False(FirebaseInitializer.instance.IsFirebaseInitialized);

            app.EditSandbox("""{"faults": {"cloud": "failing"}}""");
            app.Wait(4);
            // Four seconds leave room for two attempts, one soon after the network returns and one
            // 3 seconds later; a third would need about 6.
            Assert.Equal(2, app.LogLines.Count(line => line.Contains("UnavailableOther. Retry in 3 seconds")));
            Assert.Equal("", FirebaseMessagingController.instance.Token);

            // The edit replaces the whole file, so the cloud check works again. Crash reports and
            // messaging must then start although the remote configuration still fails.
            app.EditSandbox("""{"faults": {"remoteConfig": "failing"}}""");
            app.Wait(3);
            Assert.True(crashReports.IsFirebaseCrashlyticsReady);
            Assert.NotEmpty(FirebaseMessagingController.instance.Token);
            Assert.False(Controller.IsUpdated);

            app.EditSandbox("{}");
            Controller.instance.FetchData();
            app.WaitUntil(() => Controller.IsUpdated, withinSeconds: 1);

            Log.Guard(() => throw new DivideByZeroException());
            app.ExpectProblem(nameof(DivideByZeroException));
            // Lines may still be waiting to be written, so they are flushed before the file is
            // read.
            LineFile.Flush();
            var reports = File.ReadAllText(DataFolder.PathOf("sandbox/crashes.jsonl"));
            Assert.Contains(nameof(DivideByZeroException), reports);
        });
    }

    [Fact]
    public void AGettableValueIsRemoteOnlyWhenToldSo()
    {
        using var device = new Device().With("sandbox.json", """{"remoteConfig": {"lives": 7}}""");
        device.Run(app =>
        {
            app.WaitUntil(() => Controller.IsUpdated);
            Assert.Equal(3, new ValueRemoteGettable<int> { _value = 3, _keyRemote = "lives" }.Value);
            Assert.Equal(7, new ValueRemoteGettable<int> { _value = 3, _keyRemote = "lives", _isRemote = true }.Value);
            // Told to be remote but given no key, it falls back to its own value and reports the
            // missing key.
            Assert.Equal(3, new ValueRemoteGettable<int> { _value = 3, _isRemote = true }.Value);
            app.ExpectProblem("No remote key ''!");
        });
    }
}
