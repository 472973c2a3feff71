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
        var cells = Grid.instance.GridPieces;
        if (cells.Count == 0 || !cells[0].Exists())
        {
            Log.Info(cells.Count == 0 ? "no elements - return" : "null 2 - return");
            return;
        }

        var position = Transform.Position.AsVector2();
        var best = nearestPieceDistanceTrashold;
        for (var i = 0; i < cells.Count; i++)
        {
            var distance = Vector2.DistanceSquared(cells[i].Transform.Position.AsVector2(), position);
            if (distance < best) (best, LastNearestGridPieceOrNull) = (distance, cells[i]);
        }
    }
}
