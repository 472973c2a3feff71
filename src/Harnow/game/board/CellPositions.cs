namespace Harnow;

/// <summary>
/// Where the board's cells stood when they were read, in board order, and the search for the cell nearest to a point,
/// which a piece makes for each of its cells at every place where it is tried. The search looks at several cells at
/// once, so it costs a fraction of looking at them one by one.
/// </summary>
public sealed class CellPositions
{
    private static readonly int Lanes = Vector<float>.Count;

    // Filled up to a whole number of lanes with places infinitely far away, which no search finds.
    private float[] _xs = [];
    private float[] _ys = [];

    public int Count { get; private set; }

    /// <returns>
    /// The index of the cell nearest to <paramref name="point"/>, of two equally near the first, if its squared
    /// distance is under <paramref name="withinSquared"/>; otherwise -1.
    /// </returns>
    public int Nearest(Vector2 point, float withinSquared)
    {
        // Each lane keeps the nearest of its cells and the first of those equally near; the lanes are compared last.
        var (x, y) = (new Vector<float>(point.X), new Vector<float>(point.Y));
        var (least, at) = (new Vector<float>(float.PositiveInfinity), new Vector<int>(-1));
        var (index, step) = (Vector<int>.Indices, new Vector<int>(Lanes));
        for (var i = 0; i < _xs.Length; i += Lanes, index += step)
        {
            var (dx, dy) = (new Vector<float>(_xs, i) - x, new Vector<float>(_ys, i) - y);
            var distance = dx * dx + dy * dy;
            var isNearer = Vector.LessThan(distance, least);
            least = Vector.ConditionalSelect(isNearer, distance, least);
            at = Vector.ConditionalSelect(isNearer, index, at);
        }

        var (nearest, found) = (float.PositiveInfinity, -1);
        for (var lane = 0; lane < Lanes; lane++)
        {
            var isFirst = least[lane] < nearest || (least[lane] == nearest && at[lane] < found);
            if (isFirst) (nearest, found) = (least[lane], at[lane]);
        }

        return nearest < withinSquared ? found : -1;
    }

    /// <summary>Takes the places of the cells as they are now.</summary>
    public void Read<T>(IReadOnlyList<T> cells, Func<T, Vector3> positionOf)
    {
        Count = cells.Count;
        var room = (Count + Lanes - 1) / Lanes * Lanes;
        if (_xs.Length != room) (_xs, _ys) = (new float[room], new float[room]);
        for (var i = 0; i < room; i++)
        {
            var position = i < Count ? positionOf(cells[i]) : new Vector3(float.PositiveInfinity);
            (_xs[i], _ys[i]) = (position.X, position.Y);
        }
    }
}
