using System.Globalization;

namespace Harnow;

/// <summary>How the text of a remote value is read as another type.</summary>
internal static class RemoteText
{
    /// <summary>An <see cref="int"/> or <see cref="float"/> that does not parse reads 0.</summary>
    /// <exception cref="FormatException">The client cannot read the text as this type.</exception>
    public static T As<T>(this ConfigValue value) => (T)(typeof(T) switch
    {
        var type when type == typeof(string) => (object)value.StringValue,
        var type when type == typeof(bool) => value.BooleanValue,
        var type when type == typeof(long) => value.LongValue,
        var type when type == typeof(double) => value.DoubleValue,
        var type when type == typeof(int) => ParseInt(value.StringValue) ?? 0,
        var type when type == typeof(float) => ParseFloat(value.StringValue) ?? 0,
        var type => throw new NotSupportedException($"Unsupported type '{type.Name}' from Firebase."),
    });

    public static int? ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>A comma counts as the decimal point.</summary>
    public static float? ParseFloat(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
}
