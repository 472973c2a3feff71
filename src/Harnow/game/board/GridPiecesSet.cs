namespace Harnow;

/// <summary>A row of the board from left to right, or a column from top to bottom.</summary>
public sealed class GridPiecesSet(int count, GridPiecesSet.Type setType)
{
    public enum Type { column, row }

    public Type setType { get; } = setType;

    public GridPiece[] gridPieces { get; } = new GridPiece[count];

    public bool AllPiecesFilled() => CanBeCompletedWithPieces(GridPiece.EMPTY_LIST);

    public bool CanBeCompletedWithPieces(IReadOnlyList<GridPiece> piecesToFill)
    {
        foreach (var cell in gridPieces)
        {
            if (!cell.isFilled && !piecesToFill.Contains(cell)) return false;
        }

        return true;
    }

    public void Clean()
    {
        foreach (var cell in gridPieces) cell.SetFilled(false);
    }
}
