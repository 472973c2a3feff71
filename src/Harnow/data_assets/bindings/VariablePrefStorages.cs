namespace DravikSDK.Variables;

/// <summary>Keeps a variable's value in the preference store from one run to the next.</summary>
public abstract class VariablePrefStorage<T, TEvent> : Component where TEvent : VymarEvent<T>, new()
{
    private bool _initialized;

    public required string _key { get; init; }

    public required BaseVariable<T, TEvent> _variable { get; init; }

    protected abstract T Read(T defaultValue);

    protected abstract void OnChanged(T value);

    /// <summary>Loads at most once. It subscribes afterwards, so that the load is not written back.</summary>
    protected void InitializeWithDefaultValue(T defaultValue)
    {
        if (_initialized) return;
        _initialized = true;
        _variable.Value = Read(defaultValue);
        _variable.AddListener(OnChanged);
    }

    protected override void OnCreate() => InitializeWithDefaultValue(_variable.DefaultValue);

    protected override void OnDestroy()
    {
        _initialized = false;
        _variable.RemoveListener(OnChanged);
    }
}

/// <summary>Stores 1 or 0, and reads anything above 0 as true.</summary>
public sealed class BoolVariablePrefStorage : VariablePrefStorage<bool, BoolEvent>
{
    protected override bool Read(bool defaultValue) => PreferenceStore.GetInt(_key, defaultValue ? 1 : 0) > 0;

    protected override void OnChanged(bool value) => PreferenceStore.SetInt(_key, value ? 1 : 0);
}

/// <inheritdoc/>
public sealed class StringVariablePrefStorage : VariablePrefStorage<string?, StringEvent>
{
    protected override string? Read(string? defaultValue) =>
        PreferenceStore.HasKey(_key) ? PreferenceStore.GetString(_key, defaultValue ?? "") : defaultValue;

    protected override void OnChanged(string? value) => PreferenceStore.SetString(_key, value);
}

/// <summary>Can leave its load to an owner that knows a better fallback.</summary>
public sealed class IntVariablePrefStorage : VariablePrefStorage<int, IntEvent>
{
    /// <summary>Clear this where the fallback is to come from <see cref="Init"/>.</summary>
    public bool initializeOnAwake { get; init; } = true;

    public void Init(int defaultValue) => InitializeWithDefaultValue(defaultValue);

    protected override int Read(int defaultValue) => PreferenceStore.GetInt(_key, defaultValue);

    protected override void OnChanged(int value) => PreferenceStore.SetInt(_key, value);

    protected override void OnCreate()
    {
        if (initializeOnAwake) base.OnCreate();
    }
}
