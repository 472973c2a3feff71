namespace Pelltoro.Utils;

/// <summary>The reward platform's way into the engine log: each line bears the date and a tag.</summary>
public static class VXLog
{
    public static string Format(string message, string tag) => $"{Time.LocalNow:d}-{tag}- {message}";

    public static void Log(string message, string tag, EngineObject? context = null) =>
        Harnow.Engine.Log.Info(Format(message, tag), context);

    public static void Warning(string message, string tag, EngineObject? context = null) =>
        Harnow.Engine.Log.Warning(Format(message, tag), context);

    public static void Error(string message, string tag, EngineObject? context = null) =>
        Harnow.Engine.Log.Error(Format(message, tag), context);

    /// <summary>From the first report on, information lines carry their callers.</summary>
    public static void Report(string message, EngineObject? context = null)
    {
        Harnow.Engine.Log.StackCaptures[LogLevel.Info] = StackCapture.ScriptOnly;
        Log(message, "-Report-", context);
    }
}
