namespace Harnow.Engine;

/// <summary>A rectangle that point queries can hit.</summary>
public sealed class BoxCollider : Component
{
    private static readonly List<BoxCollider> Live = [];

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>The upright world rectangle around the collider.</summary>
    public Rect Bounds => Area.Transformed(Transform.ToWorld);

    private Rect Area => Rect.Around(Offset, Size);

    /// <summary>
    /// The live collider at a world point: the one of least depth, and among equals the first enabled.
    /// </summary>
    public static BoxCollider? At(Vector2 worldPoint) =>
        Live.Where(collider => collider.Contains(worldPoint)).MinBy(collider => collider.Transform.Position.Z);

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);

    private bool Contains(Vector2 worldPoint) =>
        Bounds.Contains(worldPoint) && Area.Contains(Transform.ToLocal(worldPoint));
}
