namespace Harnow;

/// <summary>One value of an experiment, kept in a file of its own.</summary>
public sealed class ExperimentProperty<T>
{
    private readonly string _key;
    private Stored _state;

    /// <summary>Only the key is kept: the value is empty until it is set or loaded.</summary>
    public ExperimentProperty(string key, T defaultValue, float allocation) => _key = key;

    /// <summary>Asked for a value by <see cref="LoadAndInitialize"/> unless the file marks one as set.</summary>
    public Action? onSet { get; set; }

    public T? Get() => _state._value;

    public void Set(T value)
    {
        _state._value = value;
        Save();
    }

    public void Save() => DataManager.instance.Save(_state, _key);

    public void Load() => _state = DataManager.instance.Load<Stored>(_key);

    public void LoadAndInitialize()
    {
        Load();
        if (!_state._isSet) onSet?.Invoke();
    }

    private record struct Stored(T? _value, bool _isSet);
}
