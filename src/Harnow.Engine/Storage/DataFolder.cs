namespace Harnow.Engine;

/// <summary>The folder that holds everything the app keeps. One instance uses it at a time.</summary>
public static class DataFolder
{
    private static FileStream? _lock;
    private static int _writeFailures;

    public static string Root { get; private set; } = "";

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Replaces a file whole, so that a crash leaves the old content or the new one. Any thread.</summary>
    /// <param name="backupPath">Where the replaced content is kept, if anywhere.</param>
    /// <param name="waitsForDisk">
    /// Whether it returns only once the disk holds the content. Without it a killed process still leaves the old
    /// content or the new; only a power cut can lose the new.
    /// </param>
    /// <returns>False, after reporting it, when the file could not be written.</returns>
    public static bool Replace(
        string relativePath, ReadOnlySpan<byte> content, string? backupPath = null, bool waitsForDisk = true)
    {
        var path = PathOf(relativePath);
        var sibling = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: waitsForDisk);
            }

            if (backupPath is not null && File.Exists(path)) File.Replace(sibling, path, PathOf(backupPath));
            else File.Move(sibling, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileProblem(exception))
        {
            ReportWriteFailure(exception);
            return false;
        }
    }

    /// <summary>Renames a file that could not be understood, so that nothing overwrites it.</summary>
    /// <returns>Its new name, or null when it could not be moved.</returns>
    public static string? SetAside(string relativePath)
    {
        var path = PathOf(relativePath);
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            File.Move(path, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception exception) when (IsFileProblem(exception))
        {
            return null;
        }
    }

    public static bool IsFileProblem(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <returns>Why the folder cannot be written, or null when it can.</returns>
    internal static Exception? Open(string path)
    {
        Root = Path.GetFullPath(path);
        var lockPath = PathOf("harnow.lock");
        try
        {
            Directory.CreateDirectory(Root);
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return null;
        }
        catch (IOException exception) when (IsLockedByAnother(exception))
        {
            throw new StartupException($"{Application.ProductName} is already running with the data folder {Root}.");
        }
        catch (Exception exception) when (IsFileProblem(exception))
        {
            return exception;
        }
    }

    internal static void Close() => _lock?.Dispose();

    // The first failure tells the player all there is to know; the game plays on.
    internal static void ReportWriteFailure(Exception reason)
    {
        if (Interlocked.Increment(ref _writeFailures) == 1)
            Log.Warning($"The data folder {Root} cannot be written, so progress is not saved: {reason.Message}");
    }

    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsLockedByAnother(IOException exception) => exception.HResult is 11 or 35 or -2147024864;
}
