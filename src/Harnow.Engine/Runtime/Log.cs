using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Harnow.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>How much of the call stack follows a line in the log file. Script frames lie outside the engine.</summary>
public enum StackCapture { None, ScriptOnly, Full }

/// <summary>
/// The engine log: every line goes to the log file, warnings and errors to the console too. Any thread.
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static TextWriter _console = Console.Error;
    private static LineFile? _file;

    public static event Action<LogLevel, string>? Written;

    /// <summary>An exception has ended a callback or a routine.</summary>
    public static event Action<Exception>? Uncaught;

    public static ConcurrentDictionary<LogLevel, StackCapture> StackCaptures { get; } = [];

    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    /// <summary>
    /// An info line that the platform writes of itself, such as a vibration that the device made. As a phone keeps such
    /// lines in a log of its own, no script's stack follows it, whatever the stack captures say.
    /// </summary>
    public static void Platform(string message) => Write(LogLevel.Info, message, null, StackCapture.None);

    public static void Warning(string message, EngineObject? context = null) =>
        Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, EngineObject? context = null)
    {
        Error(exception.ToString(), context);
        Uncaught?.Invoke(exception);
    }

    /// <summary>Runs a callback so that its failure is logged and ends only that callback.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception, state as EngineObject);
        }
    }

    internal static void Open(TextWriter console)
    {
        _console = console;
        _file = new LineFile("harnow.log");
    }

    // Only the walk of the stack happens on the caller; the writer turns it into text.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static StackTrace? DescribeStack(StackCapture capture) =>
        capture == StackCapture.None ? null : new StackTrace();

    private static string Describe(StackTrace? stack, StackCapture capture) => stack is null
        ? ""
        : "\n" + new StackTrace(stack.GetFrames().Where(frame =>
            capture == StackCapture.Full || frame.GetMethod()?.Module != typeof(Log).Module)).ToString().TrimEnd();

    private static void Write(LogLevel level, string message, EngineObject? context) =>
        Write(level, message, context, StackCaptures.GetValueOrDefault(level));

    private static void Write(LogLevel level, string message, EngineObject? context, StackCapture capture)
    {
        var line = context is null ? message : $"{message} ({context.Name})";
        var stack = DescribeStack(capture);
        lock (Gate)
        {
            var at = Time.UtcNow;
            if (level != LogLevel.Info) _console.WriteLine($"{level}: {line}");
            _file?.Append(() => string.Create(
                CultureInfo.InvariantCulture, $"{at:s}Z {level,-7} {line}{Describe(stack, capture)}"));
            Written?.Invoke(level, message);
        }

        // Warnings and errors are in the file before the caller goes on, as a crash may follow them.
        if (level != LogLevel.Info) LineFile.Flush();
    }
}
