namespace Harnow.Engine;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>The window's pixels. Screen positions count from the bottom-left corner.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    /// <summary>For the host: the pixels at each edge that a notch or a system bar takes.</summary>
    public static (int Left, int Bottom, int Right, int Top) Insets { get; set; }

    /// <summary>For the host: the display is turned by half a circle.</summary>
    public static bool IsFlipped { get; set; }

    public static Rect SafeArea =>
        Rect.Between(new(Insets.Left, Insets.Bottom), Size - new Vector2(Insets.Right, Insets.Top));

    public static ScreenOrientation Orientation => Height >= Width
        ? IsFlipped ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.Portrait
        : IsFlipped ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft;

    /// <summary>What the window shows now, as a new texture.</summary>
    public static Texture Capture()
    {
        var texture = new Texture(Width, Height);
        texture.Render(Camera.Main, withScreenCanvases: true);
        return texture;
    }

    /// <summary>What a window of another size would show now, as a new texture.</summary>
    public static Texture Capture(int width, int height)
    {
        var (realWidth, realHeight) = (Width, Height);
        Resize(width, height);
        var texture = Capture();
        Resize(realWidth, realHeight);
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
