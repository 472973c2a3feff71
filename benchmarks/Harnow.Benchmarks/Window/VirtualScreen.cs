using System.Diagnostics;

namespace Harnow.Benchmarks;

/// <summary>An X server of its own, just large enough for the window, and the programs that run on it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly List<Process> _started = [];
    private readonly string _display;

    /// <param name="density">Pixels for each of a window's points, as a display of that pixel density has them.</param>
    public VirtualScreen(int width = 544, int height = 1000, int density = 1)
    {
        Density = density;
        var server = Start("Xvfb", $"-displayfd 1 -noreset -screen 0 {width}x{height}x24");
        _display = ":" + server.StandardOutput.ReadLine();
    }

    public int Density { get; }

    public static bool IsInstalled(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));

    /// <summary>Starts a program, which ends with the screen at the latest.</summary>
    public Process Start(string program, string arguments = "")
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // SDL's dummy device pulls sound as a real one does, so making and mixing it is counted.
            Environment = { ["DISPLAY"] = _display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (Density > 1) start.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = $"{Density}";
        var process = Process.Start(start)!;
        process.BeginErrorReadLine();
        _started.Add(process);
        return process;
    }

    /// <summary>Runs a chain of xdotool commands to its end.</summary>
    /// <returns>What it printed.</returns>
    public string Do(string commands) => Start("xdotool", commands).StandardOutput.ReadToEnd().Trim();

    /// <summary>Asks a program to end, as a killed one would leave its sockets behind.</summary>
    public static void End(Process process)
    {
        if (process.HasExited) return;
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started)) End(process);
    }
}
