namespace Harnow.Benchmarks;

/// <summary>What single frames cost, with every service running.</summary>
internal static class FrameReport
{
    public static void Print()
    {
        using var rig = new Rig();
        var first = Play(rig, 1);
        Play(rig, 10);
        var warm = Play(rig, 30);

        Console.WriteLine("A half-full board at 540 x 960, drawing included");
        Console.WriteLine(
            $"{"frames",-22}{"count",7}{"median ms",11}{"99th ms",9}{"median B",10}{"mean B",9}  goal");
        Print("at rest", warm.Resting, "0 bytes");
        Print("dragging", warm.Dragging, "median 2 ms, 99th 4 ms, under 1 KB");
        Print("line-clearing release", warm.Releases, "4 ms");
        Print("clear animation", warm.Clearing);
        Print("first drag, cold", first.Dragging);
        Print("first release, cold", first.Releases);
        Console.WriteLine($"{warm.Resting.Count(frame => frame.Bytes > 0)} of the frames at rest allocated. "
            + "Three a minute do so to bring a new banner.");
        Console.WriteLine();
    }

    private static Rounds Play(Rig rig, int count)
    {
        var rounds = new Rounds(rig);
        for (var i = 0; i < count; i++) rounds.PlayOne();
        return rounds;
    }

    private static void Print(string name, List<FrameCost> frames, string goal = "")
    {
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
        var bytes = frames.Select(frame => frame.Bytes).Order().ToList();
        var (middle, tail) = (frames.Count / 2, frames.Count * 99 / 100);
        Console.WriteLine($"{name,-22}{frames.Count,7}{times[middle],11:F2}{times[tail],9:F2}"
            + $"{bytes[middle],10}{bytes.Average(),9:F0}  {goal}");
    }
}
