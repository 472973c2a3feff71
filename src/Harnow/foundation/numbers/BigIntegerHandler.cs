using System.Globalization;

namespace RORid;

/// <summary>
/// Writes big integers as their leading digits and a suffix: k, M, B, T, aa to zz, Aa to Zz, aaa and on.
/// </summary>
public sealed class BigIntegerHandler : SingletonSimple<BigIntegerHandler>
{
    private const int Letters = 26;

    private static readonly string[] NamedSuffixes = ["", "k", "M", "B", "T"];

    /// <summary>Without trailing zeros: 1500 is "1.5 k". A negative number is not shortened.</summary>
    public string BigIntToStringShorten(BigInteger number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        if (number < 1000) return digits;
        var (leading, suffix) = Split(digits);
        return $"{leading.TrimEnd('0').TrimEnd('.')} {suffix}";
    }

    /// <summary>Always with three decimals: 1500 is "1.500 k". A minus sign counts as a digit.</summary>
    public string BigIntToStringShortenText(BigInteger number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        if (digits.Length < 4) return digits;
        var (leading, suffix) = Split(digits);
        return $"{leading} {suffix}";
    }

    private static (string Leading, string Suffix) Split(string digits)
    {
        var (groups, head) = Math.DivRem(digits.Length - 1, 3);
        return (digits[..(head + 4)].Insert(head + 1, "."), SuffixOf(groups));
    }

    private static string SuffixOf(int groups)
    {
        if (groups < NamedSuffixes.Length) return NamedSuffixes[groups];
        var (round, last) = Math.DivRem(groups - NamedSuffixes.Length, Letters);
        return round switch
        {
            0 => $"{Letter(last)}{Letter(last)}",
            <= Letters => $"{char.ToUpperInvariant(Letter(round - 1))}{Letter(last)}",
            _ => $"{Letter((round - 1) / Letters - 1)}{Letter((round - 1) % Letters)}{Letter(last)}",
        };

        static char Letter(int index) => (char)('a' + index);
    }
}

/// <summary>The texts of <see cref="BigIntegerHandler"/> as extensions.</summary>
public static class BigIntegerFormatterHelper
{
    public static string ToStringShorten(this BigInteger number) =>
        BigIntegerHandler.Instance.BigIntToStringShorten(number);

    public static string ToStringShortenText(this BigInteger number) =>
        BigIntegerHandler.Instance.BigIntToStringShortenText(number);
}
