/*
 * Gives the window checks their common tools: That turns a broken expectation into a
 * CheckFailedException, Now measures time since the class was first used, and Run executes a
 * helper program and fails with its error output.
 */
using System.Diagnostics;

namespace Harnow.WindowChecks;

internal sealed class CheckFailedException(string message) : Exception(message);

/// <summary>What all checks need: a verdict, a clock and other programs.</summary>
internal static class Check
{
    /// <summary>How long a busy machine may take over anything at all.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Stopwatch Clock = Stopwatch.StartNew();

    public static TimeSpan Now => Clock.Elapsed;

    public static void That(bool holds, string otherwise)
    {
        if (!holds) throw new CheckFailedException(otherwise);
    }

    public static ProcessStartInfo Command(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    public static void Run(ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        // Read before waiting, so that a program with many errors cannot block on a full pipe.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        That(process.ExitCode == 0, $"{command.FileName} failed: {errors}");
    }

    /// <summary>
    /// Takes the name without SIG: "INT" runs kill -INT with the process id. It returns once the
    /// signal is sent, not when the process has ended.
    /// </summary>
    public static void Signal(this Process process, string signal) =>
        Run(Command("sh", "-c", $"kill -{signal} {process.Id}"));
}
