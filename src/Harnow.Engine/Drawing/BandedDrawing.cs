using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Harnow.Engine;

/// <summary>
/// Draws a large change in horizontal strips on several cores, each strip into its own rows of the same pixels, so a
/// line clear on a dense display costs about what a small change costs. A change wakes one thread for every so much of
/// its work, as a wake costs about what drawing that does. There are more strips than threads, and each thread takes
/// the next strip that no other has taken, so a strip full of moving pictures, or a thread that wakes late, holds up
/// no other. Before the strips, the threads share out what the moving pictures do ahead of drawing, such as a new
/// raster or a popping text, so that two of them are made side by side rather than one after the other by the strip
/// that reaches both. Small changes are drawn on the calling thread. Clipping to a strip changes no pixel, so the
/// picture is the same either way.
/// </summary>
internal sealed class BandedDrawing : IDisposable
{
    // In pixels' worth of work. Waking the other threads costs more than a smaller change takes to draw; a drag stays
    // below it, and the drop of a piece that clears a line lies above it, with its pops and sparks.
    private const long BandedFromWork = 80_000;
    private const long WorkPerThread = 50_000;
    private const int RowsPerStep = 4;
    private const int StripsPerThread = 2;
    private const int NoItem = int.MaxValue / 2;

    private static readonly int ThreadCount = Math.Clamp(Environment.ProcessorCount, 1, 6);
    private static readonly int StripCount = ThreadCount * StripsPerThread;

    private readonly SemaphoreSlim[] _starts =
        [.. Enumerable.Range(1, ThreadCount - 1).Select(_ => new SemaphoreSlim(0))];
    private readonly int[] _tops = new int[StripCount + 1];
    private SKSurface[] _surfaces = [];
    private Texture? _texture;
    private DrawList? _commands;
    private ChangedArea? _area;
    private StillLayer? _still;
    private ExceptionDispatchInfo? _failure;

    // The work of a picture: first a preparation for each command, then the strips. Between pictures the next item
    // lies far beyond any picture's, so a thread that wakes late finds none and waits for the next picture.
    private int _preparations;
    private int _nextItem = NoItem;
    private int _itemsDone;
    private volatile bool _isEnding;

    public BandedDrawing()
    {
        for (var thread = 1; thread < ThreadCount; thread++)
        {
            var index = thread;
            new Thread(() => Serve(index)) { IsBackground = true, Name = $"Drawing strips {thread}" }.Start();
        }
    }

    /// <param name="still">A layer that holds the list's still commands, if one does.</param>
    public void Draw(Texture texture, DrawList commands, ChangedArea area, StillLayer? still)
    {
        RasterCache.StartPicture();
        var work = commands.WorkWithin(area);
        if (ThreadCount == 1 || work < BandedFromWork)
        {
            foreach (var rectangle in area.Rectangles) commands.Draw(texture.Canvas, rectangle, still);
        }
        else
        {
            if (texture != _texture) ShareSurfacesOf(texture);
            (_commands, _area, _still) = (commands, area, still);
            SplitIntoStrips(area);
            _preparations = commands.Count;
            Volatile.Write(ref _itemsDone, 0);
            Interlocked.Exchange(ref _nextItem, 0);
            var threads = (int)Math.Clamp((work + WorkPerThread - 1) / WorkPerThread, 2, ThreadCount);
            foreach (var start in _starts.AsSpan(0, threads - 1)) start.Release();
            DoItems(0);
            var spinner = default(SpinWait);
            while (Volatile.Read(ref _itemsDone) < _preparations + StripCount) spinner.SpinOnce(sleep1Threshold: -1);
            Interlocked.Exchange(ref _nextItem, NoItem);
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
        _surfaces = [.. Enumerable.Range(0, ThreadCount).Select(_ => texture.ShareSurface())];
        _texture = texture;
    }

    // Each strip gets about as many changed pixels as the others.
    private void SplitIntoStrips(ChangedArea area)
    {
        var bounds = area.Bounds;
        var (top, bottom) = ((int)bounds.Y, (int)bounds.Max.Y);
        var total = area.Pixels;
        _tops[0] = top;
        _tops[StripCount] = bottom;
        var row = top;
        for (var strip = 1; strip < StripCount; strip++)
        {
            var share = total * strip / StripCount;
            while (row < bottom && PixelsAbove(area, row) < share) row += RowsPerStep;
            _tops[strip] = Math.Min(row, bottom);
        }
    }

    private static long PixelsAbove(ChangedArea area, int row)
    {
        var pixels = 0L;
        foreach (var rectangle in area.Rectangles)
            pixels += (long)(rectangle.Width * Math.Clamp(row - rectangle.Y, 0, rectangle.Height));
        return pixels;
    }

    private void Serve(int thread)
    {
        while (true)
        {
            _starts[thread - 1].Wait();
            if (_isEnding) return;
            DoItems(thread);
        }
    }

    // The picture's fields are read once an item is taken, as they are those of the picture that the item belongs to.
    private void DoItems(int thread)
    {
        int item;
        while ((item = Interlocked.Increment(ref _nextItem) - 1) < _preparations + StripCount)
        {
            try
            {
                if (item < _preparations) _commands!.PrepareToDraw(item, _area!);
                else DrawStrip(_surfaces[thread].Canvas, item - _preparations);
            }
            catch (Exception exception)
            {
                _failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                Interlocked.Increment(ref _itemsDone);
            }
        }
    }

    private void DrawStrip(SKCanvas canvas, int strip)
    {
        var rows = new Rect(0, _tops[strip], float.MaxValue, _tops[strip + 1] - _tops[strip]);
        if (rows.IsEmpty) return;
        foreach (var rectangle in _area!.Rectangles)
        {
            var part = rectangle.Intersect(rows);
            if (!part.IsEmpty) _commands!.Draw(canvas, part, _still);
        }
    }
}
