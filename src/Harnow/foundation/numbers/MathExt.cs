namespace RORid;

/// <summary>Clamping, blending and the growth of a value over levels.</summary>
public static class MathExt
{
    /// <summary>Unlike the class library's, it accepts crossed bounds; the lower one is tested first.</summary>
    public static T Clamp<T>(this T value, T min, T max) where T : INumber<T> =>
        value < min ? min : value > max ? max : value;

    public static double Lerp(double a, double b, float f) => a + (b - a) * f;

    public static decimal Lerp(decimal a, decimal b, float f) => a + (b - a) * (decimal)f;

    /// <summary>Each level adds at least 1.</summary>
    public static decimal Grow(decimal baseValue, int level, float coefficient) =>
        Repeat(baseValue, level, value => value + Math.Max(value * (decimal)coefficient - value, 1));

    /// <summary>Each level rounds up.</summary>
    public static int Grow(int baseValue, int level, float coefficient) =>
        Repeat(baseValue, level, value => (int)MathF.Ceiling(value * coefficient));

    /// <param name="isMoreThanOne">Each level adds at least 1.</param>
    public static double Grow(double baseValue, int level, float coefficient, bool isMoreThanOne) =>
        Repeat(baseValue, level, value =>
            isMoreThanOne ? Math.Max(value * coefficient, value + 1) : value * coefficient);

    private static T Repeat<T>(T value, int times, Func<T, T> step)
    {
        for (var i = 0; i < times; i++) value = step(value);
        return value;
    }
}
