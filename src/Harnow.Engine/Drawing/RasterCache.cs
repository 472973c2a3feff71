using SkiaSharp;

namespace Harnow.Engine;

/// <param name="Scale">Pixels for each unit of <paramref name="Size"/>.</param>
/// <param name="Margin">Pixels added on every side for what bleeds.</param>
/// <param name="Phase">The share of a pixel by which the picture is shifted.</param>
internal readonly record struct RasterKey(VectorSprite Sprite, Vector2 Size, float Scale, int Margin, Vector2 Phase);

/// <summary>The rasters of vector sprites. Over its budget, it drops those that were used longest ago.</summary>
internal static class RasterCache
{
    private const int BudgetInScreens = 8;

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
        {
            var (key, oldest) = Entries.MinBy(pair => pair.Value.LastUse);
            Entries.Remove(key);
            _pixels -= oldest.Pixels;
            oldest.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long Pixels => (long)image.Width * image.Height;

        public long LastUse { get; set; }
    }
}
