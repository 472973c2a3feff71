using SkiaSharp;
using Svg.Skia;

namespace Harnow.Engine;

/// <summary>An SVG picture, stretched over its rectangle. The markup is read at first use.</summary>
public sealed class SvgSprite(Func<string> markup) : VectorSprite
{
    private static readonly Lock Parser = new();

    // The document owns the picture, so it is the document that is kept.
    private readonly Lazy<SKSvg> _document = new(() =>
    {
        lock (Parser) return SKSvg.CreateFromSvg(markup());
    });

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => _document.Value.Picture!;

    /// <summary>Reads the markup ahead of its first use. Any thread.</summary>
    public void Prepare() => _ = _document.Value;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(Picture);
    }
}
