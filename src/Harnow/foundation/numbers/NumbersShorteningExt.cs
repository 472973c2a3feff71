namespace Harnow;

/// <summary>Writes numbers with three digits and a metric suffix, in the current culture: 1500 is "1.5K".</summary>
public static class NumbersShorteningExt
{
    private static readonly string[] Suffixes =
        ["", "K", "M", "G", "T", "P", "E", "Z", "Y", "KY", "MY", "GY", "TY", "PY", "EY", "ZY", "YY", "KYY", "MYY"];

    public static string ToStringShorten(this int value) => ToStringShorten((double)value);

    public static string ToStringShorten(this decimal value) => ToStringShorten((double)value);

    /// <summary>A value that rounds to 0 gives the empty text.</summary>
    public static string ToStringShorten(this double value)
    {
        if (value < 1000 || !double.IsFinite(value)) return value.ToString("#");
        var groups = 0;
        for (; value >= 1000; value /= 1000) groups++;
        var suffix = groups < Suffixes.Length ? Suffixes[groups] : groups == 100 ? "Googol" : $"x10^{3 * groups}";
        return value.ToString(value < 10 ? "#.##" : value < 100 ? "#.#" : "#") + suffix;
    }
}
