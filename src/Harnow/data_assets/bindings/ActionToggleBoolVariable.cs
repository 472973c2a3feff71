using DravikSDK.Variables;

namespace DravikSDK.Actions;

/// <summary>Lets a control set or flip a variable.</summary>
public sealed class ActionToggleBoolVariable : Component
{
    public required BoolVariable variable { get; init; }

    public void SetValue(bool value) => variable.Value = value;

    public void Flip() => variable.Value = !variable.Value;
}
