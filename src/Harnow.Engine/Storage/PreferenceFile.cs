using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Snapshot = System.Collections.Generic.KeyValuePair<string, object>[];

namespace Harnow.Engine;

/// <summary>The preference store on disk, with the last good copy beside it.</summary>
internal sealed class PreferenceFile
{
    private const string Name = "preferences.json";
    private const string BackupName = Name + ".bak";

    private Task _writing = Task.CompletedTask;
    private Snapshot? _newest;
    private bool _isReadOnly;

    public Dictionary<string, object> Read() => Read(Name) ?? Read(BackupName) ?? [];

    /// <summary>Writes run one after the other, and a slow disk skips to the newest snapshot.</summary>
    public void WriteInBackground(Snapshot snapshot)
    {
        if (_isReadOnly || Interlocked.Exchange(ref _newest, snapshot) is not null) return;
        _writing = _writing.ContinueWith(
            _ => DataFolder.Replace(Name, Format(Interlocked.Exchange(ref _newest, null)!), BackupName),
            TaskScheduler.Default);
    }

    public void WaitUntilWritten() => _writing.Wait();

    private Dictionary<string, object>? Read(string name)
    {
        var path = DataFolder.PathOf(name);
        if (!File.Exists(path)) return null;
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            return Parse(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
                                          || DataFolder.IsFileProblem(exception))
        {
            var aside = DataFolder.SetAside(name);
            _isReadOnly |= aside is null;
            var outcome = aside is null ? "Progress is not saved" : $"It is kept as {aside}";
            Log.Warning($"{path} cannot be read: {exception.Message.ReplaceLineEndings(" ")} {outcome}.");
            return null;
        }
    }

    private static Dictionary<string, object> Parse(JsonElement root)
    {
        var entries = new Dictionary<string, object>();
        foreach (var table in root.EnumerateObject())
        {
            Func<JsonElement, object> read = table.Name switch
            {
                "ints" => value => value.GetInt32(),
                "floats" => value => float.Parse(value.ToString(), CultureInfo.InvariantCulture),
                "strings" => value => value.GetString() ?? throw new FormatException("A text entry is null."),
                _ => throw new FormatException("It holds a table other than ints, floats and strings."),
            };
            foreach (var entry in table.Value.EnumerateObject()) entries[entry.Name] = read(entry.Value);
        }

        return entries;
    }

    private static ReadOnlySpan<byte> Format(Snapshot snapshot)
    {
        Array.Sort(snapshot, (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteTable<int>("ints", json.WriteNumber);
        WriteTable<float>("floats", (key, value) =>
        {
            // JSON has no number for NaN and the infinities.
            if (float.IsFinite(value)) json.WriteNumber(key, value);
            else json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
        });
        WriteTable<string>("strings", json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;

        void WriteTable<T>(string table, Action<string, T> write)
        {
            json.WriteStartObject(table);
            foreach (var (key, entry) in snapshot)
            {
                if (entry is T value) write(key, value);
            }

            json.WriteEndObject();
        }
    }
}
