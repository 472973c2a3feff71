/*
 * Keeps single preference entries in memory: the base class loads a value while it is constructed,
 * and later reads of Value don't go to PreferenceStore. Set compares, updates memory, writes the
 * entry and saves the store, in that order, while the subclasses supply the typed read and write.
 * An existing instance does not notice when its key is changed by other means, such as a second
 * instance.
 */
namespace DravikSDK.Utils.Prefs;

/// <summary>One preference entry under its raw key: read once, kept in memory, and saved whenever it changes.</summary>
public abstract class PrefsCachedVariableBase<T>
{
    private readonly string _key;

    /// <summary>
    /// Runs the subclass's LoadFromCache during construction, so an override must not depend on
    /// anything its own constructor body sets up.
    /// </summary>
    protected PrefsCachedVariableBase(string key, T defaultValue) =>
        (_key, Value) = (key, LoadFromCache(key, defaultValue));

    public T Value { get; private set; }

    public void Set(T value)
    {
        // An equal value returns before any write, so a default that was merely loaded is not
        // stored; a null Value skips this test.
        if (Value is not null && EqualityComparer<T>.Default.Equals(Value, value)) return;
        Value = value;
        SaveToCache(_key, value);
        PreferenceStore.Save();
    }

    protected abstract T LoadFromCache(string key, T defaultValue);

    protected abstract void SaveToCache(string key, T value);
}

/// <inheritdoc/>
public class PrefsCachedVariableBool(string key, bool defaultValue = false)
    : PrefsCachedVariableBase<bool>(key, defaultValue)
{
    /// <summary>
    /// Anything above 0 reads as true: 2 is true, -1 is false.
    /// </summary>
    protected override bool LoadFromCache(string key, bool defaultValue) =>
        PreferenceStore.GetInt(key, defaultValue ? 1 : 0) > 0;

    protected override void SaveToCache(string key, bool value) => PreferenceStore.SetInt(key, value ? 1 : 0);
}

/// <inheritdoc/>
public class PrefsCachedVariableInt(string key, int defaultValue = 0) : PrefsCachedVariableBase<int>(key, defaultValue)
{
    public int Inc() => Add(1);

    public int Dec() => Add(-1);

    protected override int LoadFromCache(string key, int defaultValue) => PreferenceStore.GetInt(key, defaultValue);

    protected override void SaveToCache(string key, int value) => PreferenceStore.SetInt(key, value);

    private int Add(int step)
    {
        Set(Value + step);
        return Value;
    }
}

/// <inheritdoc/>
public class PrefsCachedVariableFloat(string key, float defaultValue = 0)
    : PrefsCachedVariableBase<float>(key, defaultValue)
{
    protected override float LoadFromCache(string key, float defaultValue) =>
        PreferenceStore.GetFloat(key, defaultValue);

    protected override void SaveToCache(string key, float value) => PreferenceStore.SetFloat(key, value);
}

/// <inheritdoc/>
public class PrefsCachedVariableString(string key, string defaultValue = "")
    : PrefsCachedVariableBase<string>(key, defaultValue)
{
    protected override string LoadFromCache(string key, string defaultValue) =>
        PreferenceStore.GetString(key, defaultValue);

    protected override void SaveToCache(string key, string value) => PreferenceStore.SetString(key, value);
}
