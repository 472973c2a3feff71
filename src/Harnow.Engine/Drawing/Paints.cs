/*
 * Hands out paints by purpose, set up anew by the methods that take a colour, and turns the
 * engine's colours, rectangles and matrices into Skia's. A paint is shared by all its users on a
 * thread, and the next call of the same method changes it, so it has to be drawn with before then.
 * ForImage splits a tint: the alpha goes into the paint, the colour into a filter from a cache
 * that the thread also keeps for itself.
 */
using SkiaSharp;

namespace Harnow.Engine;

/// <summary>
/// Reused paints and the conversions to Skia's types, so that drawing allocates nothing. Each thread that draws has
/// paints of its own.
/// </summary>
internal static class Paints
{
    private const int MostTints = 256;

    /// <summary>
    /// An initialiser on a thread-static field runs for one thread only, so these start as null and
    /// are filled on first use.
    /// </summary>
    [ThreadStatic] private static SKPaint? _image;
    [ThreadStatic] private static SKPaint? _shape;
    [ThreadStatic] private static SKPaint? _outline;
    [ThreadStatic] private static SKPaint? _wholePixels;
    [ThreadStatic] private static SKPaint? _copy;
    [ThreadStatic] private static Dictionary<SKColor, SKColorFilter>? _tints;

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    /// <summary>
    /// A width or height of zero becomes one, since a bitmap needs at least one pixel.
    /// </summary>
    public static SKImageInfo Format(int width, int height) =>
        new(Math.Max(1, width), Math.Max(1, height), SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Replaces the pixels under it.</summary>
    public static SKPaint Copy => _copy ??= new() { BlendMode = SKBlendMode.Src };

    private static SKPaint Image => _image ??= new();

    private static SKPaint Shape => _shape ??= new() { IsAntialias = true };

    private static Dictionary<SKColor, SKColorFilter> Tints => _tints ??= [];

    public static SKPaint ForImage(Color tint)
    {
        var color = tint.ToSkia();
        Image.Color = color;
        // The filter's tint is opaque because the paint's alpha already fades the image; otherwise
        // the fade would count twice. A colour that fades also keeps using a single filter.
        Image.ColorFilter = FilterFor(color.WithAlpha(255));
        return Image;
    }

    public static SKPaint ForShape(Color color)
    {
        Shape.Color = color.ToSkia();
        return Shape;
    }

    /// <summary>Covers each pixel whose centre lies inside, in full.</summary>
    public static SKPaint ForWholePixels(Color color)
    {
        var paint = _wholePixels ??= new();
        paint.Color = color.ToSkia();
        return paint;
    }

    /// <summary>Fills and strokes with round joins, for outlined text.</summary>
    public static SKPaint ForOutline(float width, Color color)
    {
        var outline = _outline ??= new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
        };
        (outline.StrokeWidth, outline.Color) = (width, color.ToSkia());
        return outline;
    }

    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so M21 comes before M12 here.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// The added half makes the cast round to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float share) => (byte)(Blend.Clamp01(share) * 255 + 0.5f);

    private static SKColorFilter? FilterFor(SKColor tint)
    {
        // Null also clears the filter that the reused paint still has from its last tint.
        if (tint == SKColors.White) return null;
        if (Tints.TryGetValue(tint, out var filter)) return filter;
        // A new tint that finds 256 filters empties the cache first, which bounds it when a tint
        // is animated.
        if (Tints.Count == MostTints)
        {
            foreach (var old in Tints.Values) old.Dispose();
            Tints.Clear();
        }

        return Tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
