/*
 * Connects the rotation's variables and events to the pay-after-use rules of its base class. A
 * request toggles the mode, and each change of the mode runs CheckRotationUsage, which settles the
 * charge.
 */
using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>The rotation's mode and charges. A charge pays for any number of turns until the mode goes off.</summary>
public sealed class RotationBoosterController() : PayAfterUseBoosterController("Rotation booster count is 0")
{
    public required IntVariablePrefStorage boosterRotation { get; init; }

    public required GameEvent evRotationBoosterActivationRequest { get; init; }

    public required GameEvent evShowGetMoreRotationBooster { get; init; }

    public required IntVariable rotationBoosterCount { get; init; }

    public required IntVariable rotationBoosterCountForWatchingAds { get; init; }

    public required BoolVariable rotationUsed { get; init; }

    public required BoolVariable rotationModeActive { get; init; }

    public required IntVariable rotationBoosterInitialNum { get; init; }

    public void OnRotationBoosterActivationRequest() => ToggleMode();

    /// <summary>
    /// Does nothing while the mode is on or if rotationUsed is false. With 3 charges, switching on,
    /// turning twice and switching off leaves 2; switching on and off without a turn leaves 3.
    /// </summary>
    public void CheckRotationUsage() => ChargeIf(rotationUsed);

    private protected override Wiring Wire() => new(
        evRotationBoosterActivationRequest, OnRotationBoosterActivationRequest, evShowGetMoreRotationBooster,
        rotationModeActive, rotationBoosterCount, rotationBoosterInitialNum, boosterRotation);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The charge hangs on the variable rather than on the toggle, so it is also taken when
        // other code ends the mode.
        rotationModeActive.AddListener(OnRotationModeChanged);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        rotationModeActive.RemoveListener(OnRotationModeChanged);
    }

    private void OnRotationModeChanged() => CheckRotationUsage();
}
