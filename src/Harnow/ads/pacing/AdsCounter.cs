namespace RORid.AdNetworks;

/// <summary>Counts one kind of event of an ad unit: in this run, in all, today, and since a long break.</summary>
public sealed class AdsCounter : IDisposable
{
    private const int NoDay = 0;

    private static readonly FirebaseRemoteCachedValue<int> _resetTimeHourOfDay = new("adShowCounterResetHour", -1);
    private static readonly FirebaseRemoteCachedValue<int> _resetOnMinutesBetweenSessions = new("adShowTimeReset", 3);

    private readonly string keyDaylyCounterLastResetDay;

    public AdsCounter(string id, string name)
    {
        var key = $"c__{id}_{name}";
        keyDaylyCounterLastResetDay = key + "d_id";
        (ValueTotal, ValueDaily, ValueShortTime) = (new(key), new(key + "_d"), new(key + "_st"));
        CheckReset();
        EngineEvents.OnApplicationPauseEvent += OnPause;
    }

    public int ValueSession { get; private set; }
    public CounterSaveable ValueTotal { get; }
    public CounterSaveable ValueDaily { get; }
    public CounterSaveable ValueShortTime { get; }

    /// <summary>The count that a cap limits.</summary>
    public int ValueCounterForRestrictions => ValueShortTime.Value;

    /// <summary>Whether a new day has begun, where days turn at the reset hour.</summary>
    public static bool CheckResetCounters(int daySet, int dayNow, int hourReset, int hourNow) =>
        daySet != dayNow && hourNow >= Math.Max(0, hourReset) % 24;

    public void Add()
    {
        ValueSession++;
        ValueTotal.Add(1);
        ValueDaily.Add(1);
        ValueShortTime.Add(1);
    }

    public void CheckReset()
    {
        CheckDailyReset();
        var minutesAway = Math.Round(AdsUtils.SecondsSinceLastSessionEnd / 60.0, MidpointRounding.ToEven);
        if (minutesAway >= _resetOnMinutesBetweenSessions.Value) ValueShortTime.Value = 0;
    }

    public void Dispose() => EngineEvents.OnApplicationPauseEvent -= OnPause;

    private void CheckDailyReset()
    {
        var now = Time.LocalNow;
        var storedDay = PrefsManagerCached.GetInt(keyDaylyCounterLastResetDay, NoDay);
        if (storedDay != NoDay)
        {
            if (!CheckResetCounters(storedDay, now.DayOfYear, _resetTimeHourOfDay.Value, now.Hour)) return;
            ValueDaily.Value = 0;
        }
        PrefsManagerCached.SetInt(keyDaylyCounterLastResetDay, now.DayOfYear);
        PrefsManagerCached.Save();
    }

    private void OnPause(bool isPause)
    {
        if (isPause) CheckReset();
    }

    /// <summary>A count that is read from the preference store once and written at every change.</summary>
    public sealed class CounterSaveable(string key)
    {
        private int _counter = PreferenceStore.GetInt(key);

        public int Value
        {
            get => _counter;
            set => PreferenceStore.SetInt(key, _counter = value);
        }

        public void Add(int toAdd) => Value += toAdd;

        public void Load() => _counter = PreferenceStore.GetInt(key);
    }
}
