/*
 * Checks the search in CellPositions.Nearest against OneByOne, a plain scan that defines the right
 * answer. Read loads the cells and must come before Nearest, which returns an index in board order
 * or -1. The limit passed to Nearest is a squared distance, and a cell must lie strictly inside
 * it.
 */
namespace Harnow.Tests;

public sealed class CellPositionsTests
{
    // Boards whose cell count is and is not a whole number of search lanes, one with cells on top of each other.
    public static TheoryData<int, int, float> Boards => new()
    {
        { 8, 8, 1 },
        { 3, 3, 1 },
        { 5, 7, 0.6f },
        { 1, 1, 2 },
        { 4, 4, 0 },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void TheNearestCellIsTheOneThatLookingAtEachInTurnFinds(int rows, int columns, float step)
    {
        // Columns run right and rows run down: with 8 columns and step 1, index 9 lies at (1, -1).
        // The depth of 5 must not affect the result.
        var cells = Enumerable.Range(0, rows * columns)
            .Select(index => new Vector3(index % columns * step, -(index / columns) * step, 5)).ToList();
        var positions = new CellPositions();
        positions.Read(cells, cell => cell);
        // A seed made from the board's size repeats the same points in each run.
        var random = new Random(rows * 31 + columns);
        // Points span -2 to 10 across and -10 to 2 down, so many fall outside the board.
        var points = Enumerable.Range(0, 400)
            .Select(_ => new Vector2(random.NextSingle() * 12 - 2, -random.NextSingle() * 12 + 2))
            .Concat(cells.Select(cell => cell.AsVector2()))
            // Halfway between two neighbours, where the first in board order wins.
            .Concat(cells.Skip(1).Select(cell => cell.AsVector2() - new Vector2(step / 2, 0)));
        foreach (var point in points)
        {
            foreach (var within in (float[])[0.3f, 1, 100])
                Assert.Equal(OneByOne(cells, point, within), positions.Nearest(point, within));
        }
    }

    [Fact]
    public void NoCellIsFoundWithoutCellsOrForAPlaceThatIsNoNumber()
    {
        var positions = new CellPositions();
        positions.Read(Array.Empty<Vector3>(), cell => cell);
        Assert.Equal(-1, positions.Nearest(Vector2.Zero, float.MaxValue));

        positions.Read([Vector3.Zero], cell => cell);
        Assert.Equal(0, positions.Nearest(Vector2.Zero, float.Epsilon));
        // The squared distance from (0,0) to (1,1) is exactly 2, which is not below the limit.
        Assert.Equal(-1, positions.Nearest(Vector2.One, 2));
        Assert.Equal(-1, positions.Nearest(new Vector2(float.NaN), float.MaxValue));
    }

    private static int OneByOne(List<Vector3> cells, Vector2 point, float within)
    {
        var (best, nearest) = (within, -1);
        for (var i = 0; i < cells.Count; i++)
        {
            var distance = Vector2.DistanceSquared(cells[i].AsVector2(), point);
            // The strict comparison keeps the earlier of two equally near cells and also rejects
            // NaN, for which it is false.
            if (distance < best) (best, nearest) = (distance, i);
        }

        return nearest;
    }
}
