using System.Collections.Concurrent;
using System.Globalization;
using Tally = System.Collections.Concurrent.ConcurrentDictionary<string, int>;

namespace Harnow.Tests;

/// <summary>
/// Seeded checks in two lengths: the short one by default, the full one with HARNOW_FULL=1.
/// HARNOW_SEED=n replays one seed.
/// </summary>
internal static class Trials
{
    public static bool IsFull => Environment.GetEnvironmentVariable("HARNOW_FULL") == "1";

    public static int? ReplayedSeed =>
        int.TryParse(Environment.GetEnvironmentVariable("HARNOW_SEED"), CultureInfo.InvariantCulture, out var seed)
            ? seed
            : null;

    /// <summary>Runs a trial for each seed from 1 on, side by side, and names every seed that fails.</summary>
    public static void Run(int shortSeeds, int fullSeeds, Action<int> trial)
    {
        var seeds = ReplayedSeed is { } only ? [only] : Enumerable.Range(1, IsFull ? fullSeeds : shortSeeds);
        var failures = new ConcurrentQueue<string>();
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = IsFull ? Environment.ProcessorCount : 1 };
        Parallel.ForEach(seeds, lanes, seed =>
        {
            try
            {
                trial(seed);
            }
            catch (Exception exception)
            {
                failures.Enqueue($"HARNOW_SEED={seed} fails: {exception.Message}\n{exception.StackTrace}");
            }
        });
        if (!failures.IsEmpty) Assert.Fail(string.Join("\n\n", failures));
    }

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static void Count(this Tally tally, string what, int times = 1) =>
        tally.AddOrUpdate(what, times, (_, before) => before + times);

    public static string Describe(this Tally tally) => string.Join(
        '\n', tally.OrderBy(row => row.Key, StringComparer.Ordinal).Select(row => $"{row.Value,9} {row.Key}"));
}
