using SkiaSharp;

namespace Harnow.Engine;

/// <summary>A grid of pixels that a camera can draw into and an image can show.</summary>
public sealed class Texture : Sprite, IDisposable
{
    private static readonly DrawList Commands = new();

    private readonly SKSurface _surface;
    private readonly Lock _snapshotGuard = new();
    private SKImage? _snapshot;
    private int _revision;

    public Texture(int width, int height)
    {
        var format = Paints.Format(width, height);
        (Width, Height) = (format.Width, format.Height);
        _surface = SKSurface.Create(format);
    }

    public int Width { get; }

    public int Height { get; }

    public override Vector2 Size => new(Width, Height);

    /// <summary>
    /// The address of the pixels: rows from the top, four bytes a pixel in the order blue, green, red, alpha.
    /// </summary>
    public nint Address => Pixels.GetPixels();

    internal override int Revision => _revision;

    internal SKCanvas Canvas => _surface.Canvas;

    private SKPixmap Pixels => field ??= _surface.PeekPixels();

    // It shares the pixels, so it is dropped whenever they change. Threads that draw in bands may ask at once.
    private SKImage Snapshot
    {
        get
        {
            lock (_snapshotGuard) return _snapshot ??= SKImage.FromPixels(Pixels);
        }
    }

    /// <summary>A surface of its own over these pixels, for a thread that draws some of their rows.</summary>
    internal SKSurface ShareSurface() => SKSurface.Create(Paints.Format(Width, Height), Address, Pixels.RowBytes);

    /// <summary>Counted from the bottom-left corner, like screen positions.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.GetPixelColorF(x, Height - 1 - y);
        return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>Draws what the camera sees when its view takes this texture's proportions.</summary>
    public void Render(Camera camera, bool withScreenCanvases = false)
    {
        Commands.Collect(camera, Size, withScreenCanvases);
        Draw(Commands, new Rect(default, Size));
    }

    public Texture Copy() => Copy(0, 0, Width, Height);

    /// <summary>A new texture of the pixels from a bottom-left corner on.</summary>
    public Texture Copy(int x, int y, int width, int height)
    {
        var copy = new Texture(width, height);
        _surface.Draw(copy._surface.Canvas, -x, y + height - Height, null);
        return copy;
    }

    public byte[] EncodePng()
    {
        using var png = Pixels.Encode(SKEncodedImageFormat.Png, 100)!;
        return png.ToArray();
    }

    /// <summary>Frees the pixels; from then on the texture counts as absent and is not drawn.</summary>
    public void Dispose()
    {
        IsDestroyed = true;
        _snapshot?.Dispose();
        _surface.Dispose();
    }

    /// <summary>Copies the pixels, unblended, to the same place in the canvas, within its clip.</summary>
    internal void CopyTo(SKCanvas canvas) => canvas.DrawImage(Snapshot, 0, 0, default, Paints.Copy);

    internal void Draw(DrawList commands, Rect area)
    {
        commands.Draw(_surface.Canvas, area);
        MarkChanged();
    }

    /// <summary>Tells those who show this texture that its pixels were drawn.</summary>
    internal void MarkChanged()
    {
        _snapshot?.Dispose();
        _snapshot = null;
        _revision++;
    }

    private protected override void Draw(SKCanvas canvas, in DrawCommand command)
    {
        canvas.SetMatrix((Matrix3x2.CreateScale(command.Size / Size) * command.ToPixels).ToSkia());
        canvas.DrawImage(Snapshot, 0, 0, Paints.Smooth, Paints.ForImage(command.Tint));
    }
}
