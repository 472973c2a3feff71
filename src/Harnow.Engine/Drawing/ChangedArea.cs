using System.Runtime.InteropServices;

namespace Harnow.Engine;

/// <summary>
/// The pixels in which one frame differs from the last, as a few rectangles. Changes that lie apart stay apart, so
/// that a row and a column that clear together are two bands rather than the whole board.
/// </summary>
internal sealed class ChangedArea
{
    private const int MostRectangles = 12;

    // Joining costs less than drawing a little more, so rectangles that nearly touch are joined.
    private const float JoinedWaste = 48 * 48;

    private readonly List<Rect> _rectangles = [];

    /// <summary>Whole pixels, counted from the top-left corner, within the target.</summary>
    public ReadOnlySpan<Rect> Rectangles => CollectionsMarshal.AsSpan(_rectangles);

    public bool IsEmpty => _rectangles.Count == 0;

    /// <summary>The smallest rectangle around all of it.</summary>
    public Rect Bounds
    {
        get
        {
            var bounds = default(Rect);
            foreach (var rectangle in Rectangles) bounds = bounds.Union(rectangle);
            return bounds;
        }
    }

    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var rectangle in Rectangles) pixels += (long)(rectangle.Width * rectangle.Height);
            return pixels;
        }
    }

    public bool Touches(Rect rect)
    {
        foreach (var rectangle in Rectangles)
        {
            if (!rectangle.Intersect(rect).IsEmpty) return true;
        }

        return false;
    }

    public void Clear() => _rectangles.Clear();

    public void Add(Rect added)
    {
        if (added.IsEmpty) return;
        for (var i = 0; i < _rectangles.Count; i++)
        {
            if (Waste(_rectangles[i], added) > JoinedWaste) continue;
            added = added.Union(_rectangles[i]);
            _rectangles.RemoveAt(i);
            i = -1;
        }

        _rectangles.Add(added);
        if (_rectangles.Count > MostRectangles) JoinCheapestPair();
    }

    /// <summary>
    /// Grows a rectangle that takes in a part of the given one, but not all of it, to take in all of it.
    /// </summary>
    /// <returns>Whether one grew; others may still cut into it.</returns>
    public bool Enclose(Rect whole)
    {
        for (var i = 0; i < _rectangles.Count; i++)
        {
            var rectangle = _rectangles[i];
            if (rectangle.Intersect(whole).IsEmpty || rectangle.Union(whole) == rectangle) continue;
            _rectangles.RemoveAt(i);
            Add(rectangle.Union(whole));
            return true;
        }

        return false;
    }

    /// <summary>Rounds every rectangle out to whole pixels and keeps what lies within the target.</summary>
    public void Snap(Rect target)
    {
        for (var i = _rectangles.Count - 1; i >= 0; i--)
        {
            var (min, max) = (_rectangles[i].Min, _rectangles[i].Max);
            var whole = Rect.Between(Vector2.Truncate(min), Vector2.Truncate(max) + Vector2.One).Intersect(target);
            if (whole.IsEmpty) _rectangles.RemoveAt(i);
            else _rectangles[i] = whole;
        }
    }

    public void CopyFrom(Rect whole)
    {
        _rectangles.Clear();
        if (!whole.IsEmpty) _rectangles.Add(whole);
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    // What a joined rectangle would draw that neither of the two would.
    private static float Waste(Rect a, Rect b) => Area(a.Union(b)) - Area(a) - Area(b) + Area(a.Intersect(b));

    private void JoinCheapestPair()
    {
        var (first, second, least) = (0, 1, float.MaxValue);
        for (var i = 0; i < _rectangles.Count; i++)
        {
            for (var j = i + 1; j < _rectangles.Count; j++)
            {
                var waste = Waste(_rectangles[i], _rectangles[j]);
                if (waste < least) (first, second, least) = (i, j, waste);
            }
        }

        var joined = _rectangles[first].Union(_rectangles[second]);
        _rectangles.RemoveAt(second);
        _rectangles.RemoveAt(first);
        Add(joined);
    }
}
