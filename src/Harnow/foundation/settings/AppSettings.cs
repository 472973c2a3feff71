using System.Text.Json;

namespace Harnow;

/// <summary>
/// The addresses, enciphered credentials, passwords and keys of this build. Each is a text that ships as design data
/// and that the optional settings.json of the data folder can override. That file is only ever read.
/// </summary>
public static class AppSettings
{
    public const string ResourcePath = "ShippedSettings";

    private const string FileName = "settings.json";

    private static readonly Lazy<Dictionary<string, string>> Values = new(Read);

    /// <summary>The root of the reward platform's web API, without a trailing slash.</summary>
    public static string ApiBaseUrl => Get("apiBaseUrl").TrimEnd('/');

    /// <summary>The kit's default service user, for <see cref="CryptographyHelper.UselessDecode"/>.</summary>
    public static string ServiceUserEnciphered => Get("serviceUserEnciphered");

    /// <summary>The kit's default service password, for <see cref="CryptographyHelper.UselessDecode"/>.</summary>
    public static string ServicePasswordEnciphered => Get("servicePasswordEnciphered");

    /// <summary>The address of an app's page in the store.</summary>
    public static string StorePageOf(string packageId) => Get("storeAppDetailsUrl") + Uri.EscapeDataString(packageId);

    /// <exception cref="KeyNotFoundException">No such setting is shipped.</exception>
    public static string Get(string key) => Values.Value[key];

    /// <summary>A remote value that is no web address would lock every player out at the gate.</summary>
    internal static string ApiBaseUrlOr(string remote) => IsWebAddress(remote) ? remote : ApiBaseUrl;

    private static Dictionary<string, string> Read()
    {
        using var shipped = JsonDocument.Parse(Resources.Load<string>(ResourcePath)!);
        var values = shipped.RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        var problems = Override(values, DataFolder.PathOf(FileName));
        if (problems.Count > 0)
            Log.Warning($"{FileName}: {string.Join("; ", problems)}. Shipped values apply instead.");
        return values;
    }

    /// <returns>What is wrong with the file, in words that never quote a value.</returns>
    private static List<string> Override(Dictionary<string, string> values, string path)
    {
        if (!File.Exists(path)) return [];
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(path));
            if (file.RootElement.ValueKind != JsonValueKind.Object) return ["it must hold one JSON object"];

            var problems = new List<string>();
            foreach (var entry in file.RootElement.EnumerateObject())
            {
                if (!values.ContainsKey(entry.Name)) problems.Add($"\"{entry.Name}\" is not a setting");
                else if (entry.Value.ValueKind != JsonValueKind.String)
                    problems.Add($"\"{entry.Name}\" must be a text");
                else if (IsWebAddress(values[entry.Name]) && !IsWebAddress(entry.Value.ToString()))
                    problems.Add($"\"{entry.Name}\" must be an http or https address");
                else values[entry.Name] = entry.Value.ToString();
            }

            return problems;
        }
        catch (JsonException exception)
        {
            return [$"it is not valid JSON at line {exception.LineNumber + 1}"];
        }
        catch (Exception exception) when (exception is InvalidOperationException || DataFolder.IsFileProblem(exception))
        {
            return [$"it cannot be read ({exception.Message})"];
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
