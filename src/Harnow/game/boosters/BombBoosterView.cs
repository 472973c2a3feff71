using DravikSDK.Events.Responses;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>The bomb, which is dragged like a piece and removes the blocks under its cells.</summary>
/// <remarks>The scene enables it, and so puts it back in its place, whenever the bomb mode goes on.</remarks>
public sealed partial class BombBoosterView : Component
{
    private const float ExplosionSeconds = 0.5f;
    private const float ReturnSeconds = 0.25f;

    /// <summary>With <see cref="pieceSizeY"/>, the diagonal within which the aim snaps to the board.</summary>
    public float pieceSizeX { get; init; } = 0.48f;

    public float pieceSizeY { get; init; } = 0.48f;

    public VymarEvent onExplosionStart { get; } = [];

    public BoolVymarEvent isTutorialActive { get; } = [];

    public BoolVymarEvent isAimActive { get; } = [];

    public BoolVymarEvent isBombActive { get; } = [];

    public required BoolVariable bombUsed { get; init; }

    public required BoolVariable bombModeActive { get; init; }

    public required SceneObject aimWidget { get; init; }

    public required DeririrPiece centerDeririrPiece { get; init; }

    /// <summary>The cells by which the aim snaps.</summary>
    public required List<DeririrPiece> cornerPieces { get; init; }

    /// <summary>The hint shows while this is false.</summary>
    public required BoolVariable tutorialPlayed { get; init; }

    public required List<DeririrPiece> deririrPieces { get; init; }

    public void ToggleAim(bool active) => isAimActive.Invoke(active);

    /// <summary>The filled board cells under the bomb, each once.</summary>
    public List<GridPiece> FindGridPiecesToRemove()
    {
        List<GridPiece> cells = [];
        foreach (var piece in deririrPieces)
        {
            piece.SetNearestGridPiece();
            if (piece.LastNearestGridPieceOrNull is { isFilled: true } cell && !cells.Contains(cell)) cells.Add(cell);
        }

        return cells;
    }

    /// <returns>Whether the bomb exploded. Over no block, it flies back instead.</returns>
    public bool PlaceOverGrid()
    {
        StopDrag();
        var cells = FindGridPiecesToRemove();
        if (cells.Count == 0)
        {
            ReturnToSpawnPoint(ReturnSeconds);
            return false;
        }

        ScoreHandler.instance.increaseScore(cells.Count);
        Log.Info($"[BombBoosterView][PlaceOverGrid] Removing {cells.Count} pieces");
        StartRoutine(Explode(cells));
        return true;
    }

    protected override void OnCreate()
    {
        (_originalSpawnPos, _originalScale) = (Transform.Position, Transform.LocalScale);
        _grip = new Grip(deririrPieces);
    }

    protected override void OnEnable()
    {
        (Transform.Position, Transform.LocalScale) = (_originalSpawnPos, _originalScale);
        isBombActive.Invoke(true);
        isTutorialActive.Invoke(!tutorialPlayed.Value);
    }

    protected override void OnDisable() => StopDrag();

    private IEnumerator<Wait> Explode(List<GridPiece> cells)
    {
        bombUsed.Value = true;
        Grid.instance.PlayRemoveEffectByBomb(cells, centerDeririrPiece.Transform.Position);
        SoundsManager.instance.PlayBombExplosion();
        HapticsManager.instance.Vibrate();
        isBombActive.Invoke(false);
        ToggleAim(false);
        onExplosionStart.Invoke();
        yield return Wait.Seconds(ExplosionSeconds);
        bombModeActive.Value = false;
    }

    // The aim marks where the bomb's centre would be with its best-placed corner exactly on a board cell.
    private void UpdateAim()
    {
        Vector2? snap = null;
        var best = pieceSizeX * pieceSizeX + pieceSizeY * pieceSizeY;
        foreach (var corner in cornerPieces)
        {
            if (corner.LastNearestGridPieceOrNull is not { } cell) continue;
            var offset = (cell.Transform.Position - corner.Transform.Position).AsVector2();
            if (offset.LengthSquared() < best) (best, snap) = (offset.LengthSquared(), offset);
        }

        if (snap is null) aimWidget.Transform.LocalPosition = default;
        else aimWidget.Transform.Position = centerDeririrPiece.Transform.Position + new Vector3(snap.Value, 0);
        ToggleAim(snap is not null);
    }
}
