using DravikSDK.Events.Game_Events;
using DravikSDK.References;

namespace DravikSDK.Variables;

/// <summary>A shared asset that holds one value and raises itself when the value changes.</summary>
public abstract class BaseVariable : GameEventBase
{
    public abstract bool IsClamped { get; }

    public abstract bool Clampable { get; }

    public abstract bool ReadOnly { get; }

    public abstract Type Type { get; }

    public abstract Type ReferenceType { get; }

    public abstract object? BaseValue { get; set; }

    public abstract bool UseDefaultValue { get; }
}

/// <inheritdoc/>
public abstract class BaseVariable<T> : BaseVariable
{
    private T _current = default!;
    private T _oldValue = default!;

    /// <summary>The value that the asset starts with.</summary>
    public T _value { private get => _current; init => _current = _oldValue = value; }

    public bool _readOnly { get; init; }

    /// <summary>Whether <see cref="DefaultValue"/> is written when the asset is loaded.</summary>
    public bool _useDefaultValue { get; init; }

    /// <summary>Whether a refused write is logged.</summary>
    public bool _raiseWarning { get; init; } = true;

    public bool _isClamped { get; init; }

    public T _minClampedValue { get; init; } = default!;

    public T _maxClampedValue { get; init; } = default!;

    public T DefaultValue { get; set; } = default!;

    public virtual T Value
    {
        get => _value;
        set => _current = SetValue(value);
    }

    public virtual T? MinClampValue => Clampable ? _minClampedValue : default;

    public virtual T? MaxClampValue => Clampable ? _maxClampedValue : default;

    public override bool IsClamped => _isClamped;

    public override bool Clampable => false;

    public override bool ReadOnly => _readOnly;

    public override Type Type => typeof(T);

    public override Type ReferenceType => typeof(BaseReference<T, BaseVariable<T>>);

    public override object? BaseValue
    {
        get => _value;
        set => SetValue((T)value!);
    }

    public override bool UseDefaultValue => _useDefaultValue;

    public static implicit operator T(BaseVariable<T> variable) => variable.Value;

    public virtual T SetValue(BaseVariable<T> other) => SetValue(other.Value);

    /// <summary>Writes the value. Listeners run inside the write, and only when it changes something.</summary>
    /// <returns>The value as it was stored, or the present one when the variable is read-only.</returns>
    public virtual T SetValue(T value)
    {
        if (_readOnly)
        {
            RaiseReadonlyWarning();
            return _value;
        }

        if (Clampable && IsClamped) value = ClampValue(value);
        _current = value;
        if (!AreValuesEqual(value, _oldValue)) Raise();
        _oldValue = _current;
        return value;
    }

    public override string ToString() => _value?.ToString() ?? "null";

    protected virtual bool AreValuesEqual(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);

    protected virtual T ClampValue(T value) => value;

    protected override void OnLoad()
    {
        _oldValue = _current;
        if (UseDefaultValue) ResetToDefaultValue();
    }

    private void ResetToDefaultValue() => Value = DefaultValue;

    private void RaiseReadonlyWarning()
    {
        if (_raiseWarning) Log.Warning($"Tried to set value on {Name}, but value is readonly!", this);
    }
}

/// <summary>A variable that also hands each new value to typed subscribers, after the untyped ones have run.</summary>
public abstract class BaseVariable<T, TEvent> : BaseVariable<T> where TEvent : VymarEvent<T>, new()
{
    public TEvent _event { get; } = [];

    public override void Raise()
    {
        base.Raise();
        _event.Invoke(Value);
    }

    public void AddListener(Action<T> callback) => _event.AddListener(callback);

    public void RemoveListener(Action<T> callback) => _event.RemoveListener(callback);

    /// <summary>Removes every subscriber; design-time bindings stay.</summary>
    public override void RemoveAll()
    {
        base.RemoveAll();
        _event.RemoveAllListeners();
    }
}
