using System.Text.Json;
using System.Text.Json.Serialization;

namespace RORid;

/// <summary>The content of the "Configs" resource. Reading one registers all its records.</summary>
public sealed class ConfigScriptableContainer
{
    public const string ResourcePath = "Configs";

    private static ConfigScriptableContainer? _instance;

    public static ConfigScriptableContainer instance => _instance ??= GetSettingsContainerJson();

    public static bool IsLoaded { get; set; }

    public ConfigScriptable configScriptable { get; set; } = new();

    /// <summary>Reads the resource. When it is missing or malformed, that is logged and the defaults apply.</summary>
    public static ConfigScriptableContainer GetSettingsContainerJson()
    {
        try
        {
            return FromJson(Resources.Load<string>(ResourcePath) ?? throw new JsonException("It is missing."));
        }
        catch (JsonException exception)
        {
            Log.Error($"The \"{ResourcePath}\" resource cannot be read, so the defaults apply: {exception.Message}");
            return new ConfigScriptableContainer();
        }
    }

    /// <summary>For tools: reads the file that lies in the project around the program, if there is one.</summary>
    public static ConfigScriptableContainer GetSettingsContainerJsonEditor()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "..", "Assets/Resources/Configs.json");
        return File.Exists(path) ? FromJson(File.ReadAllText(path)) : new ConfigScriptableContainer();
    }

    /// <summary>What the text leaves out keeps its default, and unknown keys are ignored.</summary>
    public static ConfigScriptableContainer FromJson(string text) =>
        JsonSerializer.Deserialize(text, ConfigsJson.Default.ConfigScriptableContainer)
        ?? throw new JsonException("It holds no object.");

    public static string ToJson(ConfigScriptableContainer container) =>
        JsonSerializer.Serialize(container, ConfigsJson.Default.ConfigScriptableContainer);

    public static void ResetLoadedConfig() => _instance = null;
}

[JsonSourceGenerationOptions(
    WriteIndented = true, IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(ConfigScriptableContainer))]
// The generator cannot tell this type from AdnetworksSettings by its name.
[JsonSerializable(typeof(AdNetworks.AdNetworksSettings), TypeInfoPropertyName = "AdUnitsSettings")]
internal sealed partial class ConfigsJson : JsonSerializerContext;
