using RORid;

namespace Harnow;

/// <summary>What the reminders say and when they fire, as remote configuration has it.</summary>
public abstract class PushBase
{
    public const string CHANNEL_ID = "QKPushNotificationsController";
    public const int SCHEDULLE_COUNT = 20;

    /// <summary>The number of the series.</summary>
    protected const int id = 0;

    private const int Never = 9999;

    // A huge remote interval must not run off the end of the calendar.
    private const double FarthestHours = 24 * 365 * 1000;

    private static readonly string FirstDeliveredKey = $"p{id}_d";
    private static readonly string ScheduledAtKey = $"p{id}_stime";

    private readonly FirebaseRemoteCachedValue<string> _title = new("notification_title", Application.ProductName);
    private readonly FirebaseRemoteCachedValue<string> _text = new("notification_text", "Don't miss your bonus!");
    private readonly FirebaseRemoteCachedValue<int> _nightFrom = new("notification_night_from", 22);
    private readonly FirebaseRemoteCachedValue<int> _nightTo = new("notification_night_to", 12);
    private readonly FirebaseRemoteCachedValue<int> _timeToShowFirst = new("notification_timeshow_first", 5);
    private readonly FirebaseRemoteCachedValue<int> _timeToShow = new("notification_timeshow", 48);

    protected string Title => _title.Value;

    protected string Text => _text.Value;

    protected bool IsDisabled => _timeToShow.Value >= Never && _timeToShowFirst.Value >= Never;

    private static bool IsFirstDelivered => PrefsManager.GetInt(FirstDeliveredKey) == 1;

    protected static void Log(string message)
    {
        if (PushControllerSettings.i.isLog) QKLogger.Log(message);
    }

    protected static void NoteScheduled() => PrefsManager.SetDateTime(ScheduledAtKey, Time.LocalNow);

    /// <summary>
    /// The early first reminder comes only once: when its time has passed, later series begin without it.
    /// </summary>
    protected void NoteFirstDelivery()
    {
        var sinceScheduled = Time.LocalNow - PrefsManager.GetDateTime(ScheduledAtKey, Time.LocalNow);
        if (IsFirstDelivered || sinceScheduled.TotalHours <= _timeToShowFirst.Value) return;
        PrefsManager.SetInt(FirstDeliveredKey, 1);
        PrefsManager.Save();
    }

    /// <summary>
    /// The times of a series that begins now. A move out of the night carries over to all later ones.
    /// </summary>
    protected IEnumerable<DateTime> FireTimes()
    {
        var offset = 0;
        for (var i = 0; i < SCHEDULLE_COUNT; i++)
        {
            var hour = GetTimeForId(i, offset).Hour;
            if (hour >= _nightFrom.Value) offset += _nightTo.Value - hour + 24;
            else if (hour < _nightTo.Value) offset += _nightTo.Value - hour;
            yield return GetTimeForId(i, offset);
        }
    }

    protected DateTime GetTimeForId(int i, int offset)
    {
        if (IsDisabled)
        {
            Log("Notification disabled");
            return new DateTime(2076, 1, 1);
        }

        double first = IsFirstDelivered ? _timeToShow.Value : _timeToShowFirst.Value;
        var hours = Math.Clamp(first + offset + (double)i * _timeToShow.Value, -FarthestHours, FarthestHours);
        var isTesting = PushControllerSettings.i.isTestingMode && QKLoggerSettings.i.isLog;
        return isTesting ? Time.LocalNow.AddSeconds(hours) : Time.LocalNow.AddHours(hours);
    }
}
