using Harnow.Benchmarks;

using var rig = new Rig();
var first = Play(1);
Play(10);
var warm = Play(30);

Console.WriteLine("A half-full board at 540 x 960, drawing included");
Console.WriteLine($"{"frames",-22}{"count",7}{"median ms",11}{"99th ms",9}{"mean bytes",12}  goal");
Print("at rest", warm.Resting, "0 bytes");
Print("dragging", warm.Dragging, "median 2 ms, 99th 4 ms, under 1 KB");
Print("line-clearing release", warm.Releases, "4 ms");
Print("clear animation", warm.Clearing);
Print("first drag, cold", first.Dragging);
Print("first release, cold", first.Releases);

Rounds Play(int count)
{
    var rounds = new Rounds(rig);
    for (var i = 0; i < count; i++) rounds.PlayOne();
    return rounds;
}

static void Print(string name, List<FrameCost> frames, string goal = "")
{
    var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
    var (median, worst) = (times[times.Count / 2], times[times.Count * 99 / 100]);
    Console.WriteLine($"{name,-22}{times.Count,7}{median,11:F2}{worst,9:F2}{frames.Average(frame => frame.Bytes),12:F1}  {goal}");
}
