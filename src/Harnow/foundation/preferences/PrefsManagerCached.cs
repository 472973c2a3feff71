namespace Harnow;

/// <summary>
/// The entries of <see cref="PrefsManager"/>, with truth values remembered so that a write shows at once.
/// </summary>
public static class PrefsManagerCached
{
    private static readonly Dictionary<string, bool> _cacheBools = [];

    public static bool HasKey(string key) => PrefsManager.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => PrefsManager.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => PrefsManager.SetInt(key, value);

    public static bool GetBool(string key, bool defaultValue = false) =>
        _cacheBools.TryGetValue(key, out var value)
            ? value
            : _cacheBools[key] = PrefsManager.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => PrefsManager.SetBool(key, _cacheBools[key] = value);

    /// <summary>Deletes the stored entry; a remembered truth value stays.</summary>
    public static void DeleteKey(string key) => PrefsManager.DeleteKey(key);

    public static void Save() => PrefsManager.Save();

    /// <inheritdoc cref="PrefsManager.DeleteAll"/>
    public static void DeleteAll() => PrefsManager.DeleteAll();
}
