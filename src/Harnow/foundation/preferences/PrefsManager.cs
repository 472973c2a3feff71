using System.Globalization;

namespace Harnow;

/// <summary>
/// The kit's preference entries, under prefixed keys. Any thread may write: a write lands when
/// <see cref="MainThreadDispatcher"/> next drains, and a read before that still sees the old entry.
/// </summary>
public static class PrefsManager
{
    private const string DateSuffix = "_dt";

    public static string prefix => "_";

    public static bool HasKey(string key) => PreferenceStore.HasKey(Stored(key));

    public static int GetInt(string key, int defaultValue = 0) => PreferenceStore.GetInt(Stored(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) =>
        PreferenceStore.GetFloat(Stored(key), defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        PreferenceStore.GetString(Stored(key), defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(GetString(key), CultureInfo.CurrentCulture, out var value) ? value : defaultValue;

    /// <summary>The integral part of the stored number.</summary>
    public static BigInteger GetBigInteger(string key, BigInteger defaultValue = default)
    {
        // A large double is written with an exponent, and cutting that at the separator would leave a single digit.
        var text = GetString(key).Replace(',', '.');
        if (!text.Contains('E')) return BigInteger.TryParse(text.Split('.')[0], out var value) ? value : defaultValue;
        return double.TryParse(text, CultureInfo.InvariantCulture, out var large) && double.IsFinite(large)
            ? new BigInteger(large)
            : defaultValue;
    }

    /// <summary>The stored time, without its time-zone kind; else the default, which is now unless given.</summary>
    public static DateTime GetDateTime(string key, DateTime? defaultValue = null) =>
        long.TryParse(GetString(key + DateSuffix), out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : defaultValue ?? Time.UtcNow;

    public static void SetInt(string key, int value) =>
        MainThreadDispatcher.Enqueue(() => PreferenceStore.SetInt(Stored(key), value));

    public static void SetFloat(string key, float value) =>
        MainThreadDispatcher.Enqueue(() => PreferenceStore.SetFloat(Stored(key), value));

    public static void SetString(string key, string? value) =>
        MainThreadDispatcher.Enqueue(() => PreferenceStore.SetString(Stored(key), value));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetDouble(string key, double value) =>
        SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static void SetBigInteger(string key, double value) => SetDouble(key, value);

    public static void SetDateTime(string key, DateTime value) => SetString(key + DateSuffix, $"{value.Ticks}");

    public static void DeleteKey(string key) =>
        MainThreadDispatcher.Enqueue(() => PreferenceStore.DeleteKey(Stored(key)));

    public static void Save() => MainThreadDispatcher.Enqueue(PreferenceStore.Save);

    /// <summary>Has no effect: the store also holds the player's game.</summary>
    public static void DeleteAll() { }

    private static string Stored(string key) => $"{prefix}_{key}";
}
