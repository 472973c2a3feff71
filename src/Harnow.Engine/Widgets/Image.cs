namespace Harnow.Engine;

/// <summary>Shows a sprite or a texture in its object's rectangle. To animate the size, scale the transform.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the sprite that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Blend.Clamp01(value); } = 1;

    internal override Fill Fill => new(FillMethod, FillAmount);

    internal override IDrawable? GetPicture(out Rect area)
    {
        area = SceneObject.Rect.Area;
        if (!Sprite.Exists()) return null;
        if (PreserveAspect)
        {
            var room = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }

        return Sprite;
    }
}
