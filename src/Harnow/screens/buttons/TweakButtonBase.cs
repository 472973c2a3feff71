/*
 * Passes the setting's value to the isOn event when the button is enabled, and again whenever the
 * variable notifies it.
 */
using DravikSDK.Events.Responses;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>A button that shows whether a setting is on.</summary>
public abstract class TweakButtonBase : Component
{
    public BoolVymarEvent isOn { get; init; } = [];

    public required BoolVariable isTweakEnabled { get; init; }

    protected void ValidateView() => isOn.Invoke(isTweakEnabled.Value);

    protected override void OnEnable()
    {
        isTweakEnabled.AddListener(ValidateView);
        // Catches up with changes made while the button was disabled and not listening.
        ValidateView();
    }

    protected override void OnDisable() => isTweakEnabled.RemoveListener(ValidateView);
}
