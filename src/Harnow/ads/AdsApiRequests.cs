using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace RORid.AdNetworks;

/// <summary>What the ad layer's requests to the reward platform have in common.</summary>
internal static class AdsApiRequests
{
    /// <summary>Names the app, the user and the user's consent.</summary>
    public static Dictionary<string, string> Parameters(bool isUserIdUnderscore)
    {
        Dictionary<string, string> parameters =
            new() { ["packageId"] = Application.Identifier, ["gameVersion"] = Application.Version };
        ScoreSenderUtils.Add(parameters, UserIdController.instance.GetIdentifiers(true, isUserIdUnderscore));
        ScoreSenderUtils.Add(parameters, UserConsentController.instance.GetConsentDataParamsDict());
        return parameters;
    }

    /// <returns>Null when the body is not such a record.</returns>
    public static T? Parse<T>(string body, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(body, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

[JsonSerializable(typeof(RemoteAdUnitsInitializer.RemoteAdIdsData))]
[JsonSerializable(typeof(EarlyInters.Data))]
internal sealed partial class AdsJson : JsonSerializerContext;
