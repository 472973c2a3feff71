namespace Harnow.Engine;

/// <summary>
/// An orthographic view of the world, centred on its object. It draws to the screen or into a texture.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    // Stands in between scenes, so that there is always a view to draw and to point at.
    private static readonly Camera Fallback = new();

    /// <summary>The first live camera that draws to the screen.</summary>
    public static Camera Main => Live.Find(static camera => camera.Target is null) ?? Fallback;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// While set and live, the camera draws the world, without screen canvases, into it in every frame.
    /// </summary>
    public Texture? Target { get; set; }

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect View => ViewFor(PixelSize);

    private Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public Vector3 ScreenToWorld(Vector2 screenPoint) => new(View.Min + screenPoint / PixelSize * View.Size, 0);

    public Vector2 WorldToScreen(Vector3 worldPoint) => (worldPoint.AsVector2() - View.Min) / View.Size * PixelSize;

    internal Rect ViewFor(Vector2 pixelSize) => Rect.Around(
        this == Fallback ? default : Transform.Position.AsVector2(),
        new Vector2(pixelSize.X / pixelSize.Y, 1) * (2 * OrthographicSize));

    internal static void RenderTargets()
    {
        foreach (var camera in Live) camera.Target?.Render(camera);
    }

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
