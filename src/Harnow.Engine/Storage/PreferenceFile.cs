/*
 * Keeps int, float and text values in a JSON file that is read and rewritten whole. A write
 * request copies the entries into one of two lists; with the next frame a thread pool item starts,
 * swaps the lists under the lock and writes its own outside it. That item loops until no newer
 * copy has come in, so one write runs at a time. Reading falls back to the backup and then to an
 * empty dictionary, and can switch writing off.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Snapshot = System.Collections.Generic.List<
    System.Collections.Generic.KeyValuePair<string, Harnow.Engine.Preference>>;

namespace Harnow.Engine;

/// <summary>What a key holds: one of the three values.</summary>
internal readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null);

/// <summary>The preference store on disk, with the last good copy beside it.</summary>
internal sealed class PreferenceFile : IThreadPoolWorkItem
{
    private const string Name = "preferences.json";
    private const string BackupName = Name + ".bak";

    private readonly object _gate = new();
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Action _startWriting;
    /// <summary>
    /// Callers fill this list under the lock while the writer uses the other without it, so the two
    /// may change places only in TakeNewest.
    /// </summary>
    private Snapshot _newest = [];
    private Snapshot _beingWritten = [];
    private bool _hasNewest;
    /// <summary>
    /// True from the request, before the disk is touched, until the writer finds nothing newer.
    /// </summary>
    private bool _isWriting;
    private bool _isWaitingToStart;
    private bool _isReadOnly;

    public PreferenceFile() => _startWriting = StartWriting;

    public Dictionary<string, Preference> Read() => Read(Name) ?? Read(BackupName) ?? [];

    /// <summary>
    /// Takes a snapshot without allocating. Writing starts with the next frame; writes run one after the other, and a
    /// slow disk skips to the newest.
    /// </summary>
    public void WriteInBackground(Dictionary<string, Preference> entries)
    {
        if (_isReadOnly) return;
        lock (_gate)
        {
            _newest.Clear();
            _newest.AddRange(entries);
            // A write that is waiting or running picks up the new snapshot by itself, so only an
            // idle store schedules a start.
            if (!_isWriting)
            {
                _isWaitingToStart = true;
                Wakeups.AtNextFrame(_startWriting);
            }

            _hasNewest = _isWriting = true;
        }
    }

    public void WaitUntilWritten()
    {
        // Without this, a caller that holds up the frames would wait for a start that never comes.
        StartWriting();
        lock (_gate)
        {
            while (_isWriting) Monitor.Wait(_gate);
        }
    }

    // With the next frame, or at once for one that waits.
    private void StartWriting()
    {
        lock (_gate)
        {
            // When a wait has started the write early, the frame's wakeup ends here instead of
            // queueing a second item.
            if (!_isWaitingToStart) return;
            _isWaitingToStart = false;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (TakeNewest())
            Log.Guard(() => DataFolder.Replace(Name, Format(_beingWritten), BackupName));
    }

    /// <summary>
    /// If B and C arrive while A is written, C replaces B; the next call takes C and returns true,
    /// and the one after clears _isWriting and returns false.
    /// </summary>
    private bool TakeNewest()
    {
        lock (_gate)
        {
            (_beingWritten, _newest) = (_newest, _beingWritten);
            (_isWriting, _hasNewest) = (_hasNewest, false);
            Monitor.PulseAll(_gate);
            return _isWriting;
        }
    }

    private Dictionary<string, Preference>? Read(string name)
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
            // Once the damaged file is moved, the next write finds nothing to back up and leaves
            // the good backup alone.
            var aside = DataFolder.SetAside(name);
            // A damaged file still in place would be overwritten by the next write, so writing
            // stays off.
            _isReadOnly |= aside is null;
            var outcome = aside is null ? "Progress is not saved" : $"It is kept as {aside}";
            Log.Warning($"{path} cannot be read: {exception.Message.ReplaceLineEndings(" ")} {outcome}.");
            return null;
        }
    }

    private static Dictionary<string, Preference> Parse(JsonElement root)
    {
        var entries = new Dictionary<string, Preference>();
        foreach (var table in root.EnumerateObject())
        {
            // One bad value, such as 1.5 under "ints", throws and makes the whole file count as
            // unreadable. Floats are parsed from text because NaN and the infinities are stored as
            // strings.
            Func<JsonElement, Preference> read = table.Name switch
            {
                "ints" => value => new(Int: value.GetInt32()),
                "floats" => value => new(Float: float.Parse(value.ToString(), CultureInfo.InvariantCulture)),
                "strings" => value =>
                    new(Text: value.GetString() ?? throw new FormatException("A text entry is null.")),
                _ => throw new FormatException("It holds a table other than ints, floats and strings."),
            };
            foreach (var entry in table.Value.EnumerateObject()) entries[entry.Name] = read(entry.Value);
        }

        return entries;
    }

    /// <summary>
    /// The result points into _buffer and holds only until the next call.
    /// </summary>
    private ReadOnlySpan<byte> Format(Snapshot snapshot)
    {
        snapshot.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
        _buffer.ResetWrittenCount();
        using var json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteTable("ints", (key, entry) =>
        {
            if (entry.Int is { } value) json.WriteNumber(key, value);
        });
        WriteTable("floats", (key, entry) =>
        {
            if (entry.Float is not { } value) return;
            // JSON has no number for NaN and the infinities.
            if (float.IsFinite(value)) json.WriteNumber(key, value);
            else json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
        });
        WriteTable("strings", (key, entry) =>
        {
            if (entry.Text is { } value) json.WriteString(key, value);
        });
        json.WriteEndObject();
        // The writer is disposed only after the span is taken, so unflushed output would be
        // missing from it.
        json.Flush();
        return _buffer.WrittenSpan;

        void WriteTable(string table, Action<string, Preference> write)
        {
            json.WriteStartObject(table);
            foreach (var (key, entry) in snapshot) write(key, entry);
            json.WriteEndObject();
        }
    }
}
