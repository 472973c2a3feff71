namespace RORid.RemoteConfig;

/// <summary>Holds the game variables of the platform's status answer for this run.</summary>
public sealed class PelltoroRemoteConfig : SingletonService<PelltoroRemoteConfig>
{
    private readonly Dictionary<string, object?> gameVariables = [];

    /// <summary>Stays false for the whole run when the status request fails.</summary>
    public bool IsInitialised { get; private set; }

    public void Init(IReadOnlyList<PelltoroRemoteVariable> gameVariables)
    {
        foreach (var (key, value) in gameVariables) this.gameVariables[key] = value;
        IsInitialised = true;
    }

    public bool HasValue(string key) => gameVariables.ContainsKey(key);

    public IReadOnlyDictionary<string, object?> GetAllValues() => gameVariables;

    /// <summary>A value of another type gives the default: a whole number is no float.</summary>
    public T GetValue<T>(string key, T defValue) => gameVariables.GetValueOrDefault(key) is T value ? value : defValue;
}
