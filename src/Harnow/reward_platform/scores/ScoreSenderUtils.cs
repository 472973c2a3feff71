namespace Harnow;

/// <summary>Time stamps and query parameters for requests to the platform.</summary>
public static class ScoreSenderUtils
{
    /// <summary>The whole seconds from 1970 to a time in UTC.</summary>
    public static int DatetimeToTimestamp(DateTime dt) => (int)(dt - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime TimestampToDatetime(int timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>Merges one dictionary into another; where both have a key, the added value wins.</summary>
    public static void Add(this Dictionary<string, string> d, IReadOnlyDictionary<string, string> add)
    {
        foreach (var (key, value) in add) d[key] = value;
    }
}
