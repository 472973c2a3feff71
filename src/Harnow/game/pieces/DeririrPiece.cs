namespace Harnow;

/// <summary>One square cell of a piece or of the bomb.</summary>
public sealed class DeririrPiece : Component
{
    /// <summary>With <see cref="pieceSizeY"/>, the diagonal within which a board cell matches.</summary>
    public float pieceSizeX { get; init; } = 0.48f;

    public float pieceSizeY { get; init; } = 0.48f;

    /// <summary>The square of that diagonal.</summary>
    public float nearestPieceDistanceTrashold => pieceSizeX * pieceSizeX + pieceSizeY * pieceSizeY;

    public required BoxCollider coll { get; init; }

    public SpriteRenderer sr { get => field ??= SceneObject.GetInChildren<SpriteRenderer>()!; init; }

    public Color colorActive { get; init; } = Color.White;

    public Color colorInactive { get; init; } = new(1, 1, 1, 0.5f);

    public Color colorHighlight { get; init; } = GridPiece.colorHighlight;

    public bool active { get; private set; }

    public GridPiece? LastNearestGridPieceOrNull { get; private set; }

    public int SortingOrder
    {
        get => sr.SortingOrder;
        set => sr.SortingOrder = value;
    }

    public Vector2 GetColliderSize() => coll.Bounds.Size;

    public void ToggleState(bool active, bool isDragging)
    {
        this.active = active;
        sr.Color = !active ? colorInactive : isDragging ? colorHighlight : colorActive;
    }

    /// <summary>Looks for the board cell under this one; of two equally near, the first in board order wins.</summary>
    public void SetNearestGridPiece()
    {
        LastNearestGridPieceOrNull = null;
        if (!Grid.instance.Exists()) return;
        if (!Grid.instance.HasCells)
        {
            Log.Info(Grid.instance.GridPieces.Count == 0 ? "no elements - return" : "null 2 - return");
            return;
        }

        SetNearestGridPiece(Grid.instance.ReadCellPositions());
    }

    /// <summary>The same, against the cells' positions that <see cref="Grid.ReadCellPositions"/> gave.</summary>
    public void SetNearestGridPiece(CellPositions cellPositions)
    {
        var nearest = cellPositions.Nearest(Transform.Position.AsVector2(), nearestPieceDistanceTrashold);
        LastNearestGridPieceOrNull = nearest < 0 ? null : Grid.instance.GridPieces[nearest];
    }
}
