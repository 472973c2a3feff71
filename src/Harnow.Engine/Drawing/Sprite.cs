using SkiaSharp;

namespace Harnow.Engine;

/// <summary>A picture that sprite renderers and images show at any size.</summary>
public abstract class Sprite : EngineObject, IDrawable
{
    /// <summary>A plain white rectangle, to be tinted.</summary>
    public static Sprite Flat { get; } = new FlatSprite();

    /// <summary>The picture's own size; only its proportions matter.</summary>
    public abstract Vector2 Size { get; }

    /// <inheritdoc cref="IDrawable.Bleed"/>
    internal virtual float Bleed => 0;

    /// <inheritdoc cref="IDrawable.Revision"/>
    internal virtual int Revision => 0;

    float IDrawable.Bleed => Bleed;

    int IDrawable.Revision => Revision;

    void IDrawable.Draw(SKCanvas canvas, in DrawCommand command) => Draw(canvas, command);

    void IDrawable.PrepareToDraw(in DrawCommand command) => PrepareToDraw(command);

    private protected abstract void Draw(SKCanvas canvas, in DrawCommand command);

    /// <inheritdoc cref="IDrawable.PrepareToDraw"/>
    private protected virtual void PrepareToDraw(in DrawCommand command)
    {
    }

    private sealed class FlatSprite : Sprite
    {
        public override Vector2 Size => Vector2.One;

        // How much of a pixel on its edge a rectangle covers must depend on the rectangle alone, and a smoothed edge
        // also depends on how much of it the clip leaves. So a rectangle that is not turned is filled in up to nine
        // parts, each of which covers all of its pixels by the same share.
        private protected override void Draw(SKCanvas canvas, in DrawCommand command)
        {
            var toPixels = command.ToPixels;
            if (toPixels.M12 != 0 || toPixels.M21 != 0)
            {
                canvas.SetMatrix(toPixels.ToSkia());
                canvas.DrawRect(0, 0, command.Size.X, command.Size.Y, Paints.ForShape(command.Tint));
                return;
            }

            var pixels = new Rect(default, command.Size).Transformed(toPixels);
            Span<(float Start, float End, float Share)> columns = stackalloc (float, float, float)[3];
            Span<(float Start, float End, float Share)> rows = stackalloc (float, float, float)[3];
            columns = columns[..Cover(pixels.X, pixels.Max.X, columns)];
            rows = rows[..Cover(pixels.Y, pixels.Max.Y, rows)];
            foreach (var (top, bottom, high) in rows)
            {
                foreach (var (left, right, wide) in columns)
                {
                    var share = command.Tint with { A = command.Tint.A * high * wide };
                    canvas.DrawRect(new SKRect(left, top, right, bottom), Paints.ForWholePixels(share));
                }
            }
        }

        // The whole pixels from one edge to the other, split where the share of each that lies inside changes.
        private static int Cover(float from, float to, Span<(float Start, float End, float Share)> parts)
        {
            var (first, last) = (MathF.Floor(from), MathF.Ceiling(to));
            if (last - first <= 1) return Part(0, first, last, to - from, parts);
            var count = Part(0, first, first + 1, first + 1 - from, parts);
            count = Part(count, first + 1, last - 1, 1, parts);
            return Part(count, last - 1, last, to - (last - 1), parts);
        }

        private static int Part(int count, float start, float end, float share, Span<(float, float, float)> parts)
        {
            if (end <= start || share <= 0) return count;
            parts[count] = (start, end, share);
            return count + 1;
        }
    }
}

/// <summary>
/// A sprite made of shapes. It is rasterised once for each pixel size and tint, and drawn as an image after that.
/// </summary>
public abstract class VectorSprite : Sprite, IRasterSource
{
    // Copying a raster that has the tint in it costs a tenth of tinting it while drawing. A sprite whose tint is
    // animated keeps rasters of its first few tints and tints the rest while drawing.
    private const int MostInks = 16;

    private readonly HashSet<Color> _inks = [];

    /// <summary>
    /// Paints the picture into the rectangle from the origin to <paramref name="size"/>, y pointing down.
    /// </summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);

    void IRasterSource.Paint(SKCanvas canvas, Vector2 size, Color ink)
    {
        Paint(canvas, size);
        if (ink != Color.White) canvas.DrawColor(ink.ToSkia(), SKBlendMode.Modulate);
    }

    private protected sealed override void Draw(SKCanvas canvas, in DrawCommand command)
    {
        var (ink, tint) = InksFor(command);
        RasterCache.Draw(this, canvas, command, ink, tint);
    }

    private protected sealed override void PrepareToDraw(in DrawCommand command) =>
        RasterCache.Prepare(this, command, InksFor(command).Ink);

    // The ink that the raster takes in, and the tint that is applied as it is drawn.
    private (Color Ink, Color Tint) InksFor(in DrawCommand command)
    {
        var ink = command.Tint with { A = 1 };
        return ink == Color.White || HasRasterIn(ink)
            ? (ink, Color.White with { A = command.Tint.A })
            : (Color.White, command.Tint);
    }

    // Any thread: the bands draw at once.
    private bool HasRasterIn(Color ink)
    {
        lock (_inks) return _inks.Contains(ink) || (_inks.Count < MostInks && _inks.Add(ink));
    }
}
