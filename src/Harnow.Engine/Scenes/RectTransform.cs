namespace Harnow.Engine;

/// <summary>
/// A rectangle anchored in its parent's. Anchors and pivot are shares of a rectangle, from (0, 0) at the bottom left
/// to (1, 1) at the top right. A new one fills its parent.
/// </summary>
public sealed class RectTransform : Transform
{
    internal RectTransform(SceneObject sceneObject) : base(sceneObject)
    {
    }

    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's position, counted from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.AsVector2();
        set => Offset = new Vector3(value, Offset.Z);
    }

    public Vector2 Size => ParentArea.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Area
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    private Rect ParentArea => (Parent as RectTransform)?.Area ?? default;

    private protected override Vector2 Origin
    {
        get
        {
            var parent = ParentArea;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Sets the corners' distances from their anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
