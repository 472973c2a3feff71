/*
 * Collects independent static helpers that share no state: a dialog whose button and dismissal
 * only write to the log, the current time in whole Unix seconds, and the formatting of a time
 * given in seconds.
 */
namespace Harnow;

/// <summary>A one-button dialog, the Unix time and stopwatch texts.</summary>
public sealed class Util : Component
{
    public static void ShowPopUp(string title, string message) =>
        Sdk.Get<INativeDialogs>().Show(new NativePopup(
            title, message, [new("Ok", () => Log.Info("Ok action callback"))], () => Log.Info("dismiss listener")));

    public static long GetCurrentTimestamp() => Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The formats without minutes wrap at 60 seconds and also separate their fraction with a colon.</summary>
    public static string FloatToTime(float time, string format)
    {
        // Both parts are floored, so 75.25 gives 1 minute and 15 seconds.
        var (minutes, seconds) = (MathF.Floor(time / 60), MathF.Floor(time) % 60);
        // For 75.25, "0:00.00" gives 1:15.25 and "00.00" gives 15:25. An unlisted format yields
        // the text "error" instead of throwing.
        return format switch
        {
            "0:00.0" or "#0:00.0" => $"{minutes:0}:{seconds:00}.{Fraction(10):0}",
            "0:00.00" or "#0:00.00" => $"{minutes:0}:{seconds:00}.{Fraction(100):00}",
            "0:00.000" or "#0:00.000" => $"{minutes:0}:{seconds:00}.{Fraction(1000):000}",
            "#0:00" => $"{minutes:0}:{seconds:00}",
            "#00:00" => $"{minutes:00}:{seconds:00}",
            "#0.0" => $"{seconds:0}:{Fraction(10):0}",
            "00.0" => $"{seconds:00}:{Fraction(10):0}",
            "00.00" => $"{seconds:00}:{Fraction(100):00}",
            "00.000" or "#00.000" => $"{seconds:00}:{Fraction(1000):000}",
            _ => "error",
        };

        // Flooring keeps the result below parts, so a fraction never rounds up to an extra digit.
        float Fraction(int parts) => MathF.Floor(time * parts % parts);
    }
}
