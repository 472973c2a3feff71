/*
 * Keeps the exchange, bomb and rotation boosters from being used together. Each change of a mode
 * recomputes all three interactable flags, and OnEnable sets them once at the start. The listeners
 * stay from OnCreate to OnDestroy, so they also run while the component is disabled.
 */
using DravikSDK.Variables;

namespace Harnow;

/// <summary>Lets only one booster be in use at a time.</summary>
public sealed class BoostersController : Component
{
    public required BoolVariable exchangeModeActive { get; init; }

    public required BoolVariable exchangeBoosterInteractable { get; init; }

    public required BoolVariable bombModeActive { get; init; }

    public required BoolVariable bombBoosterInteractable { get; init; }

    public required BoolVariable rotationModeActive { get; init; }

    public required BoolVariable rotationBoosterInteractable { get; init; }

    /// <summary>While true, a booster in use holds interstitials back.</summary>
    public required BoolVariable improvedIntersAbTestActive { get; init; }

    /// <summary>
    /// Built on first use and then kept, so the listeners are added to and removed from the same
    /// three variables.
    /// </summary>
    private BoolVariable[] Modes => field ??= [exchangeModeActive, bombModeActive, rotationModeActive];

    public void ValidateInteractableState()
    {
        // A booster's own mode is left out of its test. With bomb mode on, exchange and rotation
        // become false while the bomb stays true.
        bombBoosterInteractable.Value = !exchangeModeActive.Value && !rotationModeActive.Value;
        exchangeBoosterInteractable.Value = !bombModeActive.Value && !rotationModeActive.Value;
        rotationBoosterInteractable.Value = !bombModeActive.Value && !exchangeModeActive.Value;
    }

    public bool IsIntersAllowed() => !improvedIntersAbTestActive.Value || !Array.Exists(Modes, mode => mode.Value);

    protected override void OnCreate()
    {
        foreach (var mode in Modes) mode.AddListener(ValidateInteractableState);
        AdNetworksManager.instance?.AddAdsAllowChecker(IsIntersAllowed);
    }

    protected override void OnEnable() => ValidateInteractableState();

    protected override void OnDestroy()
    {
        foreach (var mode in Modes) mode.RemoveListener(ValidateInteractableState);
        AdNetworksManager.instance?.RemoveAdsAllowChecker(IsIntersAllowed);
    }
}
