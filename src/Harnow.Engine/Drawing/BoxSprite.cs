using SkiaSharp;

namespace Harnow.Engine;

/// <summary>
/// A rounded box of any size, for panels and buttons. Lengths are in the units of the rectangle it fills.
/// Keep one instance for each style: rasters are cached by instance.
/// </summary>
public sealed class BoxSprite(Color top, Color? bottom = null) : VectorSprite
{
    /// <summary>A white circle or capsule, to be tinted.</summary>
    public static BoxSprite Round { get; } = new(Color.White) { Radius = float.MaxValue };

    public float Radius { get; init; }

    /// <summary>A line inside the edge, fading from one colour at the top to another at the bottom.</summary>
    public (float Width, Color Top, Color Bottom) Border { get; init; }

    /// <summary>A darker side under the face, which makes the box look raised.</summary>
    public (float Height, Color Color) Lip { get; init; }

    public (float Blur, float Drop, Color Color) Shadow { get; init; }

    /// <summary>A soft light. Its centre, from the top left, and its radius are shares of the box.</summary>
    public (Vector2 Center, float Radius, Color Color) Glow { get; init; }

    public override Vector2 Size => Vector2.One;

    internal override float Bleed => Shadow.Blur * 1.5f + Shadow.Drop;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var face = SKRect.Create(size.X, size.Y - Lip.Height);
        var radius = MathF.Min(Radius, MathF.Min(face.Width, face.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true };

        if (Shadow.Color.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur / 2);
            paint.MaskFilter = blur;
            Fill(SKRect.Create(0, Shadow.Drop, size.X, size.Y), radius, Shadow.Color, Shadow.Color);
            paint.MaskFilter = null;
        }

        if (Lip.Height > 0) Fill(new SKRect(0, Lip.Height, size.X, size.Y), radius, Lip.Color, Lip.Color);
        Fill(face, radius, top, bottom ?? top);

        if (Glow.Radius > 0)
        {
            var (center, color) = (Glow.Center * size, Glow.Color.ToSkia());
            using var light = SKShader.CreateRadialGradient(
                new(center.X, center.Y), Glow.Radius * MathF.Max(size.X, size.Y),
                [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)], SKShaderTileMode.Clamp);
            (paint.Shader, paint.IsDither) = (light, true);
            canvas.DrawRoundRect(face, radius, radius, paint);
        }

        if (Border.Width > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Border.Width);
            var inset = Border.Width / 2;
            Fill(SKRect.Inflate(face, -inset, -inset), MathF.Max(0, radius - inset), Border.Top, Border.Bottom);
        }

        void Fill(SKRect rect, float corner, Color from, Color to)
        {
            using var gradient = SKShader.CreateLinearGradient(
                new(0, rect.Top), new(0, rect.Bottom), [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
            (paint.Shader, paint.IsDither) = (gradient, from != to);
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
