/*
 * Reacts to the shared mode variables, whose listeners the spawner registers in OnCreate. Exchange
 * mode replaces the whole set through the same _delivery routine that ordinary spawns use, bomb
 * mode hides the pieces, and rotation mode marks the slots that hold one.
 */
using DravikSDK.Variables;

namespace Harnow;

// What the three booster modes do to the offered pieces.
public sealed partial class DeririrSpawner
{
    private const float ExchangePauseSeconds = 0.5f;

    private bool _isExchangeChoreographyPlaying;

    public required BoolVariable exchangeModeActive { get; init; }

    public required BoolVariable rotationModeActive { get; init; }

    public required BoolVariable bombModeActive { get; init; }

    /// <summary>While false, the first slot with a piece shows the hint in rotation mode.</summary>
    public required BoolVariable tutorialRotationPlayed { get; init; }

    public void SwitchBoosterModesOff()
    {
        bombModeActive.Value = false;
        rotationModeActive.Value = false;
        exchangeModeActive.Value = false;
    }

    private void OnExchangeModeChanged()
    {
        // The listener also hears the mode being switched off, which must not start an exchange.
        if (!exchangeModeActive.Value || _isExchangeChoreographyPlaying) return;
        EndDelivery();
        _delivery = StartRoutine(Exchange());
    }

    private IEnumerator<Wait> Exchange()
    {
        _isExchangeChoreographyPlaying = true;
        SoundsManager.instance.PlayRefresh();
        foreach (var piece in SpawnedDeririrs) piece.OrNull()?.PlayDestroyEffect();
        // Drawn before the save, so that SpawnedDeririrIndexes already describes the coming set
        // when the state is written.
        GenerateRandomDeririrsIndexes();
        GameStateSerializer.SaveCurrentState();
        yield return Wait.Seconds(ExchangePauseSeconds);
        yield return Wait.For(DeririrSpawnRoutine(saveState: true, playSpawnSound: true, isWaitAnimation: false));
        exchangeModeActive.Value = false;
        _isExchangeChoreographyPlaying = false;
    }

    private void HidePiecesInBombMode()
    {
        foreach (var piece in SpawnedDeririrs) piece.OrNull()?.SceneObject.SetActive(!bombModeActive.Value);
    }

    private void RenewSlotEffects()
    {
        var isHintDue = !tutorialRotationPlayed.Value;
        foreach (var (i, slot) in deririrSpawnPoints.Index())
        {
            var canRotate = rotationModeActive.Value && PieceIn(i) is not null;
            slot.ToggleRotationEffect(canRotate);
            slot.ToggleTutorial(canRotate && isHintDue);
            // The first slot that can rotate uses up the hint: with slot 0 empty and pieces in 1
            // and 2, only slot 1 shows it.
            isHintDue &= !canRotate;
        }
    }
}
