namespace Harnow.Engine;

/// <summary>The pixels of the window. Only what has changed since the last update is drawn again.</summary>
public sealed class ScreenPicture : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private DrawList _shown = new();
    private DrawList _next = new();

    public Texture Texture { get; private set; } = new(Screen.Width, Screen.Height);

    /// <returns>The pixels that changed, counted from the top-left corner; empty when nothing did.</returns>
    public Rect Update()
    {
        if (Texture.Size != Screen.Size)
        {
            Texture.Dispose();
            Texture = new Texture(Screen.Width, Screen.Height);
        }

        _next.Collect(Camera.Main, Screen.Size, withScreenCanvases: true);
        var changed = _next.DifferenceFrom(_shown);
        (_shown, _next) = (_next, _shown);
        if (Time.FrameCount % FramesBetweenSweeps == 0) RasterCache.DropLargeExcept(_shown);
        if (!changed.IsEmpty) Texture.Draw(_shown, changed);
        return changed;
    }

    public void Dispose() => Texture.Dispose();
}
