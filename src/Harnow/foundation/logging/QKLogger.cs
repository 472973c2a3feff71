namespace Harnow;

/// <summary>The kit logger. Its output is switched off, so nothing passed to it ever reaches a log.</summary>
public static class QKLogger
{
    public static void Log(string? message, bool isSensitiveData = false, bool isForced = false) { }

    public static void LogError(string? message, bool isSensitiveData = false, bool isForced = false) { }
}
