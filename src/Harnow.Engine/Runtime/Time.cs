namespace Harnow.Engine;

/// <summary>The engine's clocks, in seconds. Game time and unscaled time stand still while the app is paused.</summary>
public static class Time
{
    /// <summary>The length of one fixed step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The most that one frame counts for, so that a stall does not make game time jump.</summary>
    public const float MaximumDelta = 0.1f;

    private static long _startedAt;
    private static long _frameAt;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The time that this frame covers, whatever the scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary><see cref="Delta"/>, evened out over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>The game time at the start of this frame.</summary>
    public static double Game { get; private set; }

    public static double Unscaled { get; private set; }

    /// <summary>The game time that the fixed steps have covered.</summary>
    public static double Fixed { get; private set; }

    /// <summary>The time since start-up, stalls and pauses included.</summary>
    public static double Real => Clock.GetElapsedTime(_startedAt).TotalSeconds;

    public static int FrameCount { get; private set; }

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Start(TimeProvider clock)
    {
        Clock = clock;
        _startedAt = _frameAt = clock.GetTimestamp();
    }

    internal static void BeginFrame(bool isPaused)
    {
        var now = Clock.GetTimestamp();
        UnscaledDelta = Math.Min((float)Clock.GetElapsedTime(_frameAt, now).TotalSeconds, MaximumDelta);
        _frameAt = now;
        FrameCount++;
        Delta = isPaused ? 0 : UnscaledDelta * Scale;
        SmoothDelta = float.Lerp(SmoothDelta, Delta, 0.2f);
        Game += Delta;
        Unscaled += isPaused ? 0 : UnscaledDelta;
    }

    internal static bool TakeFixedStep()
    {
        if (Fixed + FixedDelta > Game) return false;
        Fixed += FixedDelta;
        return true;
    }
}
