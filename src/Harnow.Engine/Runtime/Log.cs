using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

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

    private static string DescribeStack(StackCapture capture) => capture == StackCapture.None
        ? ""
        : "\n" + new StackTrace(new StackTrace().GetFrames().Where(frame =>
            capture == StackCapture.Full || frame.GetMethod()?.Module != typeof(Log).Module)).ToString().TrimEnd();

    private static void Write(LogLevel level, string message, EngineObject? context)
    {
        var line = context is null ? message : $"{message} ({context.Name})";
        var stack = DescribeStack(StackCaptures.GetValueOrDefault(level));
        lock (Gate)
        {
            if (level != LogLevel.Info) _console.WriteLine($"{level}: {line}");
            _file?.Append(string.Create(CultureInfo.InvariantCulture, $"{Time.UtcNow:s}Z {level,-7} {line}{stack}"));
            Written?.Invoke(level, message);
        }
    }
}
