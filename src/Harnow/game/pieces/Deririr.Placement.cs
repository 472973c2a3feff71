namespace Harnow;

// Where the piece fits, and what happens when it is dropped there.
public sealed partial class Deririr
{
    private IReadOnlyList<GridPiece> _possibleSolution = GridPiece.EMPTY_LIST;

    /// <summary>The number of places at which the piece fits.</summary>
    public int possibleSolutionsCount { get; private set; }

    public bool CanBePlacedOnGrid() => _possibleSolution.Count > 0;

    public bool HasSingleSolution() => possibleSolutionsCount == 1;

    /// <summary>The board cells of the last place, in board order, at which the piece fits.</summary>
    public IReadOnlyList<GridPiece> GetPossibleSolution() => _possibleSolution;

    public bool CanBeReleasedOverGrid() => FindDeririrPiecesToFill().Count > 0;

    /// <summary>The board cells under the piece; none unless each of its cells has a free one to itself.</summary>
    public IReadOnlyList<GridPiece> FindDeririrPiecesToFill()
    {
        var grid = Grid.instance;
        if (grid.Exists() && grid.HasCells) return FindDeririrPiecesToFill(grid.ReadCellPositions());

        // Without a board the first cell finds nothing, and its log says why.
        deririrPieces[0].SetNearestGridPiece();
        return GridPiece.EMPTY_LIST;
    }

    // The board's cells stand still while the piece is held over them, so their positions are read once.
    private IReadOnlyList<GridPiece> FindDeririrPiecesToFill(CellPositions cellPositions)
    {
        for (var i = 0; i < deririrPieces.Length; i++)
        {
            deririrPieces[i].SetNearestGridPiece(cellPositions);
            var under = deririrPieces[i].LastNearestGridPieceOrNull;
            if (under is null || under.isFilled) return GridPiece.EMPTY_LIST;
            if (TutorialManager.IsShowing && !under.isTutorialFillable) return GridPiece.EMPTY_LIST;
            foreach (var earlier in deririrPieces.AsSpan(0, i))
            {
                if (earlier.LastNearestGridPieceOrNull == under) return GridPiece.EMPTY_LIST;
            }
        }

        return Array.ConvertAll(deririrPieces, cell => cell.LastNearestGridPieceOrNull!);
    }

    /// <summary>Fills the cells that <see cref="CanBeReleasedOverGrid"/> found, and uses the piece up.</summary>
    public void PlaceOverGrid()
    {
        foreach (var cell in deririrPieces)
        {
            if (cell.LastNearestGridPieceOrNull is { } under) under.SetFilled(true);
            else Log.Error("[Deririr][FillNearestGridPieces] nearest piece is null");
        }

        if (!TutorialManager.IsShowing) ScoreHandler.instance.increaseScore(deririrPieces.Length);
        SceneObject.DestroyImmediately();
        deririrDestroyed.Raise();
    }

    private void ValidateState()
    {
        ValidatePlacement();
        if (isBeingDragged) return;
        foreach (var cell in deririrPieces) cell.ToggleState(CanBePlacedOnGrid(), isDragging: false);
    }

    // Holds the piece over every board cell in turn, so the answer comes from the very test that a drop has to pass.
    private void ValidatePlacement()
    {
        (possibleSolutionsCount, _possibleSolution) = (0, GridPiece.EMPTY_LIST);
        var (position, scale) = (Transform.LocalPosition, Transform.LocalScale);
        Transform.LocalScale = originalScale;
        var fromAnchor = Transform.Position - deririrPieces[0].Transform.Position;
        var grid = Grid.instance;
        var cellPositions = grid.HasCells ? grid.ReadCellPositions() : null;
        foreach (var cell in grid.GridPieces)
        {
            // The piece's first cell lands on this very cell, so a filled one rules the place out before it is tried.
            if (cell.isFilled) continue;
            Transform.Position = cell.Transform.Position + fromAnchor;
            var fits = cellPositions is null ? FindDeririrPiecesToFill() : FindDeririrPiecesToFill(cellPositions);
            if (fits is not { Count: > 0 } solution) continue;
            _possibleSolution = solution;
            possibleSolutionsCount++;
        }

        (Transform.LocalPosition, Transform.LocalScale) = (position, scale);
    }
}
