/*
 * Carries out the release of the pointer. A release that holds nothing plays a misclick effect;
 * otherwise the held piece or bomb is dropped. A piece that fits goes through Place, which clears
 * lines, checks for game over, saves and asks for the next set, in that order. Any other piece
 * returns to its slot.
 */
namespace Harnow;

// What a release does.
public sealed partial class InputHandler
{
    private const float ReturnSeconds = 0.1f;

    /// <summary>Whatever else it does, a release ends the press, so the input never stays locked.</summary>
    public void OnMouseButtonUp()
    {
        try
        {
            // A press that was refused or picked nothing left _isMouseDown false, so it ends here
            // even if a piece is still referenced.
            if (!_isMouseDown || !IsHoldingSomething)
            {
                if (isDragging.Value && Grid.instance.Exists()) ClearPreview();
                PlayMisclickEffect();
            }
            else if (IsPresent(Grid.instance, nameof(Grid))
                && IsPresent(TutorialManager.Instance, nameof(TutorialManager))
                && IsPresent(DeririrSpawner.instance, nameof(DeririrSpawner))
                && IsPresent(HarnowGameManager.instance, nameof(HarnowGameManager)))
            {
                ClearPreview();
                // The piece goes first. If there is none, IsHoldingSomething has already proved
                // that the bomb is there.
                if (_deririrToMoveOrNull.Exists()) Drop(_deririrToMoveOrNull);
                else if (_bombToMoveOrNull!.PlaceOverGrid()) GameStateSerializer.SaveCurrentState();
            }
        }
        finally
        {
            EndPress();
        }
    }

    private static void PlayMisclickEffect() =>
        HitByPointer()?.Get<MisclickHandler>()?.PlayMisclickEffect(PointerInWorld);

    private void Drop(Deririr piece)
    {
        _deririrToMoveOrNull = null;
        if (piece.CanBeReleasedOverGrid())
        {
            Place(piece);
            return;
        }

        piece.StopDrag();
        piece.ReturnToSpawnPoint(ReturnSeconds);
        // EndPress has not run yet, so isDragging still tells a tap from a drag. Only a tap in
        // rotation mode turns the piece.
        if (!isDragging.Value && rotationModeActive.Value) piece.Rotate();
    }

    private void Place(Deririr piece)
    {
        var (grid, spawner) = (Grid.instance, DeririrSpawner.instance);
        // Read before the piece is placed, for the combo effect further down.
        var position = piece.Transform.Position;
        if (TutorialManager.IsShowing) StartRoutine(TutorialManager.Instance.OnDeririrReleasedOverGrid());
        SoundsManager.instance.PlayDeririrPlacement();
        piece.PlaceOverGrid();
        // Lines must be cleared before the game over test, since the cells they free can make room
        // for a remaining piece.
        var lines = grid.CleanCompletedRowsAndColumns();
        if (lines > 0) HapticsManager.instance.Vibrate();

        // With no piece left, it is the next set that decides.
        var isGameOver = grid.IsGameOver() && !spawner.HasToSpawnNewDeririrs() && !TutorialManager.IsShowing;
        if (isGameOver) StartRoutine(HarnowGameManager.instance.GameOver(0));
        QKLogger.Log(isGameOver ? "GAME OVER2" : "GAME CAN CONTINUE");

        if (lines > 0) comboEffectPlayer.PlayComboEffect(lines, position);
        // This does not touch the resume flag, which GameOver clears, so a lost game is saved here
        // but not resumed.
        GameStateSerializer.SaveCurrentState();
        if (spawner.HasToSpawnNewDeririrs() && !TutorialManager.IsShowing)
            spawner.SpawnNewDeririrs(isWaitAnimation: lines > 0);
    }
}
