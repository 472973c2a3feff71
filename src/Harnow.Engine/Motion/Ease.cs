namespace Harnow.Engine;

/// <summary>Maps the progress of a motion, from 0 to 1, to the share of the way that is covered.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float SineInOut(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float QuadraticOut(float t) => 1 - MathF.Pow(1 - t, 2);

    public static float QuadraticInOut(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float CubicOut(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float QuarticIn(float t) => MathF.Pow(t, 4);

    public static float BackIn(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float BackOut(float t) => 1 - BackIn(1 - t);

    /// <summary>A fall and three bounces, each a quarter as high as the one before.</summary>
    public static float BounceOut(float t)
    {
        var time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
