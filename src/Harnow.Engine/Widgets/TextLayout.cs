using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Harnow.Engine;

/// <summary>
/// A text broken into lines and placed in a box. At rest it is drawn as glyphs. While it is turned or scaled it is
/// drawn as glyphs into a raster for its transform, once for all the bands of a frame.
/// </summary>
internal sealed class TextLayout : IDrawable, IDisposable
{
    private const float ShrinkStep = 0.04f;

    private static readonly SKFont?[] Fonts = new SKFont?[Enum.GetValues<FontWeight>().Length];

    // Kept beside the layouts rather than in them, so that a text that changes in every frame, such as a counting
    // score, allocates no more for it.
    private static readonly ConditionalWeakTable<TextLayout, TurnedRaster> Turned = [];

    private readonly SKTextBlob? _blob;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        Source = (text, style, box);
        var font = Fonts[(int)style.Weight] ??= LoadFont(style.Weight);
        List<(string Text, float Width)> lines;
        Vector2 extent;
        for (var share = 1f; ; share -= ShrinkStep)
        {
            font.Size = style.Size * MathF.Max(share, style.SmallestShare);
            lines = Wrap(text, font, box.X);
            extent = new(lines.Max(line => line.Width), font.Size * (1 + (lines.Count - 1) * style.LineSpacing));
            Fits = extent.X <= box.X + 0.5f && extent.Y <= box.Y + 0.5f;
            if (Fits || share <= style.SmallestShare) break;
        }

        // Lines are centred on their capitals, which is what the eye takes for the middle.
        var top = style.IsTopAligned ? 0 : (box.Y - extent.Y) / 2;
        var baseline = top + (font.Size + font.Metrics.CapHeight) / 2;
        using var builder = new SKTextBlobBuilder();
        foreach (var (line, width) in lines)
        {
            var x = (box.X - width) * (int)style.Align / 2;
            if (line.Length > 0) builder.AddRun(font.GetGlyphs(line), font, new SKPoint(x, baseline));
            baseline += font.Size * style.LineSpacing;
        }

        (_blob, Width, Height) = (builder.Build(), extent.X, extent.Y);
        var overflow = MathF.Max(0, MathF.Max(extent.X - box.X, extent.Y - box.Y));
        Bleed = overflow + font.Size * 0.25f + style.Shadow.Drop + style.Outline.Width;
    }

    public (string Text, TextStyle Style, Vector2 Box) Source { get; }

    public bool Fits { get; }

    public float Width { get; }

    public float Height { get; }

    public float Bleed { get; }

    public int Revision => 0;

    /// <summary>
    /// What the glyphs cover, their shadow and outline included, which is far less than the box: a score that counts
    /// up redraws only its digits. It is worked out when asked, so that a layout made in every frame stays small.
    /// </summary>
    public Rect Reach(Vector2 size)
    {
        if (_blob is null) return default;
        var (glyphs, style) = (_blob.Bounds, Source.Style);
        var inked = Rect.Between(new(glyphs.Left, glyphs.Top), new(glyphs.Right, glyphs.Bottom));
        return inked.Union(inked with { Y = inked.Y + style.Shadow.Drop }).Grown(style.Outline.Width);
    }

    public void Draw(SKCanvas canvas, in DrawCommand command)
    {
        if (_blob is null) return;
        if (!command.IsAtRest)
        {
            // The raster takes the colour, and the fade applies to it as a whole.
            TurnedRaster.Draw(canvas, command, TurnedArea(command), command.Tint with { A = 1 });
            return;
        }

        canvas.SetMatrix(command.ToPixels.ToSkia());
        DrawLayers(canvas, command.Tint, Color.White with { A = command.Tint.A });
    }

    public void PrepareToDraw(in DrawCommand command)
    {
        if (_blob is not null && !command.IsAtRest)
            TurnedRaster.Prepare(command, TurnedArea(command), command.Tint with { A = 1 });
    }

    public void Dispose()
    {
        _blob?.Dispose();
        if (Turned.TryGetValue(this, out var turned) && Turned.Remove(this)) turned.Dispose();
    }

    private TurnedRaster TurnedRaster =>
        Turned.GetValue(this, static text => new((raster, ink) => text.DrawLayers(raster, ink, Color.White)));

    private Rect TurnedArea(in DrawCommand command) => new Rect(default, command.Size).Grown(Bleed);

    private static SKFont LoadFont(FontWeight weight)
    {
        using var file = typeof(TextLayout).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }

    private static List<(string Text, float Width)> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<(string, float)>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                var isFull = line is not null && font.MeasureText(longer) > width;
                if (isFull) lines.Add((line!, font.MeasureText(line)));
                line = isFull ? word : longer;
            }

            lines.Add((line!, font.MeasureText(line)));
        }

        return lines;
    }

    private void DrawLayers(SKCanvas canvas, Color ink, Color fade)
    {
        var (shadow, outline) = (Source.Style.Shadow, Source.Style.Outline);
        if (shadow.Color.A > 0) DrawLayer(canvas, shadow.Drop, outline.Width, shadow.Color * fade);
        if (outline.Width > 0) DrawLayer(canvas, 0, outline.Width, outline.Color * fade);
        DrawLayer(canvas, 0, 0, ink);
    }

    private void DrawLayer(SKCanvas canvas, float drop, float outlineWidth, Color color)
    {
        var paint = outlineWidth > 0 ? Paints.ForOutline(outlineWidth * 2, color) : Paints.ForShape(color);
        canvas.DrawText(_blob, 0, drop, paint);
    }
}
