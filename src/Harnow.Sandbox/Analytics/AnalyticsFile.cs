using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>What one analytics service has received: a JSON object a line, in "sandbox/NAME-analytics.jsonl".</summary>
/// <param name="name">Also steers the service in sandbox.json, as "analytics/" and this name.</param>
internal sealed class AnalyticsFile(string name)
{
    private readonly Service _service = new($"analytics/{name}");
    private readonly LineFile _lines = SandboxFolder.Lines($"{name}-analytics.jsonl");

    /// <summary>The line arrives on a later frame, and is lost when the service fails.</summary>
    public void Send(string type, params ReadOnlySpan<(string Name, object? Value)> fields)
    {
        var line = new JsonObject { ["time"] = $"{Time.UtcNow:s}Z", ["type"] = type };
        foreach (var (field, value) in fields)
        {
            if (value is not null) line[field] = ToJson(value);
        }

        _service.Answer(() => _lines.Append(line.ToJsonString()));
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        IReadOnlyDictionary<string, object> map => ToObject(map.Select(entry => (entry.Key, (object?)entry.Value))),
        IEnumerable<AnalyticsParameter> list => ToObject(list.Select(parameter => (parameter.Name, parameter.Value))),
        _ => value.ToString(),
    };

    private static JsonObject ToObject(IEnumerable<(string Name, object? Value)> entries)
    {
        var json = new JsonObject();
        foreach (var (key, value) in entries) json[key] = ToJson(value);
        return json;
    }
}
