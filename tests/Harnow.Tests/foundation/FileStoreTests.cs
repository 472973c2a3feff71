/*
 * Checks that saved values, experiment assignments and their reports survive as stored. Values go
 * through the data manager either as tables, kept as a key array and a value array, or as single
 * files. Experiments use stored state, so a later object with the same name sees what an earlier
 * one saved; the tests therefore depend on the order of their calls.
 */
using Harnow.Sdks;

namespace Harnow.Tests;

public sealed class FileStoreTests
{
    /// <summary>
    /// Asked anew on each use, so calls after Dispose go to whatever instance is current then.
    /// </summary>
    private static DataManager Store => DataManager.instance;

    [Fact]
    public void TablesKeepTheirFormatEvenWithTheDividerInAKey() => Story.RunBare(app =>
    {
        Store.SetInt("a-dict-b", 5);
        Store.SetBool("x", false);
        Store.SetString("ü\"]}-dict-{", "-dict-");
        Store.Dispose();

        // Booleans share the integer table under a bool_ prefix, as 0 or 1. The divider also
        // occurs inside the first key, so cutting at its first occurrence would break the table.
        Assert.Equal("""{"array":["a-dict-b","bool_x"]}-dict-{"array":[5,0]}""", Store.ReadTextFile("_dictInt"));
        Assert.Equal((5, false, true), (Store.GetInt("a-dict-b"), Store.GetBool("x", true), Store.GetBool("y", true)));
        Assert.Equal("-dict-", Store.GetString("ü\"]}-dict-{"));

        // In turn: empty, not a table, no divider, fewer values than keys, and a key that occurs
        // twice. Each must load as an empty table without an exception.
        string[] damaged =
        [
            "", "nonsense", """{"array":["a"]}""", """{"array":["a"]}-dict-{"array":[]}""",
            """{"array":["a","a"]}-dict-{"array":[1,2]}""",
        ];
        Assert.All(damaged, text =>
        {
            Store.WriteFile(text, "damaged");
            Assert.Empty(Store.LoadDictionary<string, int>("damaged"));
        });
    });

    [Fact]
    public void ValuesComeBackAsTheyWereSaved() => Story.RunBare(app =>
    {
        var time = new DateTime(2026, 3, 2, 12, 30, 5);
        Store.Save("text", "text");
        Store.Save(1.5, "double");
        Store.Save(2.5m, "decimal");
        Store.Save(time, "time");
        Store.SaveList<int>(new List<int> { 1, 2 }, "list");
        // Written raw, without the value wrapper that Save adds, to see how the loaders treat a
        // file they cannot parse.
        Store.WriteFile("abc", "letters");

        Assert.Equal("""{"value":"text"}""", Store.ReadTextFile("text"));
        Assert.Equal((1.5, 2.5m), (Store.Load<double>("double"), Store.Load<decimal>("decimal")));
        Assert.Equal((time, default), (Store.Load<DateTime>("time"), Store.LoadDateTime("absent")));
        Assert.Equal(DateTime.MinValue, Store.LoadDateTime("letters"));
        Assert.Equal([1, 2], Store.LoadArray<int>("list"));
        Assert.Empty(Store.LoadList<int>("absent"));
        // LoadDouble runs before the log is read, because tuple elements are evaluated from left
        // to right, so the last line is its message.
        Assert.Equal((0, "Can't parse to double: abc"), (Store.LoadDouble("letters"), app.LogLines[^1]));

        new ExperimentProperty<int>("property", 0, 1).Set(4);
        // A second property with the same name starts without the set value and gets 4 only
        // through Load.
        var property = new ExperimentProperty<int>("property", 0, 1);
        property.Load();
        Assert.Equal(4, property.Get());
    });

    [Fact]
    public void AVariantIsDrawnByWeightAndKeptWhileItExists() => Story.RunBare(app =>
    {
        Assert.Null(ItemPicker.Pick([("never", 0)]));
        var picks = Enumerable.Range(0, 2000).Select(_ => ItemPicker.Pick([("A", 3), ("never", 0), ("B", 1)])).ToList();
        // B has 1 of 4 parts, so about 500 of 2000 are expected; the range allows some 3.6
        // standard deviations either way.
        Assert.InRange(picks.Count(pick => pick == "B"), 430, 570);
        Assert.DoesNotContain("never", picks);

        var draws = 0;
        Assert.Equal(("a", 1), Assign(new(1, "a", 1), new(2, "b", 0)));
        // The stored variant 1 is kept without a new draw although its weight is now 0. In the
        // next line it is no longer offered, so a second draw follows.
        Assert.Equal(("a", 1), Assign(new(1, "a", 0), new(2, "b", 1)));
        Assert.Equal(("b", 2), Assign(new(2, "b", 1), new(3, "c", 0)));

        (string, int) Assign(params ExperimentVariant<int>[] variants) =>
            (new Experiment<int>(variants, "speed", _ => draws++).assignedVariant!.variantID, draws);
    });

    [Fact]
    public void AnAssignmentIsReportedLateAndOnlyToASocialNetworkThatIsReady() => Story.RunBare(app =>
    {
        var heard = new List<(string, string?)>();
        var controller = new SceneObject("Experiments").Add(new ExperimentsController { ExperimentSet = heard.Add });
        controller.InvokeExperimentSetEvent(new Experiment<int>([new(1, "a", 1)], "speed"));
        controller.LogFacebookEvent("unused", new Dictionary<string, object> { ["inter_mins"] = 3 });
        // Four steps pass in silence and the fifth brings the report.
        app.Step(4);
        Assert.Empty(heard);
        app.Step();
        Assert.Equal([("speed", "a")], heard);
        // The social network is not ready yet, so its event is held back; it is logged and written
        // once Initialize has been called.
        Assert.DoesNotContain(app.LogLines, line => line.StartsWith("#Exp"));

        Sdk.Get<ISocialSdk>().Initialize(() => { });
        app.WaitUntil(() => app.LogLines.Contains("#Exp: Log: experiment_set - inter_mins - 3"));
        Assert.Contains("experiment_set", File.ReadAllText(DataFolder.PathOf("sandbox/social.jsonl")));
    });
}
