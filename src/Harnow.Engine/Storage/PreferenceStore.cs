namespace Harnow.Engine;

/// <summary>
/// The persistent key-value store, for the main thread. A key holds one integer, float or text; read as another
/// type, it gives the default. Changes reach the disk by themselves, as snapshots taken between frames.
/// </summary>
public static class PreferenceStore
{
    private const double SnapshotInterval = 0.1;

    private static Dictionary<string, Preference> _entries = [];
    private static PreferenceFile? _file;
    private static bool _hasChanges;
    private static double _nextSnapshotAt;

    /// <summary>The last call for writes that are still queued elsewhere, as the app pauses or quits.</summary>
    public static event Action? Flushing;

    public static bool HasKey(string key) => _entries.ContainsKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Get(key).Int ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Get(key).Float ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") => Get(key).Text ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Set(key, new(Float: value));

    public static void SetString(string key, string? value) => Set(key, new(Text: value ?? ""));

    public static void DeleteKey(string key) => _hasChanges |= _entries.Remove(key);

    /// <summary>Has the changes written when this frame ends, without waiting for the disk.</summary>
    public static void Save() => _nextSnapshotAt = 0;

    internal static void Open()
    {
        _file = new PreferenceFile();
        _entries = _file.Read();
    }

    internal static void SaveIfDue()
    {
        if (!_hasChanges || Time.Real < _nextSnapshotAt) return;
        _hasChanges = false;
        _nextSnapshotAt = Time.Real + SnapshotInterval;
        _file?.WriteInBackground(_entries);
    }

    internal static void Flush()
    {
        Log.Guard(Flushing);
        Save();
        SaveIfDue();
        _file?.WaitUntilWritten();
    }

    private static Preference Get(string key) => _entries.GetValueOrDefault(key);

    private static void Set(string key, Preference value)
    {
        if (Get(key) == value) return;
        _entries[key] = value;
        _hasChanges = true;
    }
}
