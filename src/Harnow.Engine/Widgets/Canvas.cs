namespace Harnow.Engine;

/// <summary>
/// The root of a tree of widgets, on an object with a rectangle. Unless it is in the world, it covers the screen.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Shared with sprites, so a canvas can lie between them.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The canvas stays where its transform puts it, and texture cameras see it. Its scale sets the world size of
    /// a canvas unit and should not be animated.
    /// </summary>
    public bool IsInWorld { get; init; }

    protected internal override void OnEnable() => Fit();

    protected internal override void OnFrame() => Fit();

    internal void Fit()
    {
        if (IsInWorld) return;
        var view = Camera.Main.View;
        var size = Screen.Size / (SceneObject.Get<CanvasScaler>()?.PixelsPerUnit ?? 1);
        var rect = SceneObject.Rect;
        rect.AnchorMin = rect.AnchorMax = default;
        rect.SizeDelta = size;
        rect.LocalScale = new Vector3(view.Height / size.Y);
        rect.Position = new Vector3(view.Center, 0);
    }
}

public enum CanvasScaleMode
{
    ScaleWithScreenSize,

    /// <summary>A unit is a screen pixel, whatever the screen.</summary>
    ConstantPixelSize,
}

public enum ScreenMatchMode
{
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference resolution.</summary>
    Expand,
}

/// <summary>
/// Chooses the size of a canvas unit on the screen. Without one, or at a constant pixel size, a unit is a pixel.
/// </summary>
public sealed class CanvasScaler : Component
{
    public CanvasScaleMode ScaleMode { get; set; }

    public Vector2 ReferenceResolution { get; set; } = new(540, 960);

    /// <summary>The pixels of a sprite that fill a unit. Sprites fit their rectangles, whatever it is.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100;

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.Expand;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set; } = 1;

    public float PixelsPerUnit
    {
        get
        {
            if (ScaleMode == CanvasScaleMode.ConstantPixelSize) return 1;
            var ratio = Screen.Size / ReferenceResolution;
            return MatchMode == ScreenMatchMode.Expand
                ? MathF.Min(ratio.X, ratio.Y)
                : MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }
}

/// <summary>Fades and locks the widgets of its object and all below it.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the controls in the group do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, presses pass through the group.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts off the widgets of its object and all below it at the object's rectangle.</summary>
public sealed class ClipArea : Component;
