namespace Harnow;

/// <summary>Vibrates the device while the vibration switch is on, and once as it is turned on.</summary>
public sealed class HapticsManager : SwitchedManager<HapticsManager>
{
    public void Vibrate()
    {
        if (isEnabled.Value) Sdk.Get<IVibrator>().Vibrate();
    }

    protected override void OnSwitched(bool isOn) => Vibrate();
}
