using System.Text.Json;

namespace Harnow.Sandbox;

/// <summary>The player's sandbox.json, which says how the outside world behaves. It is only ever read.</summary>
public static class SandboxFile
{
    public const string Name = "sandbox.json";

    private static FileInfo? _file;
    private static (DateTime WrittenAt, long Length) _version;

    /// <summary>The file was edited, and <see cref="Settings"/> is a new object.</summary>
    public static event Action? Changed;

    /// <summary>The last content that could be read. Ask at the time of use: the file may change at any time.</summary>
    public static SandboxSettings Settings { get; private set; } = new();

    /// <summary>Reads the file if it has changed since the last look, and allocates nothing if it has not.</summary>
    public static void Check()
    {
        _file ??= new FileInfo(DataFolder.PathOf(Name));
        _file.Refresh();
        var version = _file.Exists ? (_file.LastWriteTimeUtc, _file.Length) : default;
        if (version == _version) return;
        _version = version;
        try
        {
            Settings = _file.Exists ? Read(_file) : new SandboxSettings();
            Log.Guard(Changed);
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileProblem(exception))
        {
            Log.Warning($"{_file.FullName} is ignored: {exception.Message.ReplaceLineEndings(" ")}");
        }
    }

    private static SandboxSettings Read(FileInfo file) =>
        JsonSerializer.Deserialize(File.ReadAllText(file.FullName), SandboxJson.Default.SandboxSettings)
        ?? throw new JsonException("It holds no object.");
}
