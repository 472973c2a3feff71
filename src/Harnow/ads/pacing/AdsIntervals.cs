/*
 * Keeps the times from which interstitial pacing is worked out, as static state shared by the
 * whole run. The start time is set lazily, by whichever member first goes through CheckInit.
 * OnAdsWatch and OnRewardedWatch stamp the shows, and IsAllowedToShow compares the time since each
 * stamp with a delay. Only the first-launch date outlives the run, in the preference store.
 */
using System.Globalization;

namespace RORid.AdNetworks;

/// <summary>The ad layer's clock: when this run began, and when it last showed a full-screen ad.</summary>
public static class AdsIntervals
{
    private const string FIRST_LAUNCH_DATE_KEY = "FIRST_LAUNCH_DATE";

    private static bool isInitied;
    private static DateTime _initTime;
    private static DateTime _lashShowTime;

    /// <summary>The start of the run until the first interstitial.</summary>
    public static DateTime lastTimeShow
    {
        get
        {
            CheckInit();
            return _lashShowTime;
        }
    }

    /// <summary>
    /// MinValue lies some two thousand years back, so until a video is watched this part of the
    /// pacing check passes for any usual delay.
    /// </summary>
    public static DateTime lastTimeShowRewarded { get; private set; } = DateTime.MinValue;

    public static double secondsAfterLastAds => SecondsSince(lastTimeShow);
    public static double secondsAfterRewarded => SecondsSince(lastTimeShowRewarded);
    public static double secondsAfterInit => SecondsSince(InitTime);
    public static double secondsAfterFirstLaunch => SecondsSince(FirstLaunchDate);

    public static DateTime FirstLaunchDate
    {
        get
        {
            if (!PreferenceStore.HasKey(FIRST_LAUNCH_DATE_KEY))
                PreferenceStore.SetString(FIRST_LAUNCH_DATE_KEY, InitTime.ToString("O"));
            var text = PreferenceStore.GetString(FIRST_LAUNCH_DATE_KEY);
            // RoundtripKind keeps a UTC stamp in UTC; a plain parse would turn it into local time
            // and shift the elapsed seconds by the zone offset.
            return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
                ? date
                : InitTime;
        }
    }

    private static DateTime InitTime
    {
        get
        {
            CheckInit();
            return _initTime;
        }
    }

    public static void CheckInit()
    {
        if (!isInitied) Initialize();
    }

    public static void Initialize()
    {
        // Backdated by the game time: if first called 12 seconds in, both stamps land at second 0.
        _lashShowTime = _initTime = Time.UtcNow.AddSeconds(-Time.Game);
        isInitied = true;
    }

    public static void OnAdsWatch()
    {
        // Without this, a later first CheckInit would run Initialize and overwrite the show time
        // with the start.
        CheckInit();
        _lashShowTime = Time.UtcNow;
    }

    public static void OnRewardedWatch() => lastTimeShowRewarded = Time.UtcNow;

    /// <summary>Whether the delay has passed since the start, the last interstitial and the last video.</summary>
    public static bool IsAllowedToShow(float delay) =>
        secondsAfterLastAds >= delay && secondsAfterRewarded >= delay && secondsAfterInit >= delay;

    private static double SecondsSince(DateTime time) => (Time.UtcNow - time).TotalSeconds;
}
