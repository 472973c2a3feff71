using System.Diagnostics;

namespace Harnow.WindowChecks;

/// <summary>One run of the real program, started from a directory that is not its own.</summary>
internal sealed class Game : IDisposable
{
    private readonly Machine _machine;
    private readonly Process _process;
    private readonly Task<string[]> _console;
    private Thread? _fuse;

    /// <param name="adjust">Changes the command before it is run.</param>
    public Game(string program, Machine machine, Action<ProcessStartInfo>? adjust = null)
    {
        // A shell's background job ignores Ctrl-C, and would pass that on.
        var command = Check.Command(
            "env", "--default-signal=INT", program,
            "--data-dir", machine.DataFolder, "--size", $"{machine.Width}x{machine.Height}");
        command.WorkingDirectory = "/";
        command.Environment["DISPLAY"] = machine.Display;
        command.Environment.Remove("WAYLAND_DISPLAY");
        // A killed runtime would leave its debugging sockets behind.
        command.Environment["DOTNET_EnableDiagnostics"] = "0";
        adjust?.Invoke(command);
        _machine = machine;
        _process = Process.Start(command)!;
        _console = Task.WhenAll(_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public TimeSpan? KilledAt { get; private set; }

    /// <summary>Sends SIGKILL after a while, whatever is going on by then. Only the first call counts.</summary>
    public void KillIn(TimeSpan delay)
    {
        if (_fuse is not null) return;
        _fuse = new Thread(() =>
        {
            Thread.Sleep(delay);
            KilledAt = Check.Now;
            _process.Kill();
        });
        _fuse.Start();
    }

    /// <exception cref="OperationCanceledException">The game was killed meanwhile.</exception>
    public void Await(string what, Func<bool> condition)
    {
        for (var deadline = Check.Now + Check.Patience; ; Thread.Sleep(4))
        {
            var (holds, hasEnded) = (condition(), _process.HasExited);
            if (KilledAt is not null) throw new OperationCanceledException();
            if (hasEnded) throw new CheckFailedException($"The game ended before {what}: {End()}");
            if (holds) return;
            if (Check.Now > deadline)
                throw new CheckFailedException($"Gave up waiting until {what}. See {_machine.KeepScreenshot()}.");
        }
    }

    public (int ExitCode, string Console) End()
    {
        Check.That(_process.WaitForExit(Check.Patience), "The game does not end.");
        return (_process.ExitCode, string.Concat(_console.Result).Trim());
    }

    public void QuitCleanly(string signal)
    {
        _process.Signal(signal);
        Check.That(End() is (0, ""), $"SIG{signal} did not end the game cleanly: {End()}");
    }

    /// <summary>Closes the window as a player does, with the window manager's close button.</summary>
    public void Close()
    {
        _machine.CloseWindow();
        Check.That(End() is (0, ""), $"Closing the window did not end the game cleanly: {End()}");
    }

    public void Dispose()
    {
        _fuse?.Join();
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
