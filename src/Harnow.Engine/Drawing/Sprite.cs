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

        private protected override void Draw(SKCanvas canvas, in DrawCommand command)
        {
            canvas.SetMatrix(command.ToPixels.ToSkia());
            canvas.DrawRect(0, 0, command.Size.X, command.Size.Y, Paints.ForShape(command.Tint));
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
