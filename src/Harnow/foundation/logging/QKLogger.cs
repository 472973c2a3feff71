namespace Harnow;

/// <summary>The kit logger. Its output is switched off, so nothing passed to it ever reaches a log.</summary>
public static class QKLogger
{
    public static void Log(string? message, bool isSensitiveData = false, bool isForced = false) { }

    public static void LogError(string? message, bool isSensitiveData = false, bool isForced = false) { }

    /// <summary>Sets how much of the call stack the engine log keeps with each kind of line.</summary>
    public static void SetLogLevel(bool isDebug)
    {
        var captures = Engine.Log.StackCaptures;
        captures[LogLevel.Info] = isDebug ? StackCapture.Full : StackCapture.None;
        captures[LogLevel.Warning] = isDebug ? StackCapture.Full : StackCapture.ScriptOnly;
        captures[LogLevel.Error] = StackCapture.Full;
    }
}
