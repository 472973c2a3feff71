using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Harnow.Engine;

/// <summary>
/// Draws a large change in horizontal bands on several cores, each band into its own rows of the same pixels, so a
/// line clear on a dense display costs about what a small change costs. Small changes are drawn on the calling
/// thread. Clipping to a band changes no pixel, so the picture is the same either way.
/// </summary>
internal sealed class BandedDrawing : IDisposable
{
    private const long BandedFromPixels = 120_000;
    private const int RowsPerStep = 4;

    private static readonly int BandCount = Math.Clamp(Environment.ProcessorCount, 1, 6);

    private readonly SemaphoreSlim[] _starts = [.. Enumerable.Range(1, BandCount - 1).Select(_ => new SemaphoreSlim(0))];
    private readonly CountdownEvent _finished = new(1);
    private readonly int[] _tops = new int[BandCount + 1];
    private SKSurface[] _surfaces = [];
    private Texture? _texture;
    private DrawList? _commands;
    private ChangedArea? _area;
    private StillLayer? _still;
    private ExceptionDispatchInfo? _failure;
    private volatile bool _isEnding;

    public BandedDrawing()
    {
        for (var band = 1; band < BandCount; band++)
        {
            var index = band;
            new Thread(() => Serve(index)) { IsBackground = true, Name = $"Drawing band {band}" }.Start();
        }
    }

    /// <param name="still">A layer that holds the list's still commands, if one does.</param>
    public void Draw(Texture texture, DrawList commands, ChangedArea area, StillLayer? still)
    {
        RasterCache.StartPicture();
        if (BandCount == 1 || area.Pixels < BandedFromPixels)
        {
            foreach (var rectangle in area.Rectangles) commands.Draw(texture.Canvas, rectangle, still);
        }
        else
        {
            if (texture != _texture) ShareSurfacesOf(texture);
            (_commands, _area, _still) = (commands, area, still);
            SplitIntoBands(area);
            _finished.Reset(BandCount - 1);
            foreach (var start in _starts) start.Release();
            DrawBand(texture.Canvas, 0);
            _finished.Wait();
            (_commands, _area, _still) = (null, null, null);
            Interlocked.Exchange(ref _failure, null)?.Throw();
        }

        texture.MarkChanged();
    }

    public void Dispose()
    {
        _isEnding = true;
        foreach (var start in _starts) start.Release();
        foreach (var surface in _surfaces) surface.Dispose();
    }

    private void ShareSurfacesOf(Texture texture)
    {
        foreach (var surface in _surfaces) surface.Dispose();
        _surfaces = [.. Enumerable.Range(0, BandCount).Select(_ => texture.ShareSurface())];
        _texture = texture;
    }

    // Each band gets about as many changed pixels as the others.
    private void SplitIntoBands(ChangedArea area)
    {
        var bounds = area.Bounds;
        var (top, bottom) = ((int)bounds.Y, (int)bounds.Max.Y);
        var total = area.Pixels;
        _tops[0] = top;
        _tops[BandCount] = bottom;
        var row = top;
        for (var band = 1; band < BandCount; band++)
        {
            var share = total * band / BandCount;
            while (row < bottom && PixelsAbove(area, row) < share) row += RowsPerStep;
            _tops[band] = Math.Min(row, bottom);
        }
    }

    private static long PixelsAbove(ChangedArea area, int row)
    {
        var pixels = 0L;
        foreach (var rectangle in area.Rectangles)
            pixels += (long)(rectangle.Width * Math.Clamp(row - rectangle.Y, 0, rectangle.Height));
        return pixels;
    }

    private void Serve(int band)
    {
        while (true)
        {
            _starts[band - 1].Wait();
            if (_isEnding) return;
            try
            {
                DrawBand(_surfaces[band].Canvas, band);
            }
            catch (Exception exception)
            {
                _failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                _finished.Signal();
            }
        }
    }

    private void DrawBand(SKCanvas canvas, int band)
    {
        var rows = new Rect(0, _tops[band], float.MaxValue, _tops[band + 1] - _tops[band]);
        if (rows.IsEmpty) return;
        foreach (var rectangle in _area!.Rectangles)
        {
            var part = rectangle.Intersect(rows);
            if (!part.IsEmpty) _commands!.Draw(canvas, part, _still);
        }
    }
}
