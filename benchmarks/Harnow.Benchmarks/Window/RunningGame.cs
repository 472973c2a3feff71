using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Harnow.Benchmarks;

/// <summary>The real program on a virtual screen, with a data folder of its own, watched from outside.</summary>
internal sealed class RunningGame : IDisposable
{
    private const double PatienceSeconds = 20;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("harnow-benchmark-");
    private readonly Stopwatch _age;
    private readonly Process _process;

    /// <param name="preferences">What an earlier run left behind; without it, this is the first run.</param>
    public RunningGame(VirtualScreen screen, JsonObject? preferences = null)
    {
        if (preferences is not null) File.WriteAllText(PathOf("preferences.json"), preferences.ToJsonString());
        _age = Stopwatch.StartNew();
        _process = screen.Start(
            Path.Combine(AppContext.BaseDirectory, "Harnow.Desktop"),
            $"--size {540 * screen.Density}x{960 * screen.Density} --data-dir \"{_folder.FullName}\"");
    }

    public double AgeSeconds => _age.Elapsed.TotalSeconds;

    /// <summary>Of all threads.</summary>
    public double CpuSeconds => Refreshed.TotalProcessorTime.TotalSeconds;

    public double PeakMegabytes => Refreshed.PeakWorkingSet64 / (1024.0 * 1024);

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <returns>A file of the data folder, or "" while there is none.</returns>
    public string Read(string name)
    {
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (IOException)
        {
            return "";
        }
    }

    public void Wait(double seconds)
    {
        if (_process.WaitForExit(TimeSpan.FromSeconds(seconds)))
            throw new InvalidOperationException($"The game ended with code {_process.ExitCode}.");
    }

    public void WaitUntil(string what, Func<bool> hasHappened)
    {
        for (var limit = AgeSeconds + PatienceSeconds; !hasHappened(); Wait(0.005))
        {
            if (AgeSeconds > limit) throw new TimeoutException($"Gave up waiting until {what}.");
        }
    }

    /// <returns>The share of one core that the game takes over the coming seconds, in per cent.</returns>
    public double CpuShare(double seconds)
    {
        var (cpu, age) = (CpuSeconds, AgeSeconds);
        Wait(seconds);
        return 100 * (CpuSeconds - cpu) / (AgeSeconds - age);
    }

    public void Dispose()
    {
        VirtualScreen.End(_process);
        _folder.Delete(recursive: true);
    }

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);
}
