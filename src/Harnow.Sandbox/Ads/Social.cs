/*
 * Plays a social network's SDK by appending each app event to a file as one line of JSON, while
 * its settings go to the base class's Set.
 */
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>A social network ("social") that keeps the app events it is sent in social.jsonl.</summary>
public sealed class Social : AdService, ISocialSdk
{
    private static readonly Service Start = new("social") { NeedsNetwork = false };

    private readonly LineFile _events = SandboxFolder.Lines("social.jsonl");

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onComplete) => Start.Answer(() =>
    {
        // Set first, so that onComplete already sees the network as initialised.
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => LogAppEvent("activate_app", new Dictionary<string, object>());

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var line = new JsonObject { ["time"] = Time.UtcNow, ["event"] = name };
        // Values are stored as text in the invariant culture, so 1.5 is "1.5" on any machine and a
        // null is "". A parameter named "time" or "event" replaces the value set above.
        foreach (var (key, value) in parameters) line[key] = FormattableString.Invariant($"{value}");
        _events.Append(line.ToJsonString());
    }

    public void SetAutoLogAppEventsEnabled(bool isEnabled) => Set("autoLogAppEvents", isEnabled);

    public void SetAdvertiserIdCollectionEnabled(bool isEnabled) => Set("advertiserIdCollection", isEnabled);

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
        Set("dataProcessing", $"{string.Join(',', options)} {country} {state}");
}
