/*
 * Reads the pointer once a frame and runs a press through its stages. OnMouseButtonDown picks a
 * piece or bomb and sets _isMouseDown; once HasBecomeDrag agrees, isDragging goes on and OnDrag
 * moves the held thing and updates the preview every frame. OnMouseButtonUp performs the turn, and
 * EndPress clears both flags for the next press.
 */
using System.Runtime.CompilerServices;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>Turns the pointer into moves: a press picks, a drag previews, and a release is the turn.</summary>
public sealed partial class InputHandler : Component
{
    // A press that moves more pixels or lasts more seconds than these is a drag; any other is a tap.
    private const float dragStartTrashold = 0.1f;
    private const float rotationActivationMaxDelay = 0.25f;

    private bool _isMouseDown;
    private Deririr? _deririrToMoveOrNull;
    private BombBoosterView? _bombToMoveOrNull;
    private Vector2 _mouseDragStartPosition;
    /// <summary>
    /// Seconds since the current press began, compared with rotationActivationMaxDelay.
    /// </summary>
    private float _tapDuration;

    public required BoolVariable rotationModeActive { get; init; }

    public required BoolVariable exchangeModeActive { get; init; }

    public required ComboEffectPlayer comboEffectPlayer { get; init; }

    public required BoolVariable isDragging { get; init; }

    private bool IsHoldingSomething => _deririrToMoveOrNull.Exists() || _bombToMoveOrNull is { IsLive: true };

    private static Vector3 PointerInWorld => Camera.Main.ScreenToWorld(Pointer.Position);

    /// <summary>The piece under the pointer, or that of the slot under it. A hidden piece cannot be picked.</summary>
    public Deririr? GetClickedDeririr()
    {
        var hit = HitByPointer();
        // A hit on the piece itself wins; the slot's assigned piece is the fallback, so a tap
        // beside a small piece still picks it.
        var piece = hit?.GetInParents<Deririr>() ?? hit?.Get<DeririrSpawnPoint>()?.assignedDeririr;
        return piece is { IsLive: true } ? piece : null;
    }

    public BombBoosterView? GetClickedBomb() => HitByPointer()?.GetInParents<BombBoosterView>();

    public void OnMouseButtonDown()
    {
        var manager = HarnowGameManager.instance;
        // No press starts during an exchange, a running drag or after game over. _isMouseDown then
        // stays false, and the release counts as a misclick.
        if (exchangeModeActive.Value || isDragging.Value || !manager.Exists() || manager.IsGameOver) return;

        _mouseDragStartPosition = Pointer.Position;
        _deririrToMoveOrNull = GetClickedDeririr();
        _bombToMoveOrNull = GetClickedBomb();
        if (_deririrToMoveOrNull is { } piece && TutorialManager.IsShowing)
        {
            var tutorial = TutorialManager.Instance;
            // The tutorial accepts only the piece of the current step's slot. Returning before
            // _isMouseDown is set makes the press count as empty, although the piece is already
            // stored.
            if (piece.assignedSpawnPoint != tutorial.currentShownTutorialStep.clickableSpawnPoint) return;
            tutorial.tutorialhand.StopMoveAndHide();
        }

        _tapDuration = 0;
        _isMouseDown = IsHoldingSomething;
    }

    /// <summary>One frame of a drag.</summary>
    public void OnDrag()
    {
        var grid = Grid.instance;
        if (!IsPresent(grid, nameof(Grid))) return;
        if (_deririrToMoveOrNull.OrNull() is { } piece)
        {
            piece.OnDrag();
            var cells = piece.FindDeririrPiecesToFill();
            // The hint is given only when a single solution is left; otherwise the empty list
            // shows none.
            var hint = piece.HasSingleSolution() ? piece.GetPossibleSolution() : GridPiece.EMPTY_LIST;
            grid.UpdateHighlightning(cells, hint);
            piece.HighlightPieces(grid.FilterDeririrPiecesThatWillBeRemoved(cells, piece.deririrPieces));
        }
        else if (_bombToMoveOrNull is { IsLive: true } bomb)
        {
            var cells = bomb.FindGridPiecesToRemove();
            bomb.OnDrag();
            grid.UpdateHighlightningForRemoving(cells);
        }
        else
        {
            ClearPreview();
        }
    }

    internal static SceneObject? HitByPointer() => BoxCollider.At(PointerInWorld.AsVector2())?.SceneObject;

    protected override void OnFrame()
    {
        // Time is added before a new press is handled, because that press sets the duration back
        // to 0.
        if (_isMouseDown) _tapDuration += Time.Delta;
        if (Pointer.WentDown) OnMouseButtonDown();
        // Handled before the drag test below, so a release has already cleared both flags and no
        // drag step follows it in the same frame.
        if (Pointer.WentUp) OnMouseButtonUp();

        if (isDragging.Value) OnDrag();
        else if (_isMouseDown && HasBecomeDrag()) isDragging.Value = true;
    }

    // The variable outlives the scene, and would lock the input of the next one.
    protected override void OnDisable() => EndPress();

    private static void ClearPreview() => Grid.instance.UpdateHighlightning(GridPiece.EMPTY_LIST, GridPiece.EMPTY_LIST);

    /// <summary>
    /// The compiler fills in the caller's name, so a missing grid during a drag logs
    /// "[InputHandler][OnDrag] Grid is null".
    /// </summary>
    private static bool IsPresent(Component? part, string name, [CallerMemberName] string caller = "")
    {
        if (!part.Exists()) Log.Error($"[InputHandler][{caller}] {name} is null");
        return part.Exists();
    }

    /// <summary>
    /// Either limit is enough. Holding still for 0.3 seconds is a drag, and so is moving one pixel
    /// at once; 0.2 seconds without movement is still a tap.
    /// </summary>
    private bool HasBecomeDrag() =>
        _tapDuration > rotationActivationMaxDelay
        || Vector2.Distance(Pointer.Position, _mouseDragStartPosition) > dragStartTrashold;

    /// <summary>
    /// The held piece and bomb stay referenced, but count for nothing until a new press sets
    /// _isMouseDown again.
    /// </summary>
    private void EndPress()
    {
        isDragging.Value = false;
        _isMouseDown = false;
    }
}
