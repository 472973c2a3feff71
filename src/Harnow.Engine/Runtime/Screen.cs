namespace Harnow.Engine;

/// <summary>The window's pixels. Screen positions count from the bottom-left corner.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>What the window shows now, as a new texture.</summary>
    public static Texture Capture()
    {
        var texture = new Texture(Width, Height);
        texture.Render(Camera.Main, withScreenCanvases: true);
        return texture;
    }

    /// <summary>For the host: the window has a new size in pixels.</summary>
    public static void Resize(int width, int height)
    {
        var size = (Math.Max(1, width), Math.Max(1, height));
        if (size == (Width, Height)) return;
        (Width, Height) = size;
        Log.Guard(Resized);
    }
}
