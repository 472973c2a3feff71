namespace Harnow;

/// <summary>The parent of the board's cells.</summary>
public sealed class GridPiecesContainer : Component
{
    /// <summary>The mean of the cells' local positions.</summary>
    public Vector3 GetCenterPosition()
    {
        var cells = Grid.instance.GridPieces;
        var total = cells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Transform.LocalPosition);
        return total / Math.Max(1, cells.Count);
    }

    public void MoveToCenter() => Transform.LocalPosition -= GetCenterPosition();
}
