using DravikSDK.Events.Listeners;
using DravikSDK.Variables;

namespace DravikSDK.References;

/// <summary>The root of the references, for code that does not know their value type.</summary>
public abstract class BaseReference;

/// <summary>A field that holds either a constant of its own or a shared variable.</summary>
public class BaseReference<TBase, TVariable> : BaseReference where TVariable : BaseVariable<TBase>
{
    public BaseReference()
    {
    }

    public BaseReference(TBase baseValue) => (_useConstant, _constantValue) = (true, baseValue);

    public bool _useConstant { get; set; }

    public TBase _constantValue { get; set; } = default!;

    public TVariable? _variable { get; set; }

    /// <summary>Setting it, even to none, ends the use of the constant.</summary>
    public TVariable? Variable
    {
        get => _variable;
        set => (_useConstant, _variable) = (false, value);
    }

    /// <summary>While no variable is in use, a write goes to the constant, which is used from then on.</summary>
    public TBase Value
    {
        get => VariableInUse is { } variable ? variable.Value : _constantValue;
        set
        {
            if (VariableInUse is { } variable) variable.Value = value;
            else (_useConstant, _constantValue) = (true, value);
        }
    }

    public bool IsValueDefined => _useConstant || _variable.Exists();

    private TVariable? VariableInUse => _useConstant ? null : _variable.OrNull();

    /// <summary>A reference of the same class that shares the variable.</summary>
    public BaseReference CreateCopy() => (BaseReference)MemberwiseClone();

    public void AddListener(IGameEventListener listener) => _variable.OrNull()?.AddListener(listener);

    public void RemoveListener(IGameEventListener listener) => _variable.OrNull()?.RemoveListener(listener);

    public void AddListener(Action action) => _variable.OrNull()?.AddListener(action);

    public void RemoveListener(Action action) => _variable.OrNull()?.RemoveListener(action);

    public override string ToString() => Value?.ToString() ?? "null";
}
