namespace Harnow.Engine;

/// <summary>The pixels of the window. Only what has changed since the last update is drawn again.</summary>
public sealed class ScreenPicture : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly ChangedArea _changed = new();
    private readonly BandedDrawing _bands = new();
    private readonly StillLayer _still = new();
    private DrawList _shown = new();
    private DrawList _next = new();

    public Texture Texture { get; private set; } = new(Screen.Width, Screen.Height);

    /// <returns>
    /// The rectangles of pixels that changed, counted from the top-left corner; none when nothing did. They are valid
    /// until the next update.
    /// </returns>
    public ReadOnlySpan<Rect> Update()
    {
        if (Texture.Size != Screen.Size)
        {
            Texture.Dispose();
            Texture = new Texture(Screen.Width, Screen.Height);
        }

        _next.Collect(Camera.Main, Screen.Size, withScreenCanvases: true);
        _next.DifferenceFrom(_shown, _changed);
        (_shown, _next) = (_next, _shown);
        if (Time.FrameCount % FramesBetweenSweeps == 0) RasterCache.DropLargeExcept(_shown);
        if (!_changed.IsEmpty) _bands.Draw(Texture, _shown, _changed, _still.Follow(_shown) ? _still : null);
        else SpareTime.Collect();
        return _changed.Rectangles;
    }

    public void Dispose()
    {
        _bands.Dispose();
        _still.Dispose();
        Texture.Dispose();
    }
}
