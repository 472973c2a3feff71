namespace Harnow.Content;

/// <summary>Acts whenever its object is switched on or off.</summary>
internal sealed class OnSwitched(Action? on = null, Action? off = null) : Component
{
    protected override void OnEnable() => on?.Invoke();

    protected override void OnDisable() => off?.Invoke();
}
