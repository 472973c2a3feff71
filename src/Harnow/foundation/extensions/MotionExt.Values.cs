namespace RORid.Extentions;

public static partial class MotionExt
{
    /// <summary>Switches the object after a delay in game time, and in the next frame at the earliest.</summary>
    public static void SetActive(this SceneObject target, bool state, float delay) =>
        RoutineRunner.ActionDelayed(() => target.OrNull()?.SetActive(state), delay);

    /// <summary>Without padding and without days: "1:5:3", or "7" for seven seconds.</summary>
    public static string ToStringFormatted(this TimeSpan duration) => duration switch
    {
        { Hours: > 0 } => $"{duration.Hours}:{duration.Minutes}:{duration.Seconds}",
        { Minutes: > 0 } => $"{duration.Minutes}:{duration.Seconds}",
        _ => $"{duration.Seconds}",
    };

    public static Color Inverted(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B);

    /// <summary>Black for a light colour, white for a dark one.</summary>
    public static Color InvertedBW(this Color color) =>
        (color.R + 1.75f * color.G + 0.75f * color.B) * 0.333f > 0.5f ? Color.Black : Color.White;

    public static void CopyConvertedTo<T>(this object source, ref T target)
    {
        var needed = target?.GetType() ?? typeof(T);
        if (source.GetType() == needed) target = (T)source;
        else Log.Error($"Settings type is invalid! (Need {needed.Name})");
    }
}
