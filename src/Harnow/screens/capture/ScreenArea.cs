namespace Harnow;

/// <summary>The rectangle of the screen that its object's collider covers when it is created.</summary>
public sealed class ScreenArea : Component
{
    private Vector2 _bottomLeft;
    private Vector2 _topRight;

    public Vector2 GetTopLeft() => new(_bottomLeft.X, _topRight.Y);

    public Vector2 GetTopRight() => _topRight;

    public Vector2 GetBottomLeft() => _bottomLeft;

    public Vector2 GetBottomRight() => new(_topRight.X, _bottomLeft.Y);

    public int GetWidth() => WholePixels(_topRight.X - _bottomLeft.X);

    public int GetHeight() => WholePixels(_topRight.Y - _bottomLeft.Y);

    public Rect GetBounds() => SceneObject.Get<BoxCollider>()!.Bounds;

    protected override void OnCreate()
    {
        var bounds = GetBounds();
        _bottomLeft = Camera.Main.WorldToScreen(new Vector3(bounds.Min, 0));
        _topRight = Camera.Main.WorldToScreen(new Vector3(bounds.Max, 0));
    }

    // A rounding error must not cost an exact length a whole pixel.
    private static int WholePixels(float length) => (int)(length + 0.001f);
}
