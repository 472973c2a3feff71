using SkiaSharp;

namespace Harnow.Engine;

/// <summary>
/// A picture drawn for the transform of the current frame into pixels of its own, which are copied pixel for pixel.
/// For a large picture that turns or scales, such as a popping text, this costs a fraction of sampling a raster
/// through the transform. The picture is drawn again only when the transform changes, once for all the bands, into
/// pixels that are kept and only ever grow, and that the next such picture takes over once this one goes. Any thread.
/// </summary>
/// <param name="paint">Paints the picture in its own units, in a colour.</param>
internal sealed class TurnedRaster(Action<SKCanvas, Color> paint) : IDisposable
{
    // The pixels of rasters that were let go wait for the next picture, as a new score pops up in every turn.
    private const int MostSpare = 8;
    private const int LargestSpare = 512 * 512;

    private static readonly List<(SKSurface Surface, int Width, int Height)> Spare = [];

    private readonly Lock _guard = new();
    private SKSurface? _surface;
    private SKImage? _image;
    private SKCanvas? _canvas;
    private (Matrix3x2 Shape, Color Ink, Rect Area) _drawn;
    private SKRect _pixels;

    /// <param name="area">What the picture covers, in its own units.</param>
    public void Draw(SKCanvas canvas, in DrawCommand command, Rect area, Color ink)
    {
        var pixels = Prepare(command, area, ink);
        var whole = WholePixelsOf(command.ToPixels);
        var target = SKRect.Create(whole.X + pixels.Left, whole.Y + pixels.Top, pixels.Width, pixels.Height);
        canvas.DrawImage(_image, SKRect.Create(pixels.Width, pixels.Height), target, default,
            Paints.ForImage(Color.White with { A = command.Tint.A }));
    }

    /// <summary>Paints the picture for the command's transform, unless it is painted for it already.</summary>
    /// <returns>Where its pixels lie, from the whole pixel at which the transform starts.</returns>
    public SKRect Prepare(in DrawCommand command, Rect area, Color ink)
    {
        var toPixels = command.ToPixels;
        var whole = WholePixelsOf(toPixels);
        var shape = toPixels with { M31 = toPixels.M31 - whole.X, M32 = toPixels.M32 - whole.Y };
        lock (_guard)
        {
            // Within one picture a command has one transform, so the pixels that are drawn over are no longer copied.
            if (_image is null || _drawn != (shape, ink, area)) Paint(shape, ink, area);
            return _pixels;
        }
    }

    public void Dispose()
    {
        if (_surface is { } surface) GiveBack(surface, _image!.Width, _image.Height);
        _image?.Dispose();
        (_surface, _image, _canvas) = (null, null, null);
    }

    private static Vector2 WholePixelsOf(Matrix3x2 toPixels) =>
        new(MathF.Floor(toPixels.M31), MathF.Floor(toPixels.M32));

    private static SKSurface Take(int width, int height)
    {
        lock (Spare)
        {
            for (var index = 0; index < Spare.Count; index++)
            {
                var spare = Spare[index];
                if (spare.Width < width || spare.Height < height) continue;
                Spare.RemoveAt(index);
                return spare.Surface;
            }
        }

        // With room to spare, so that a growing picture seldom needs new pixels.
        return SKSurface.Create(Paints.Format(width * 5 / 4, height * 5 / 4));
    }

    private static void GiveBack(SKSurface surface, int width, int height)
    {
        lock (Spare)
        {
            if (Spare.Count < MostSpare && (long)width * height <= LargestSpare)
            {
                Spare.Add((surface, width, height));
                return;
            }
        }

        surface.Dispose();
    }

    private void Paint(Matrix3x2 shape, Color ink, Rect area)
    {
        var reach = area.Transformed(shape);
        var corner = new Vector2(MathF.Floor(reach.Min.X), MathF.Floor(reach.Min.Y));
        var size = new Vector2(MathF.Ceiling(reach.Max.X), MathF.Ceiling(reach.Max.Y)) - corner;
        var (width, height) = ((int)size.X, (int)size.Y);
        if (_surface is null || _image!.Width < width || _image.Height < height)
        {
            var (wide, high) = (Math.Max(width, _image?.Width ?? 0), Math.Max(height, _image?.Height ?? 0));
            Dispose();
            _surface = Take(wide, high);
            (_image, _canvas) = (SKImage.FromPixels(_surface.PeekPixels()), _surface.Canvas);
        }

        var canvas = _canvas!;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear();
        canvas.SetMatrix((shape * Matrix3x2.CreateTranslation(-corner)).ToSkia());
        paint(canvas, ink);
        canvas.Restore();
        (_drawn, _pixels) = ((shape, ink, area), SKRect.Create(corner.X, corner.Y, width, height));
    }
}
