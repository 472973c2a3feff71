/*
 * Checks how numbers, times, versions and formulas are turned into text or values, mostly as
 * tables of input and expected output. The rows fix edge cases such as rounding, suffix changes
 * and unreadable input, so a changed row means a changed display or ranking.
 */
using System.Globalization;
using Dravik;
using DravikSDK.MathUtils;
using RORid;
using RORid.Extentions;
using Version = Dravik.Version;

namespace Harnow.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// The number is digits times ten to the power of zeros, cut and not rounded to three decimals.
    /// Suffixes go up by thousands: aa starts at 10^15, 26 doubled small letters end with zz, Aa to
    /// Zz give 676 more, and then three letters begin. For 10^(3 * 999) that leaves 292 = 11 * 26 +
    /// 6, hence alg.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999", "999")]
    [InlineData(-12345, 0, "-12345", "-12.345 k")]
    [InlineData(100, 3, "100 k", "100.000 k")]
    [InlineData(1005, 0, "1.005 k", "1.005 k")]
    [InlineData(1234567, 0, "1.234 M", "1.234 M")]
    [InlineData(15, 14, "1.5 aa", "1.500 aa")]
    [InlineData(2005, 18, "2.005 cc", "2.005 cc")]
    [InlineData(1, 3 * 31, "1 Aa", "1.000 Aa")]
    [InlineData(1, 3 * 706, "1 Zz", "1.000 Zz")]
    [InlineData(1, 3 * 707, "1 aaa", "1.000 aaa")]
    [InlineData(1, 3 * 999, "1 alg", "1.000 alg")]
    public void BigIntegersAreShortened(int digits, int zeros, string trimmed, string padded)
    {
        var number = digits * BigInteger.Pow(10, zeros);
        Assert.Equal((trimmed, padded), (number.ToStringShorten(), number.ToStringShortenText()));
    }

    /// <summary>
    /// Unlike the big integers these are rounded, and the unit is chosen first: 999,999 becomes
    /// 1000K and not 1M. Zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(999.6, "1000")]
    [InlineData(1125, "1.13K")]
    [InlineData(25_040_000, "25M")]
    [InlineData(999_999, "1000K")]
    [InlineData(2e54, "2MYY")]
    [InlineData(2e57, "2x10^57")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    public void DoublesAreShortened(double value, string text)
    {
        // The decimal mark follows the current culture, so it is fixed for the comparison.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Assert.Equal(text, value.ToStringShorten());
    }

    /// <summary>
    /// The format selects the parts: without a minutes field, 65.25 seconds show as 05. An unknown
    /// format gives the word error.
    /// </summary>
    [Theory]
    [InlineData("0:00.00", "1:05.25")]
    [InlineData("#0:00.0", "1:05.2")]
    [InlineData("#00:00", "01:05")]
    [InlineData("00.000", "05:250")]
    [InlineData("#0.0", "5:2")]
    [InlineData("mm:ss", "error")]
    public void SecondsAreWrittenAsAStopwatchWould(string format, string text) =>
        Assert.Equal(text, Util.FloatToTime(65.25f, format));

    /// <summary>
    /// A zero between other parts is kept, as in 1:0:3 for one hour and three seconds.
    /// </summary>
    [Theory]
    [InlineData(3903, "1:5:3")]
    [InlineData(3603, "1:0:3")]
    [InlineData(86_407, "7")]
    public void DurationsAreWrittenWithoutPadding(int seconds, string text) =>
        Assert.Equal(text, TimeSpan.FromSeconds(seconds).ToStringFormatted());

    /// <summary>
    /// Offsets count: 15:30 at +02:00 is 13:30 UTC, 90 minutes after noon. A negative distance or
    /// an unreadable timestamp gives null.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T12:00:00Z", "2026-03-02T15:30:00.0000000+02:00", 90.0)]
    [InlineData("2026-03-02T12:00:01Z", "2026-03-02T12:00:00Z", null)]
    [InlineData("noon", "2026-03-02T12:00:00Z", null)]
    public void TimestampsGiveTheirDistance(string from, string to, double? minutes) =>
        Assert.Equal(minutes, TimeUtils.GetDurationSafe(from, to)?.TotalMinutes);

    [Fact]
    public void VersionsAreReadAndRanked() => Story.RunBare(app =>
    {
        (string Text, string Read)[] texts =
            [("2.5-Beta", "2.5.0.0-beta"), ("7", "1.0.7.0"), (" ", "0.0.1.0"), ("x.2.3.4.5-rc", "1.2.3.4")];
        // Missing parts are filled in, a lone number is taken as the third part, and a fifth part
        // is dropped.
        Assert.All(texts, row => Assert.Equal(row.Read, Version.FromString(row.Text).ToString()));
        (string A, string B, int Sign)[] pairs = [("1.2", "1.10", -1), ("1.2-beta", "1.2", 1), ("1.2.0", "1.2", 0)];
        // Parts are compared as numbers, so 1.2 is below 1.10. The static Compare has the opposite
        // sign of CompareTo, so one cannot stand in for the other.
        Assert.All(pairs, row => Assert.Equal(
            (row.Sign, -row.Sign), (new Version(row.A).CompareTo(row.B), Version.Compare(row.A, row.B))));
        Assert.Equal("21200b", new Version("2.0.12-beta").ToStringComparable());
    });

    [Fact]
    public void ValuesGrowAndFormulasAreCut()
    {
        // These results come from rounding each step's increase up to a whole number: 10, 11, 12,
        // 13, and likewise 3, 5, 8.
        Assert.Equal(13m, MathExt.Grow(10m, 3, 1.05f));
        Assert.Equal(8, MathExt.Grow(3, 2, 1.5f));
        // The last argument switches that rounding: 0.5 * 1.5 * 1.5 = 1.125 without it, and 0.5,
        // 1.5, 2.5 with it.
        Assert.Equal((1.125, 2.5), (MathExt.Grow(0.5, 2, 1.5f, false), MathExt.Grow(0.5, 2, 1.5f, true)));
        Assert.Equal(49, new FormulaCalculator(FormulaCoefs.FromJson("""{"a":2,"b":1,"c":2,"d":0.5}""")).Calculate(3));
    }
}
