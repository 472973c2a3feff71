using SkiaSharp;

namespace Harnow.Engine;

/// <param name="Scale">Pixels for each unit of <paramref name="Size"/>.</param>
/// <param name="Margin">Pixels added on every side for what bleeds.</param>
/// <param name="Phase">The share of a pixel by which the picture is shifted.</param>
internal readonly record struct RasterKey(VectorSprite Sprite, Vector2 Size, float Scale, int Margin, Vector2 Phase);

/// <summary>The rasters of vector sprites. Over its budget, it drops those that were used longest ago.</summary>
internal static class RasterCache
{
    private const int BudgetInScreens = 6;
    private const int LargeFromPixels = 128 * 128;

    private static readonly Dictionary<RasterKey, Entry> Entries = [];
    private static long _pixels;
    private static long _uses;

    public static SKImage Get(in RasterKey key)
    {
        if (!Entries.TryGetValue(key, out var entry))
        {
            MakeRoom();
            Entries[key] = entry = new Entry(Rasterise(key));
            _pixels += entry.Pixels;
        }

        entry.LastUse = ++_uses;
        return entry.Image;
    }

    /// <summary>Frees the large rasters of what has left the screen, such as a dialog's panel or an ad.</summary>
    public static void DropLargeExcept(DrawList shown)
    {
        foreach (var (key, entry) in Entries)
        {
            if (entry.Pixels >= LargeFromPixels && !shown.Holds(key.Sprite, key.Size)) Drop(key);
        }
    }

    private static SKImage Rasterise(in RasterKey key)
    {
        var pixels = key.Size * key.Scale + key.Phase + new Vector2(2 * key.Margin);
        using var bitmap = new SKBitmap(Paints.Format((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y)));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(key.Margin + key.Phase.X, key.Margin + key.Phase.Y);
            canvas.Scale(key.Scale);
            key.Sprite.Paint(canvas, key.Size);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void MakeRoom()
    {
        while (_pixels > (long)BudgetInScreens * Screen.Width * Screen.Height)
            Drop(Entries.MinBy(pair => pair.Value.LastUse).Key);
    }

    private static void Drop(in RasterKey key)
    {
        Entries.Remove(key, out var entry);
        _pixels -= entry!.Pixels;
        entry.Image.Dispose();
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long Pixels => (long)image.Width * image.Height;

        public long LastUse { get; set; }
    }
}
