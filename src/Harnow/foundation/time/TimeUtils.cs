using System.Globalization;

namespace RORid;

/// <summary>The durations between ISO 8601 timestamps.</summary>
public static class TimeUtils
{
    private const DateTimeStyles Styles = DateTimeStyles.AssumeUniversal;

    /// <exception cref="FormatException">One of the texts is no timestamp.</exception>
    public static TimeSpan GetDuration(string from, string to) =>
        DateTimeOffset.Parse(to, CultureInfo.InvariantCulture, Styles)
        - DateTimeOffset.Parse(from, CultureInfo.InvariantCulture, Styles);

    /// <summary>Null when one of the texts is no timestamp, or when the duration would be negative.</summary>
    public static TimeSpan? GetDurationSafe(string? from, string? to)
    {
        if (string.IsNullOrEmpty(from) || string.IsNullOrEmpty(to))
        {
            Console.WriteLine("Error: One or both timestamps are null or empty.");
            return null;
        }

        return DateTimeOffset.TryParse(from, CultureInfo.InvariantCulture, Styles, out var start)
            && DateTimeOffset.TryParse(to, CultureInfo.InvariantCulture, Styles, out var end) && start <= end
                ? end - start
                : null;
    }
}

/// <summary>Orders durations.</summary>
public static class DurationComparer
{
    /// <summary>-1, 0 or 1 as the first is shorter than, as long as or longer than the second.</summary>
    public static int CompareDurations(TimeSpan first, TimeSpan second) => TimeSpan.Compare(first, second);
}

/// <summary>A stopwatch on the UTC clock, which runs from its creation.</summary>
public class ElapsedTimeTracker
{
    private DateTime _startTime = Time.UtcNow;

    public void Start() => _startTime = Time.UtcNow;

    public TimeSpan GetElapsedTime() => Time.UtcNow - _startTime;
}
