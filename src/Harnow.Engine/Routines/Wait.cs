namespace Harnow.Engine;

/// <summary>Something a routine can wait for. It is asked at once, and then in every frame.</summary>
public abstract class CustomWait
{
    public abstract bool keepWaiting { get; }
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double deadline = 0, object? target = null) =>
        (Kind, Deadline, Target) = (kind, deadline, target);

    /// <summary>The next frame, after the components' per-frame callbacks.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>The next end of a frame, which may be this frame's.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Deadline { get; }

    internal object? Target { get; }

    /// <summary>Game time, which follows the time scale; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Game + seconds);

    /// <summary>Real time; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.Real + seconds);

    /// <summary>Until the condition holds; no frame passes when it already does.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, target: condition);

    /// <summary>Runs other steps to their end as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, target: steps);

    public static implicit operator Wait(CustomWait wait) => new(WaitKind.Custom, target: wait);
}

internal enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Condition, Custom, Nested }
