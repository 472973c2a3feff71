/*
 * Offers the RORid time helpers under this namespace without logic of its own: the static classes
 * forward each call, since they cannot be inherited, while ElapsedTimer derives from its
 * counterpart.
 */
namespace Harnow;

/// <inheritdoc cref="RORid.TimeUtils"/>
public static class TimeUtils
{
    public static TimeSpan GetDuration(string from, string to) => RORid.TimeUtils.GetDuration(from, to);

    public static TimeSpan? GetDurationSafe(string? from, string? to) => RORid.TimeUtils.GetDurationSafe(from, to);
}

/// <inheritdoc cref="RORid.DurationComparer"/>
public static class DurationComparer
{
    public static int CompareDurations(TimeSpan first, TimeSpan second) =>
        RORid.DurationComparer.CompareDurations(first, second);
}

/// <inheritdoc/>
public sealed class ElapsedTimer : RORid.ElapsedTimeTracker;
