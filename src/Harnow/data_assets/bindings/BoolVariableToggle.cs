namespace DravikSDK.Variables;

/// <summary>Keeps a toggle and a variable in step. Bind <see cref="OnToggle"/> to the toggle's own output.</summary>
public sealed class BoolVariableToggle : Component
{
    public required Toggle toggle { get; init; }

    public required BoolVariable variable { get; init; }

    public void OnToggle(bool value)
    {
        // The toggle echoes a change of the variable from inside its raise, where a write would raise once more.
        if (variable.Value != value) variable.Value = value;
    }

    protected override void OnEnable()
    {
        toggle.IsOn = variable.Value;
        variable.AddListener(OnStateChanged);
    }

    protected override void OnDisable() => variable.RemoveListener(OnStateChanged);

    private void OnStateChanged(bool value) => toggle.IsOn = value;
}
