using SkiaSharp;

namespace Harnow.Engine;

/// <summary>A grid of pixels that a camera can draw into and an image can show.</summary>
public sealed class Texture : Sprite, IDisposable
{
    private static readonly DrawList Commands = new();

    private readonly SKSurface _surface;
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

    private SKPixmap Pixels => field ??= _surface.PeekPixels();

    // It shares the pixels, so it is dropped whenever they change.
    private SKImage Snapshot => _snapshot ??= SKImage.FromPixels(Pixels);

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

    internal void Draw(DrawList commands, Rect area)
    {
        commands.Draw(_surface.Canvas, area);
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
