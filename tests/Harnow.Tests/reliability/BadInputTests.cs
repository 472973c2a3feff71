/*
 * Starts the whole app on damaged files or nonsensical remote values and lets a `Monkey` play, to
 * show that bad input is reported without stopping the game. Each test runs once per seed through
 * `Trials.Run`, and the seed decides both the damage and the play. `Play` does the launch and
 * returns the problems the app reported, which the file test then compares with the harm done to
 * each file.
 */
using System.Collections.Concurrent;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Harnow.Content;
using Harnow.Sandbox;

namespace Harnow.Tests;

public sealed class BadInputTests
{
    private const string Preferences = "preferences.json", Settings = "settings.json";

    /// <summary>
    /// Serves twice: as the healthy sandbox file to be damaged, and as the surroundings in which
    /// the healthy preferences are produced.
    /// </summary>
    private const string Sandbox = """
        {
          "region": "gdpr", "installedApps": ["com.example.other"], "adUnitIds": {"interstitial_high_ad_unit_id": "x"},
          "remoteConfig": {"first_inter_delay": 0, "inter_delay": 5, "score_send_async": true},
          "gameVariables": {"level": 1}, "adVariant": "b", "challengeLimit": 30, "commandSeconds": 1,
          "coinBooster": "3,20", "faults": {"review": "slow"}, "delays": {"mediation/load": 1}, "slowSeconds": 2
        }
        """;

    [Fact]
    public void A_damaged_file_is_named_in_one_line_and_kept_and_the_game_plays()
    {
        var harms = Enum.GetValues<Harm>();
        (string Name, string Json)[] healthy =
        [
            (Preferences, PreferencesAfterSomePlay()), (SandboxFile.Name, Sandbox),
            (Settings, Embedded.Text("shipped-settings.json")),
        ];
        Trials.Run(shortSeeds: harms.Length, fullSeeds: 50, seed =>
        {
            var random = new Random(seed);
            using var device = new Device { Seed = seed };
            // In five seeds, every file meets every harm.
            var files = healthy.Select((file, i) =>
            {
                // Shifting by the file's index gives the files different harms within one seed:
                // with five harms, seed 3 gives them numbers 3, 4 and 0.
                var harm = harms[(seed + i) % harms.Length];
                // The list is filled at once, because a lazy sequence would draw new random damage
                // when read again, and the bytes compared at the end would not be those written.
                return (file.Name, Harm: harm, Bytes: Damage.Do(harm, file.Json, random));
            }).ToList();
            foreach (var file in files) File.WriteAllBytes(device.PathOf(file.Name), file.Bytes);

            var problems = Play(device, random);

            foreach (var (name, harm, bytes) in files)
            {
                var lines = problems.FindAll(line => line.Contains(name, StringComparison.Ordinal));
                // These two harms must be noticed, and exactly once. The others may go unreported,
                // or bring several lines as long as none repeats.
                if (harm is Harm.CutOff or Harm.RandomBytes) Assert.Single(lines);
                Assert.Distinct(lines);
                Assert.DoesNotContain(lines, line => line.Contains('\n'));
                // Without a complaint the preferences were accepted, and the game may since have
                // saved over them, so their bytes prove nothing.
                if (name == Preferences && lines.Count == 0) continue;
                // Rejected preferences must survive under a new name, since the game writes its
                // own file in their place. The other two must lie untouched where they were put.
                var kept = name == Preferences ? $"{name}.damaged-1" : name;
                Assert.Equal(bytes, File.ReadAllBytes(device.PathOf(kept)));
            }
        });
    }

    [Fact]
    public void Nonsense_in_remote_values_breaks_neither_this_launch_nor_the_next()
    {
        var keys = PossibleRemoteKeys();
        // Guards the search itself: if it found no keys, the remote values would be empty and the
        // test would pass without testing anything.
        Assert.Contains("inter_delay", keys);
        Trials.Run(shortSeeds: 1, fullSeeds: 20, seed =>
        {
            var (random, remote) = (new Random(seed), new JsonObject());
            // If `OneIn(n)` holds once in n, an ordinary key is nonsense in 3/4 of cases and
            // absent in 1/4. A key ending in `_enabled` is true in 2/3, nonsense in 1/3 × 3/4 =
            // 1/4, and absent in 1/12.
            foreach (var key in keys)
            {
                // Some features are switched on, so that their other values are read.
                if (key.EndsWith("_enabled", StringComparison.Ordinal) && !random.OneIn(3)) remote[key] = true;
                else if (!random.OneIn(4)) remote[key] = Damage.Text(random);
            }

            using var device = new Device { Seed = seed }
                .With(SandboxFile.Name, new JsonObject { ["remoteConfig"] = remote }.ToJsonString());
            // Both launches share one data folder, so the second also meets whatever the first
            // stored there.
            Play(device, random);
            Play(device, random);
        });
    }

    /// <returns>The warnings and errors of a launch in which a game was reached and played.</returns>
    private static List<string> Play(Device device, Random random)
    {
        // The story runs in a separate copy of the app, but a list of strings is a class-library
        // type, so both sides hold this same list.
        List<string> problems = [];
        device.Run(app =>
        {
            using var monkey = new Monkey(app, random, new ConcurrentDictionary<string, int>());
            monkey.FindGame();
            // With broken credentials the gate stays shut, and the player must be told where the fault lies.
            if (Application.IsQuitRequested) Assert.Contains(app.Problems, line => line.StartsWith(Settings));
            monkey.Play(Trials.IsFull ? 2000 : 300);
            // Collected before they are excused, so that the caller can still judge them.
            problems.AddRange(app.Problems);
            app.ExcuseProblems("");
        });
        return problems;
    }

    /// <summary>
    /// Takes the file from a real launch with fixed seeds, so it holds what the game itself writes.
    /// It must be read before the device is disposed, which deletes the folder.
    /// </summary>
    private static string PreferencesAfterSomePlay()
    {
        using var device = new Device().With(SandboxFile.Name, Sandbox);
        Play(device, new Random(0));
        return File.ReadAllText(device.PathOf(Preferences));
    }

    // Every snake_case literal of the game, so that a new key is covered without a list to keep.
    private static List<string> PossibleRemoteKeys()
    {
        using var file = new PEReader(File.OpenRead(typeof(Grid).Assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> literals = [];
        // Walks the assembly's heap of string literals. Offset 0 holds the empty entry, so the
        // first literal is at 1, and a nil handle marks the end.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            literals.Add(metadata.GetUserString(next));
        // The keys consume random numbers in list order, so sorting keeps a seed's values from
        // depending on where literals lie in the assembly.
        literals.Sort(StringComparer.Ordinal);
        // At least one underscore is required: `inter_delay` passes, `level` does not. Literals
        // that are not remote keys may pass too, and merely add unused values.
        return literals.FindAll(text => Regex.IsMatch(text, "^[a-z0-9]+(_[a-z0-9]+)+$"));
    }
}
