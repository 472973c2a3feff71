namespace DravikSDK.Utils;

/// <summary>Reads enumeration values from texts.</summary>
public static class EnumUtils
{
    /// <summary>
    /// The defined value with exactly this name or number, or else the default. Other case, blanks, signs, leading
    /// zeros and lists of names are not names or numbers.
    /// </summary>
    public static T GetEnumValueOrDefault<T>(string? name, T defaultValue) where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
        {
            if (name == Enum.GetName(value) || name == value.ToString("D")) return value;
        }

        return defaultValue;
    }
}
