using DravikSDK.Variables;

namespace DravikSDK.RemoteConfig;

/// <summary>
/// Feeds variables with remote values: those of the last launch at first, and from <see cref="Init"/> on the reward
/// platform's or else remote configuration's.
/// </summary>
public sealed class RemoteGameConfig : DataAsset
{
    private const string PrefsPrefix = "Gamec_";

    private bool _initialized;
    private IReadOnlyDictionary<string, object?> _overridedValues = new Dictionary<string, object?>();

    public VymarEvent _changed { get; } = [];

    public List<FloatRemoteVariableDesc> floatVariables { get; } = [];

    public List<StringRemoteVariableDesc> stringVariables { get; } = [];

    public List<IntRemoteVariableDesc> intVariables { get; } = [];

    public List<RemoteBooleanVariableDesc> booleanVariables { get; } = [];

    /// <summary>Only the first call counts.</summary>
    /// <param name="overrides">The platform's game variables. Later reads see changes to this map.</param>
    public void Init(IReadOnlyDictionary<string, object?> overrides)
    {
        if (_initialized) return;
        (_overridedValues, _initialized) = (overrides, true);
        ReadValuesOrLog("[Init]");
        _changed.Invoke();
    }

    public T GetValue<T>(string variableName, T defaultValue) => ReadValue(variableName, defaultValue);

    /// <summary>A listener that comes after <see cref="Init"/> is called at once.</summary>
    public void AddListener(Action callback)
    {
        _changed.AddListener(callback);
        if (_initialized) callback();
    }

    public void RemoveListener(Action callback) => _changed.RemoveListener(callback);

    /// <summary>Feeds every variable. A failure reaches the caller, and the later ones stay as they are.</summary>
    public void ReadValues()
    {
        foreach (var (name, variable) in floatVariables) Feed(variable, name);
        foreach (var (name, variable) in stringVariables) Feed(variable, name);
        foreach (var (name, variable) in intVariables) Feed(variable, name);
        foreach (var (name, variable) in booleanVariables) Feed(variable, name);

        void Feed<T>(BaseVariable<T> variable, string name) => variable.Value = ReadValue(name, variable.Value);
    }

    /// <summary>The platform's value, else the remote one, else the last launch's, else the default.</summary>
    public T ReadValue<T>(string variableName, T defaultValue)
    {
        var prefsKey = PrefsPrefix + variableName;
        var stored = GetFromPrefs();
        if (!_initialized) return stored;

        if (_overridedValues.TryGetValue(variableName, out var overriding))
        {
            if (overriding is T value) return SaveToPrefs(value);
            LogError("[GetValue] Override type mismatch for " + variableName);
        }

        var client = Sdk.Get<IRemoteConfigSdk>();
        return client.HasKey(variableName) ? SaveToPrefs(client.GetValue(variableName).As<T>()) : stored;

        T GetFromPrefs() => RemoteMirror.Read(prefsKey, defaultValue, isTrue: static number => number > 0);

        T SaveToPrefs(T value)
        {
            RemoteMirror.Write(prefsKey, value);
            return value;
        }
    }

    protected override void OnLoad()
    {
        _initialized = false;
        ReadValuesOrLog("[OnRemoteConfigReady]");
    }

    protected override void OnUnload() => _initialized = false;

    private static void LogError(string message) => Log.Error("[RemoteGameConfig] " + message);

    private void ReadValuesOrLog(string tag)
    {
        try
        {
            ReadValues();
        }
        catch (Exception exception)
        {
            LogError($"{tag} {exception.Message}\n {exception.StackTrace}");
        }
    }
}
