using DravikSDK.Events.Game_Events;

namespace Harnow;

/// <summary>The board: which cells are filled, and what a drop would do to them.</summary>
public sealed partial class Grid : Component
{
    private readonly List<GridPiece> _gridPieces = [];
    private GridPiecesSet[] _rowsThenColumns = [];
    private readonly CellPositions _cellPositions = new();

    public static Grid instance { get; private set; } = null!;

    public required GameEvent gridChanged { get; init; }

    /// <summary>Raised once, when the board has been built.</summary>
    public required GameEvent gameStarted { get; init; }

    public required GameEvent gridLinesRemoved { get; init; }

    public required int rowsCount { get; init; }

    public required int columnsCount { get; init; }

    /// <summary>Added to half a cell's size, it gives the step between neighbours.</summary>
    public required float distanceBetweenGroundPieces { get; init; }

    public required Template<GridPiece> gridPiece { get; init; }

    public GridPiecesSet[] rows { get; private set; } = [];

    public GridPiecesSet[] columns { get; private set; } = [];

    public GridPiecesContainer gridPiecesContainer { get; private set; } = null!;

    /// <summary>Every cell in board order: row by row from the top, each row from the left.</summary>
    public IReadOnlyList<GridPiece> GridPieces => _gridPieces;

    /// <summary>The board has cells, and the first of them still exists.</summary>
    public bool HasCells => _gridPieces.Count > 0 && _gridPieces[0].Exists();

    /// <summary>The world position of each cell, in board order, as it is now; valid until the next call.</summary>
    public CellPositions ReadCellPositions()
    {
        _cellPositions.Read(_gridPieces, static cell => cell.Transform.Position);
        return _cellPositions;
    }

    public void GenerateGrid()
    {
        rows = [.. Enumerable.Range(0, rowsCount).Select(_ => new GridPiecesSet(columnsCount, GridPiecesSet.Type.row))];
        columns =
            [.. Enumerable.Range(0, columnsCount).Select(_ => new GridPiecesSet(rowsCount, GridPiecesSet.Type.column))];
        _rowsThenColumns = [.. rows, .. columns];
        _gridPieces.Clear();
        for (var row = 0; row < rowsCount; row++)
        {
            for (var column = 0; column < columnsCount; column++) AddCell(row, column);
        }

        gridPiecesContainer.MoveToCenter();
        gridChanged.Raise();
        gameStarted.Raise();
    }

    /// <summary>True when no offered piece fits, and so also when none is offered.</summary>
    public bool IsGameOver() =>
        !DeririrSpawner.instance.SpawnedDeririrs.Any(piece => piece.Exists() && piece.CanBePlacedOnGrid());

    /// <summary>Previews a drop on some cells and marks the hint. Two empty lists clear the preview.</summary>
    public void UpdateHighlightning(IReadOnlyList<GridPiece> piecesToFill, IReadOnlyList<GridPiece> solution)
    {
        foreach (var cell in _gridPieces)
        {
            cell.ToggleHighlight(false);
            cell.ToggleAvailableToPlace(piecesToFill.Contains(cell));
            cell.ToggleSolution(solution.Contains(cell));
        }

        foreach (var line in _rowsThenColumns)
        {
            if (!line.CanBeCompletedWithPieces(piecesToFill)) continue;
            foreach (var cell in line.gridPieces) cell.ToggleHighlight(true);
        }
    }

    /// <summary>Previews the removal of some cells by the bomb.</summary>
    public void UpdateHighlightningForRemoving(IReadOnlyList<GridPiece> piecesToFill)
    {
        UpdateHighlightning(GridPiece.EMPTY_LIST, GridPiece.EMPTY_LIST);
        foreach (var cell in piecesToFill) cell.ToggleHighlight(true);
    }

    /// <summary>A piece's cells in the lines that its drop would complete, once for each such line.</summary>
    public List<DeririrPiece> FilterDeririrPiecesThatWillBeRemoved(
        IReadOnlyList<GridPiece> gridPiecesToFill, IReadOnlyList<DeririrPiece> deririrPieces)
    {
        List<DeririrPiece> removed = [];
        foreach (var line in _rowsThenColumns)
        {
            if (!line.CanBeCompletedWithPieces(gridPiecesToFill)) continue;
            foreach (var cell in deririrPieces)
            {
                if (Array.IndexOf(line.gridPieces, cell.LastNearestGridPieceOrNull) >= 0) removed.Add(cell);
            }
        }

        return removed;
    }

    public bool[] GetCurrentGridConfiguration() => [.. _gridPieces.Select(cell => cell.isFilled)];

    /// <summary>Takes a fill state with one entry for each cell, and ignores any other. It raises no event.</summary>
    public void SetGridByConfiguration(bool[] gridFillMap)
    {
        if (gridFillMap.Length != _gridPieces.Count) return;
        foreach (var (cell, isFilled) in _gridPieces.Zip(gridFillMap))
        {
            cell.SetFilled(isFilled);
            cell.SetIlluminated(false);
            cell.SetTutorialFillable(true);
        }
    }

    public void TurnOffAllTutorialFillablePieces()
    {
        foreach (var cell in _gridPieces)
        {
            cell.SetIlluminated(false);
            cell.SetTutorialFillable(false);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        gridPiecesContainer = SceneObject.GetInChildren<GridPiecesContainer>()!;
        GenerateGrid();
    }

    private void AddCell(int row, int column)
    {
        var cell = gridPiece.Instantiate();
        cell.SceneObject.SetParent(gridPiecesContainer.SceneObject);
        var step = new Vector2(cell.GetWidth(), cell.GetHeight()) / 2 + new Vector2(distanceBetweenGroundPieces);
        cell.Transform.Position = new Vector3(step.X * column, step.Y * -row, cell.Transform.Position.Z);
        cell.Name = $" piece_row_{row} piece_col_{column}";
        rows[row].gridPieces[column] = columns[column].gridPieces[row] = cell;
        _gridPieces.Add(cell);
    }
}
