using System.Globalization;
using DravikSDK.Variables;

namespace DravikSDK;

/// <summary>Puts out a variable's number as text, when enabled and at every change.</summary>
public sealed class TextIntVariableUpdateListener : Component
{
    public required IntVariable variable { get; init; }

    public StringVymarEvent onUpdate { get; init; } = [];

    public void OnVariableUpdate() => onUpdate.Invoke(variable.Value.ToString(CultureInfo.InvariantCulture));

    protected override void OnEnable()
    {
        variable.AddListener(OnVariableUpdate);
        OnVariableUpdate();
    }

    protected override void OnDisable() => variable.RemoveListener(OnVariableUpdate);
}
