using System.Globalization;

namespace Harnow;

/// <summary>Numbers for labels that are written in every frame.</summary>
internal static class NumberText
{
    /// <summary>Shows a number as decimal text, and allocates only when the text changes.</summary>
    public static void ShowNumber(this Text text, int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(text.Value)) text.Value = new string(digits[..length]);
    }
}
