namespace Harnow;

/// <summary>The kit's own panel with the do-not-sell switch.</summary>
public sealed class CPPAPanel : Component
{
    private Action<bool>? _callback;

    public required Toggle _toggleAnalytics { get; init; }

    public bool ToggleState { get; private set; }

    public void ShowPanel(Action<bool> callback, bool currentState)
    {
        // The state comes first: switching on with the old one would report a choice that the user never made.
        (_callback, ToggleState) = (callback, currentState);
        SceneObject.SetActive(true);
        _toggleAnalytics.IsOn = currentState;
    }

    public void OnToggle(bool isOn)
    {
        ToggleState = isOn;
        _callback?.Invoke(isOn);
    }

    protected override void OnCreate() => _toggleAnalytics.ValueChanged.AddListener(OnToggle);

    protected override void OnEnable() => _toggleAnalytics.IsOn = ToggleState;
}
