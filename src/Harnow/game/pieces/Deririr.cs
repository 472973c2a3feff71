using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>An offered piece: a shape of at least one cell, which always knows where on the board it fits.</summary>
public sealed partial class Deririr : Component
{
    public required GameEvent gridChanged { get; init; }

    public required GameEvent deririrDestroyed { get; init; }

    public required BoolVariable rotationModeActive { get; init; }

    public required BoolVariable rotationUsed { get; init; }

    /// <summary>The cells in tree order; the first is the anchor.</summary>
    public DeririrPiece[] deririrPieces { get; private set; } = [];

    public DeririrSpawnPoint? assignedSpawnPoint { get; set; }

    /// <summary>The world position of the piece's slot.</summary>
    public Vector3 originalSpawnPos { get; set; }

    /// <summary>The scale of the piece while it is dragged.</summary>
    public Vector3 originalScale { get; private set; }

    public Vector3 originalPos { get; private set; }

    public int originalSortingOrder { get; private set; }

    public int SortingOrder
    {
        get => deririrPieces[0].SortingOrder;
        set
        {
            foreach (var cell in deririrPieces) cell.SortingOrder = value;
        }
    }

    /// <summary>The least and the greatest coordinates among the world positions of one or more objects.</summary>
    public static (Vector3 Min, Vector3 Max) GetMinAndMaxPoints(IEnumerable<SceneObject> targets)
    {
        var positions = targets.Select(target => target.Transform.Position).ToList();
        return (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
    }

    public DeririrPiece[] GetChildDeririrPieces() => [.. SceneObject.GetAllInChildren<DeririrPiece>()];

    /// <summary>Tints the listed cells as about to be cleared, and gives the others their full colour.</summary>
    public void HighlightPieces(IReadOnlyList<DeririrPiece> deririrPiecesToHighlight)
    {
        foreach (var cell in deririrPieces) cell.ToggleState(true, deririrPiecesToHighlight.Contains(cell));
    }

    /// <summary>Shifts the cells so that the middle of the shape lies at the world's origin.</summary>
    public void MoveDeririrPiecesToCenter()
    {
        var (min, max) = CellBounds();
        foreach (var cell in deririrPieces) cell.Transform.Position -= (min + max) / 2;
    }

    /// <summary>Adds a collider around all the cells.</summary>
    public void GenerateCollider()
    {
        var (min, max) = CellBounds();
        SceneObject.Add(new BoxCollider { Size = (max - min).AsVector2() + deririrPieces[0].GetColliderSize() });
    }

    protected override void OnCreate()
    {
        deririrPieces = GetChildDeririrPieces();
        originalSortingOrder = SortingOrder;
        originalScale = Transform.LocalScale * (DeririrSpawner.instance.OrNull()?.scaleFactorOnDrag ?? 1);
        originalPos = Transform.LocalPosition;
        _grip = new Grip(deririrPieces);
    }

    protected override void OnEnable()
    {
        gridChanged.AddListener(ValidateState);
        ValidateState();
    }

    protected override void OnDisable()
    {
        gridChanged.RemoveListener(ValidateState);
        if (!DeririrSpawner.instance.Exists()) return;

        // Its routines have ended; it must not come back halfway through a flight or a turn.
        MoveToSpawnPosition();
        Transform.LocalScale = originalScale * DeririrSpawner.instance.scaleFactorOnSpawnPoint;
        CompleteTurn();
    }

    protected override void OnDestroy() => deririrDestroyed.Raise();

    private (Vector3 Min, Vector3 Max) CellBounds() =>
        GetMinAndMaxPoints(deririrPieces.Select(cell => cell.SceneObject));
}
