/*
 * Measures the frames at each size of PixelSize.Measured and prints a table for it. Print runs
 * first, in the parent process: it measures the floor, then starts this same program again with
 * the size and the floor's figures as arguments. That child ends up in PrintRows, which plays
 * turns through a Rig, collects their costs in Rounds and formats them with Row. The two halves
 * share no memory, only the command line and the exit code.
 */
using System.Diagnostics;
using System.Globalization;

namespace Harnow.Benchmarks;

/// <summary>What single frames cost, with every service running, beside the floor of the same size.</summary>
internal static class FrameReport
{
    public static void Print()
    {
        // Leaves 8 pixels to spare around the largest measured size, 1080 x 1920. Without Xvfb the
        // screen is null, and the tables go without a floor.
        using var screen = VirtualScreen.IsInstalled("Xvfb") ? new VirtualScreen(1088, 1928) : null;
        foreach (var size in PixelSize.Measured)
        {
            var floor = screen is null ? null : Floor.Measure(screen, size);
            // With no floor nothing is appended, so the child gets just "frames" and the size, and
            // FloorCost.Parse turns the empty rest into null.
            string[] figures = floor is { } cost
                ? [Invariant(cost.Median), Invariant(cost.Tail)]
                : [];
            // The child's output is not redirected, so its table goes straight to this console;
            // waiting for it keeps the tables in order.
            using var rows = Process.Start(Environment.ProcessPath!, ["frames", size.Argument, .. figures]);
            rows.WaitForExit();
            if (rows.ExitCode != 0) throw new InvalidOperationException($"The frames at {size} were not measured.");
        }
    }

    /// <summary>Plays the measured turns at one size and prints the table.</summary>
    public static int PrintRows(PixelSize size, FloorCost? floor)
    {
        // The order matters: the first turn has to be the rig's very first to count as cold. The
        // ten turns after it only warm the code up and are dropped, and the next 30 give the warm
        // rows.
        using var rig = new Rig(size);
        var first = Play(rig, 1);
        Play(rig, 10);
        var warm = Play(rig, 30);

        var density = size.Density == 1 ? "" : $", as a display of {size.Density:0.#} times the pixel density has it";
        Console.WriteLine($"A half-full board at {size}{density}, drawing included");
        Console.WriteLine($"{"frames",-22}{"count",7}{"median ms",11}{"99th ms",9}{"median B",10}{"mean B",9}"
            + $"{"99th/floor",12}  goal");
        // Ratios are taken against the floor's median, not its tail.
        var row = new Row(floor?.Median);
        if (floor is { } cost)
        {
            Console.WriteLine($"{"floor: a bare loop",-22}{"",7}{cost.Median,11:F2}{cost.Tail,9:F2}{0,10}{0,9}"
                + $"{cost.Tail / cost.Median,11:F1}x  presenting included");
        }

        // At the default density only the release has a goal against the floor; the rest must not get slower.
        var isDense = size.Density > 1;
        row.Print("at rest", warm.Resting, "0 bytes");
        row.Print("dragging", warm.Dragging, isDense ? "99th 2 x floor, under 1 KB" : "under 1 KB");
        row.Print("line-clearing release", warm.Releases, "99th 2 x floor");
        row.Print("clear animation", warm.Clearing, isDense ? "99th 2 x floor" : "");
        row.Print("first drag, cold", first.Dragging);
        row.Print("first release, cold", first.Releases, isDense ? "4 x floor" : "");
        if (floor is null) Console.WriteLine("No floor: Xvfb is not installed.");
        Console.WriteLine($"{warm.Resting.Count(frame => frame.Bytes > 0)} of the frames at rest allocated. "
            + "Three a minute do so to bring a new banner.");
        Console.WriteLine();
        return 0;
    }

    /// <summary>
    /// Must stay in the invariant culture, in which FloorCost.Parse reads the figures back.
    /// </summary>
    private static string Invariant(double figure) => figure.ToString("F3", CultureInfo.InvariantCulture);

    private static Rounds Play(Rig rig, int count)
    {
        var rounds = new Rounds(rig);
        for (var i = 0; i < count; i++) rounds.PlayOne();
        return rounds;
    }

    private readonly record struct Row(double? Floor)
    {
        public void Print(string name, List<FrameCost> frames, string goal = "")
        {
            // Times and bytes are sorted apart, so a row's median time and median bytes may come
            // from different frames. With 30 releases the tail index is 30 * 99 / 100 = 29, the
            // slowest one; with a single cold release both indices are 0. An empty list would
            // throw.
            var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
            var bytes = frames.Select(frame => frame.Bytes).Order().ToList();
            var (middle, tail) = (frames.Count / 2, frames.Count * 99 / 100);
            var ratio = Floor is { } floor ? $"{times[tail] / floor,11:F1}x" : $"{"",12}";
            Console.WriteLine($"{name,-22}{frames.Count,7}{times[middle],11:F2}{times[tail],9:F2}"
                + $"{bytes[middle],10}{bytes.Average(),9:F0}{ratio}  {goal}");
        }
    }
}
