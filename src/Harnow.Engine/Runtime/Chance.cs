namespace Harnow.Engine;

/// <summary>The engine's random source, for the main thread. Not for keys or secrets.</summary>
public static class Chance
{
    internal static Random Source { private get; set; } = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A point of the ball of radius 1, every one as likely as any other.</summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            var point = new Vector3(Value, Value, Value) * 2 - Vector3.One;
            return point.LengthSquared() <= 1 ? point : InsideUnitSphere;
        }
    }

    /// <summary>The upper bound is exclusive; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        // The version and variant bits of a random UUID.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
