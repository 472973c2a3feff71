using System.Runtime.CompilerServices;

namespace Harnow;

/// <summary>The preference entries that carry remote values over to the next launch.</summary>
internal static class RemoteMirror
{
    public static string KeyOf(string remoteKey) => remoteKey + "_cached";

    /// <summary>Writes a value as an entry of its own kind, and a boolean as 1 or 0.</summary>
    public static void Write(string key, object? value)
    {
        switch (value)
        {
            case int number: PreferenceStore.SetInt(key, number); break;
            case float number: PreferenceStore.SetFloat(key, number); break;
            case bool flag: PreferenceStore.SetInt(key, flag ? 1 : 0); break;
            case string or null: PreferenceStore.SetString(key, (string?)value); break;
            default: throw new NotSupportedException($"Unsupported type '{value.GetType().Name}' in SaveToPrefs.");
        }
    }

    /// <summary>An absent entry, or one of another kind, gives the default.</summary>
    /// <param name="isTrue">Which integers stand for true.</param>
    public static T Read<T>(string key, T defaultValue, Func<int, bool> isTrue)
    {
        // Each type has its own branch and no boxing, since cached values are read in every frame.
        if (typeof(T) == typeof(int))
            return Cast(PreferenceStore.GetInt(key, Unsafe.BitCast<T, int>(defaultValue)));
        if (typeof(T) == typeof(float))
            return Cast(PreferenceStore.GetFloat(key, Unsafe.BitCast<T, float>(defaultValue)));
        if (typeof(T) == typeof(bool))
            return Cast(isTrue(PreferenceStore.GetInt(key, Unsafe.BitCast<T, bool>(defaultValue) ? 1 : 0)));
        if (typeof(T) == typeof(string))
            return (T)(object)PreferenceStore.GetString(key, defaultValue as string ?? "");
        throw new NotSupportedException($"Unsupported type '{typeof(T).Name}' in GetFromPrefs.");

        static T Cast<TValue>(TValue value) => Unsafe.BitCast<TValue, T>(value);
    }
}
