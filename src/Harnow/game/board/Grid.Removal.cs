namespace Harnow;

// Every removal empties the cell at once and leaves the show to a copy, so the next turn never waits for it.
public sealed partial class Grid
{
    private const int CopySortingLift = 10;
    private const int MostLinesSubmitted = 3;
    private const float SecondsBetweenPops = 0.07f;

    /// <summary>Invoked with the world position of each block of a cleared line as it pops.</summary>
    public VymarEvent<Vector3> onBlockPopped { get; } = [];

    /// <summary>The check that follows every placement.</summary>
    /// <returns>The number of rows and columns cleared.</returns>
    public int CleanCompletedRowsAndColumns()
    {
        var completed = Array.FindAll(_rowsThenColumns, line => line.AllPiecesFilled());
        if (completed.Length > 0) ClearAllCompletedRowsAndColumns(completed);
        gridChanged.Raise();
        return completed.Length;
    }

    public void ClearGrid()
    {
        foreach (var row in rows) row.Clean();
        gridChanged.Raise();
    }

    /// <summary>Empties the central block of the board.</summary>
    public void Revive()
    {
        foreach (var cell in rows[Middle(rowsCount)].SelectMany(row => row.gridPieces[Middle(columnsCount)]))
        {
            if (!cell.isFilled) continue;
            cell.SetFilled(false);
            StartRoutine(RemovalEffects.Sink(CopyOf(cell), cell.spawnPosition));
        }

        gridChanged.Raise();

        static Range Middle(int count)
        {
            var length = count / 2 + (count % 2 == 0 ? 1 : 0);
            var first = (count - length) / 2;
            return first..(first + length);
        }
    }

    public void PlayRemoveEffectByBomb(IReadOnlyList<GridPiece> r, Vector3 worldBombPosition)
    {
        foreach (var cell in r)
        {
            cell.SetFilled(false);
            StartRoutine(RemovalEffects.Explode(CopyOf(cell), worldBombPosition));
        }

        gridChanged.Raise();
    }

    private void ClearAllCompletedRowsAndColumns(GridPiecesSet[] lines)
    {
        SoundsManager.instance.PlayLineCompleted();
        QKLogger.Log($"CLEAN {lines.Length}");
        NetworkStatsSender.instance?.SubmitData(amount: Math.Min(lines.Length, MostLinesSubmitted));
        foreach (var line in lines)
        {
            line.Clean();
            StartRoutine(DOCleanAnimation(line));
        }

        gridLinesRemoved.Raise();
    }

    // Until its pop, each copy stands in its cell's place in the drawing order and looks as the cell did, so the
    // frame of the drop draws none of the line again.
    private IEnumerator<Wait> DOCleanAnimation(GridPiecesSet piecesSet)
    {
        var copies = Array.ConvertAll(piecesSet.gridPieces, StandInFor);
        foreach (var copy in copies) copy.ToggleHighlight(true);
        foreach (var copy in copies)
        {
            copy.graphicWhenFilled.SortingOrder += CopySortingLift;
            StartRoutine(RemovalEffects.Pop(copy));
            onBlockPopped.Invoke(copy.Transform.Position);
            yield return Wait.Seconds(SecondsBetweenPops);
        }
    }

    private GridPiece CopyOf(GridPiece cell)
    {
        var copy = gridPiece.Instantiate();
        copy.Transform.Position = cell.Transform.Position;
        copy.graphicWhenFilled.SortingOrder = cell.graphicWhenFilled.SortingOrder + CopySortingLift;
        copy.SetFilled(true);
        return copy;
    }

    // A child of the cell, drawn right after the cell's own block, which it replaces pixel for pixel.
    private GridPiece StandInFor(GridPiece cell)
    {
        var copy = gridPiece.Instantiate(cell.SceneObject);
        (copy.Transform.LocalPosition, copy.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        copy.graphicWhenFilled.SortingOrder = cell.graphicWhenFilled.SortingOrder;
        copy.SetFilled(true);
        return copy;
    }
}
