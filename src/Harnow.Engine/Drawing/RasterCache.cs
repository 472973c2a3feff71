using SkiaSharp;

namespace Harnow.Engine;

/// <summary>A picture that is drawn from rasters of itself, made once for each pixel size.</summary>
internal interface IRasterSource : IDrawable
{
    /// <summary>
    /// Paints the picture into the rectangle from the origin to <paramref name="size"/>, y pointing down.
    /// </summary>
    /// <param name="ink">The tint that the raster takes in, by which the picture's colours are multiplied.</param>
    void Paint(SKCanvas canvas, Vector2 size, Color ink);
}

/// <param name="Scale">Pixels for each unit of <paramref name="Size"/>.</param>
/// <param name="Margin">Pixels added on every side for what bleeds, and one more that stays clear.</param>
/// <param name="Phase">The share of a pixel by which the picture is shifted.</param>
internal readonly record struct RasterKey(
    IRasterSource Source, Vector2 Size, float Scale, int Margin, Vector2 Phase, Color Ink);

/// <summary>
/// The rasters of vector sprites. Over its budget, it drops those that were used longest ago, but never one that the
/// picture being drawn has used. Any thread.
/// </summary>
internal static class RasterCache
{
    private const int BudgetInScreens = 6;

    // Small pictures are rasterised for each quarter-pixel position, so they stay crisp and evenly spaced.
    private const int Phases = 4;
    private const int LargestPhased = 160;
    private const int LargeFromPixels = 128 * 128;

    private static readonly Dictionary<RasterKey, Entry> Entries = [];
    private static readonly Lock Guard = new();
    private static long _pixels;
    private static long _uses;
    private static long _drawingSince;

    /// <summary>
    /// The raster of a picture. The first thread that asks for a new one makes it, outside the cache's lock, so that
    /// the bands that draw beside it wait only for the rasters that they need themselves.
    /// </summary>
    public static SKImage Get(in RasterKey key)
    {
        Entry? entry;
        lock (Guard)
        {
            if (!Entries.TryGetValue(key, out entry))
            {
                MakeRoom();
                Entries[key] = entry = new Entry(key);
                _pixels += entry.Pixels;
            }

            entry.LastUse = ++_uses;
        }

        return entry.Image;
    }

    /// <summary>Keeps every raster that is used from now on until the next picture starts.</summary>
    public static void StartPicture()
    {
        lock (Guard) _drawingSince = _uses;
    }

    /// <summary>
    /// Frees the large rasters of what has left the screen, such as a dialog's panel or an ad, and of what lies in the
    /// still layer.
    /// </summary>
    public static void DropLargeExcept(DrawList shown)
    {
        lock (Guard)
        {
            foreach (var (key, entry) in Entries)
            {
                if (entry.Pixels >= LargeFromPixels && !shown.Holds(key.Source, key.Size)) Drop(key);
            }
        }
    }

    /// <summary>
    /// Draws a picture from its raster: pixel for pixel while it is at rest, and through its transform while it moves.
    /// </summary>
    /// <param name="tint">By which the raster's colours are multiplied.</param>
    public static void Draw(IRasterSource source, SKCanvas canvas, in DrawCommand command, Color ink, Color tint)
    {
        var key = KeyFor(source, command, ink, out var whole);
        if (command.IsAtRest)
        {
            canvas.DrawImage(Get(key), whole.X - key.Margin, whole.Y - key.Margin, default, Paints.ForImage(tint));
        }
        else
        {
            canvas.SetMatrix((Matrix3x2.CreateScale(1 / command.RestingScale) * command.ToPixels).ToSkia());
            canvas.DrawImage(Get(key), -key.Margin, -key.Margin, Paints.Smooth, Paints.ForImage(tint));
        }
    }

    /// <summary>Makes the raster that <see cref="Draw"/> would draw the command from, if there is none yet.</summary>
    public static void Prepare(IRasterSource source, in DrawCommand command, Color ink) =>
        Get(KeyFor(source, command, ink, out _));

    /// <param name="whole">Where a raster at rest is copied to, in whole pixels; the phase holds the rest.</param>
    private static RasterKey KeyFor(IRasterSource source, in DrawCommand command, Color ink, out Vector2 whole)
    {
        // Where the clip cuts a picture drawn through its transform, the pixels on its edge are drawn or not
        // depending on where the cut lies. With a clear one all round, those pixels are clear either way.
        var margin = (int)MathF.Ceiling(source.Bleed * command.RestingScale) + 1;
        var key = new RasterKey(source, command.Size, command.RestingScale, margin, Phase: default, ink);
        whole = default;
        if (!command.IsAtRest) return key;
        var pixels = command.Size * command.RestingScale;
        var steps = MathF.Max(pixels.X, pixels.Y) <= LargestPhased ? Phases : 1;
        var corner = Vector2.Round(command.ToPixels.Translation * steps) / steps;
        whole = new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y));
        return key with { Phase = corner - whole };
    }

    private static SKImageInfo FormatOf(in RasterKey key)
    {
        var pixels = key.Size * key.Scale + key.Phase + new Vector2(2 * key.Margin);
        return Paints.Format((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    private static SKImage Rasterise(RasterKey key)
    {
        using var bitmap = new SKBitmap(FormatOf(key));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(key.Margin + key.Phase.X, key.Margin + key.Phase.Y);
            canvas.Scale(key.Scale);
            key.Source.Paint(canvas, key.Size, key.Ink);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void MakeRoom()
    {
        while (_pixels > (long)BudgetInScreens * Screen.Width * Screen.Height)
        {
            var (oldest, entry) = Entries.MinBy(pair => pair.Value.LastUse);
            if (entry.LastUse > _drawingSince) return;
            Drop(oldest);
        }
    }

    private static void Drop(in RasterKey key)
    {
        Entries.Remove(key, out var entry);
        _pixels -= entry!.Pixels;
        entry.Dispose();
    }

    // Only what the picture being drawn uses is made while other threads draw, and only the rest is dropped.
    private sealed class Entry(RasterKey key) : IDisposable
    {
        private readonly Lazy<SKImage> _image = new(() => Rasterise(key));

        public SKImage Image => _image.Value;

        public long Pixels { get; } = (long)FormatOf(key).Width * FormatOf(key).Height;

        public long LastUse { get; set; }

        public void Dispose()
        {
            if (_image.IsValueCreated) _image.Value.Dispose();
        }
    }
}
