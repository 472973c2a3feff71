/*
 * Connects the bomb's events, variables and stored count to the logic that boosters share. A
 * request toggles the mode; an explosion in BombBoosterView sets bombUsed and later clears
 * bombModeActive, and this class listens to both to settle the charge.
 */
using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>The bomb's mode and charges. A charge pays for one explosion.</summary>
public sealed class BombBoosterController() : PayAfterUseBoosterController("Booster count is 0")
{
    public required IntVariablePrefStorage boosterBomb { get; init; }

    public required GameEvent evShowGetMoreBombBooster { get; init; }

    public required IntVariable initialBombsNum { get; init; }

    public required IntVariable bombBoosterCount { get; init; }

    public required IntVariable bombBoosterCountForWatchingAds { get; init; }

    public required GameEvent evBombBoosterActivationRequest { get; init; }

    public required BoolVariable bombUsed { get; init; }

    public required BoolVariable bombModeActive { get; init; }

    public void OnBombBoosterActivationRequest() => ToggleMode();

    public void CheckBombUsage() => ChargeIf(bombUsed);

    /// <summary>
    /// The order matters: the two events share a type, as do the count and the initial count, so
    /// swapping either pair would still compile.
    /// </summary>
    private protected override Wiring Wire() => new(
        evBombBoosterActivationRequest, OnBombBoosterActivationRequest, evShowGetMoreBombBooster, bombModeActive,
        bombBoosterCount, initialBombsNum, boosterBomb);

    protected override void OnCreate()
    {
        base.OnCreate();
        bombModeActive.AddListener(CheckBombUsage);
        bombUsed.AddListener(CheckBombUsage);
    }

    protected override void OnDestroy()
    {
        // Mirrors OnCreate, so that neither variable goes on calling a destroyed controller.
        base.OnDestroy();
        bombModeActive.RemoveListener(CheckBombUsage);
        bombUsed.RemoveListener(CheckBombUsage);
    }
}
