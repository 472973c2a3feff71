namespace DravikSDK.Utils;

/// <summary>Reads enumeration values from texts.</summary>
public static class EnumUtils
{
    /// <summary>The defined value with exactly this name or number, or else the default.</summary>
    public static T GetEnumValueOrDefault<T>(string? name, T defaultValue) where T : struct, Enum =>
        Enum.TryParse<T>(name, out var value) && Enum.IsDefined(value) ? value : defaultValue;
}
