using System.Globalization;

namespace Harnow.Benchmarks;

/// <summary>The size of a window in pixels: the default one, and the same on a display of twice the density.</summary>
internal readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize[] Measured { get; } = [new(540, 960), new(1080, 1920)];

    public float Density => Width / 540f;

    public static PixelSize Parse(string text) => text.Split('x') is [var width, var height]
        ? new(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture))
        : throw new FormatException($"Not a size: {text}");

    public string Argument => $"{Width}x{Height}";

    public override string ToString() => $"{Width} x {Height}";
}
