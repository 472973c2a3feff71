/*
 * Serves configuration values in three layers: _fetched holds what the server last sent, _active
 * what the game reads, and _defaults what it falls back on. FetchAsync fills the first,
 * ActivateAsync makes it the second, and GetValue looks in the second and then the third. An edit
 * of the sandbox file goes through PushChanges, which refreshes only _fetched, so a listener must
 * activate before it can read the new values.
 */
using System.Globalization;
using System.Text.Json;

namespace Harnow.Sandbox;

/// <summary>
/// Remote configuration ("remoteConfig"). Its server holds the shipped values under those of sandbox.json, where a
/// null takes a key away, and an edit of that file arrives as a real-time update.
/// </summary>
internal sealed class RemoteConfig : IRemoteConfigSdk
{
    private static readonly Service Server = new("remoteConfig");
    /// <summary>
    /// A copy of Server that works offline, for steps that stay on the device. It must be declared
    /// after Server, since static fields are initialised in order.
    /// </summary>
    private static readonly Service Device = Server with { NeedsNetwork = false };

    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];
    private Dictionary<string, string> _defaults = [];

    public RemoteConfig() => SandboxFile.Changed += () => Server["update"].Answer(PushChanges);

    public event EventHandler<ConfigUpdate>? ConfigUpdated;

    public ConfigInfo Info { get; private set; }

    /// <summary>
    /// A failure changes only the status: the values and the fetch time of the last success stay.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheExpiry) =>
        Server["fetch"].AnswerAsync(
            () => Receive(Published()), () => Info = Info with { LastFetchStatus = FetchStatus.Failure });

    /// <summary>
    /// Sharing the dictionary is fine because Receive replaces _fetched and does not alter it.
    /// </summary>
    public Task ActivateAsync() => Device["activate"].AnswerAsync(() => _active = _fetched);

    /// <summary>
    /// The new defaults replace the old set and count at once, before the task ends. They are kept
    /// as invariant text: 1.5 becomes "1.5" and null becomes "".
    /// </summary>
    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        _defaults = defaults.ToDictionary(
            entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "");
        return Device["defaults"].AnswerAsync(() => true);
    }

    public bool HasKey(string key) => _active.ContainsKey(key) || _defaults.ContainsKey(key);

    /// <summary>
    /// An unknown key gives an empty text; HasKey tells it from a key whose value is empty.
    /// </summary>
    public ConfigValue GetValue(string key) =>
        new(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));

    private static Dictionary<string, string> Published()
    {
        using var file = typeof(RemoteConfig).Assembly.GetManifestResourceStream("remote-values.json")!;
        using var shipped = JsonDocument.Parse(file, new JsonDocumentOptions { AllowTrailingCommas = true });
        var values = new Dictionary<string, string>();
        foreach (var entry in shipped.RootElement.EnumerateObject()) Set(entry.Name, entry.Value);
        // Runs after the shipped values so that it can override or remove them.
        foreach (var (key, value) in SandboxFile.Settings.RemoteConfig) Set(key, value);
        return values;

        void Set(string key, JsonElement value)
        {
            // Strings lose their quotes and other kinds keep their JSON text, so "a" is stored as
            // a, and true as true.
            if (value.ValueKind == JsonValueKind.Null) values.Remove(key);
            else values[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        }
    }

    private ConfigInfo Receive(Dictionary<string, string> values)
    {
        _fetched = values;
        // Readers tell configurations apart by their fetch time, so no two may share one.
        var time = Time.UtcNow > Info.FetchTime ? Time.UtcNow : Info.FetchTime.AddTicks(1);
        return Info = new ConfigInfo(FetchStatus.Success, time);
    }

    private void PushChanges()
    {
        // With no listener nothing is fetched, so the edit waits for the next FetchAsync.
        if (ConfigUpdated is null) return;
        var values = Published();
        // The union also finds keys that were taken away: from a=1, b=2 to a=1, c=3 the changed
        // keys are b and c.
        var changed = values.Keys.Union(_fetched.Keys)
            .Where(key => values.GetValueOrDefault(key) != _fetched.GetValueOrDefault(key)).ToList();
        if (changed.Count == 0) return;
        Receive(values);
        ConfigUpdated(this, new ConfigUpdate(changed));
    }
}
