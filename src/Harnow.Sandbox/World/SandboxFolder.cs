using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The folder in which the stand-ins keep what they have received.</summary>
public static class SandboxFolder
{
    /// <summary>A file of lines that stays bounded.</summary>
    public static LineFile Lines(string fileName) => new(Within(fileName));

    // The outside world answers on the main thread, where waiting for the disk would cost the game a frame.
    public static void Write(string fileName, JsonNode content) =>
        DataFolder.Replace(Within(fileName), Encoding.UTF8.GetBytes(content.ToString()), waitsForDisk: false);

    /// <summary>What a function makes of a JSON file. A file that it cannot understand is set aside.</summary>
    /// <returns>The default when the file is absent or damaged.</returns>
    public static T? Read<T>(string fileName, Func<JsonNode, T> understand)
    {
        var path = DataFolder.PathOf(Within(fileName));
        if (!File.Exists(path)) return default;
        try
        {
            return understand(JsonNode.Parse(File.ReadAllText(path)) ?? throw new JsonException("It holds null."));
        }
        catch (Exception exception)
        {
            DataFolder.SetAside(Within(fileName));
            Log.Warning($"{path} cannot be read and is set aside: {exception.Message.ReplaceLineEndings(" ")}");
            return default;
        }
    }

    private static string Within(string fileName) => Path.Combine("sandbox", fileName);
}
