/*
 * Forwards each read to the engine's Time and stores nothing itself. The clocks are narrowed to
 * float, whose step grows with the value: past 131072 seconds, about 36 hours, it is more than a
 * hundredth of a second.
 */
namespace Pelltoro.Utils;

/// <summary>The engine's clocks, in seconds, under the reward platform's names.</summary>
public static class VXTime
{
    public static float UnscaledTime => (float)Time.Unscaled;

    public static float UnscaledDeltaTime => Time.UnscaledDelta;

    public static float CurrentTime => (float)Time.Game;

    public static float DeltaTime => Time.Delta;

    public static float FixedDeltaTime => Time.FixedDelta;

    public static float RealtimeSinceStartup => (float)Time.Real;

    public static float SmoothDeltaTime => Time.SmoothDelta;

    public static float FixedTime => (float)Time.Fixed;

    public static float MaximumDeltaTime => Time.MaximumDelta;

    public static float TimeScale => Time.Scale;
}
