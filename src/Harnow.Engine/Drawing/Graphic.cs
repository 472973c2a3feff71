namespace Harnow.Engine;

/// <summary>
/// A component that is drawn. Graphics are ordered by sorting order, which inside a canvas is the canvas's, and
/// among equals by their place in the tree.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>The tint, by which the picture's colours are multiplied.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>An opacity on top of the tint's own, for fades.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether a press on this widget's rectangle stops here, even while the widget is transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// Marks a picture that seldom changes, such as the sky. The still pictures at the bottom of the screen are drawn
    /// once into a layer of their own, which is copied wherever the screen is drawn again.
    /// </summary>
    public bool IsStill { get; set; }

    internal virtual Fill Fill => Fill.Whole;

    /// <param name="area">Where the picture lies in the object's own space.</param>
    internal abstract IDrawable? GetPicture(out Rect area);
}

/// <summary>Shows a sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units, before the transform's scale. To animate the size, scale the transform.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public int SortingOrder { get; set; }

    internal override IDrawable? GetPicture(out Rect area)
    {
        area = Rect.Around(default, Size);
        return Sprite.OrNull();
    }
}
