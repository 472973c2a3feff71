using SkiaSharp;

namespace Harnow.Engine;

internal interface IDrawable
{
    /// <summary>How far the picture reaches beyond its rectangle, in the units of that rectangle.</summary>
    float Bleed { get; }

    /// <summary>Changes whenever the picture does.</summary>
    int Revision { get; }

    /// <summary>What the picture may cover, in and around a rectangle of the given size, in its units.</summary>
    Rect Reach(Vector2 size) => new Rect(default, size).Grown(Bleed);

    /// <summary>Draws on a canvas whose matrix is the identity; the caller restores the canvas.</summary>
    void Draw(SKCanvas canvas, in DrawCommand command);

    /// <summary>
    /// Does ahead what drawing the command would start with when it costs the most, such as making a raster, so that
    /// drawing it finds that done. Any thread.
    /// </summary>
    void PrepareToDraw(in DrawCommand command)
    {
    }
}

/// <summary>One picture of one frame. Equal commands give equal pixels.</summary>
/// <param name="ToPixels">From the picture's rectangle, counted from its top left, to the target's pixels.</param>
/// <param name="RestingScale">Pixels for each unit while no transform scales the picture.</param>
/// <param name="Bounds">The pixels that the command may touch.</param>
/// <param name="IsStill">Whether the picture seldom changes, <see cref="Graphic.IsStill"/>.</param>
internal readonly record struct DrawCommand(
    IDrawable Picture, int Revision, Vector2 Size, Matrix3x2 ToPixels, float RestingScale, Color Tint, Fill Fill,
    Rect Bounds, bool IsStill)
{
    /// <summary>Neither turned nor scaled, so that a raster can be copied pixel for pixel.</summary>
    public bool IsAtRest =>
        MathF.Abs(ToPixels.M11 - RestingScale) + MathF.Abs(ToPixels.M22 - RestingScale)
        + MathF.Abs(ToPixels.M12) + MathF.Abs(ToPixels.M21) < RestingScale * 1e-4f;
}

public enum FillMethod
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>The share of a picture that is shown.</summary>
internal readonly record struct Fill(FillMethod Method, float Amount)
{
    public static Fill Whole => new(FillMethod.Horizontal, 1);

    /// <summary>
    /// Draws the command's picture, or the share of it. The share is cut out by a mask that is worked out for each
    /// pixel on its own, so that a picture drawn again in parts gives the same pixels as one drawn whole.
    /// </summary>
    public void Draw(SKCanvas canvas, in DrawCommand command)
    {
        if (Amount >= 1)
        {
            command.Picture.Draw(canvas, command);
            return;
        }

        canvas.SaveLayer();
        command.Picture.Draw(canvas, command);
        var size = command.Size;
        canvas.SetMatrix(command.ToPixels.ToSkia());
        var (kept, cut) = (SKColors.Black, SKColors.Transparent);
        using var mask = Method == FillMethod.Horizontal
            ? SKShader.CreateLinearGradient(
                new(0, 0), new(size.X, 0), [kept, kept, cut, cut], [0, Amount, Amount, 1], SKShaderTileMode.Clamp)
            : SKShader.CreateSweepGradient(
                new(size.X / 2, size.Y / 2), [kept, kept, cut, cut], [0, Amount, Amount, 1], SKShaderTileMode.Clamp,
                -90, 270, SKMatrix.Identity);
        using var paint = new SKPaint { Shader = mask, BlendMode = SKBlendMode.DstIn };
        var reach = Math.Max(size.X, size.Y) * 2;
        canvas.DrawRect(-reach, -reach, size.X + 2 * reach, size.Y + 2 * reach, paint);
        canvas.ResetMatrix();
        canvas.Restore();
    }
}
