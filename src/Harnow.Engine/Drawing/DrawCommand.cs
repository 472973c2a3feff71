using SkiaSharp;

namespace Harnow.Engine;

internal interface IDrawable
{
    /// <summary>How far the picture reaches beyond its rectangle, in the units of that rectangle.</summary>
    float Bleed { get; }

    /// <summary>Changes whenever the picture does.</summary>
    int Revision { get; }

    /// <summary>Draws on a canvas whose matrix is the identity; the caller restores the canvas.</summary>
    void Draw(SKCanvas canvas, in DrawCommand command);
}

/// <summary>One picture of one frame. Equal commands give equal pixels.</summary>
/// <param name="ToPixels">From the picture's rectangle, counted from its top left, to the target's pixels.</param>
/// <param name="RestingScale">Pixels for each unit while no transform scales the picture.</param>
/// <param name="Bounds">The pixels that the command may touch.</param>
internal readonly record struct DrawCommand(
    IDrawable Picture, int Revision, Vector2 Size, Matrix3x2 ToPixels, float RestingScale, Color Tint, Fill Fill,
    Rect Bounds)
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

    public void Clip(SKCanvas canvas, in DrawCommand command)
    {
        if (Amount >= 1) return;
        var size = command.Size;
        canvas.SetMatrix(command.ToPixels.ToSkia());
        if (Method == FillMethod.Horizontal)
        {
            canvas.ClipRect(SKRect.Create(0, -size.Y, size.X * Amount, size.Y * 3), antialias: true);
        }
        else
        {
            using var sector = new SKPathBuilder();
            sector.MoveTo(size.X / 2, size.Y / 2);
            sector.ArcTo(Rect.Around(size / 2, size * 2).ToSkia(), -90, 360 * Amount, forceMoveTo: false);
            using var path = sector.Detach();
            canvas.ClipPath(path, antialias: true);
        }

        canvas.ResetMatrix();
    }
}
