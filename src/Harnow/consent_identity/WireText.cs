/*
 * Turns values into the text that requests carry, and response text into records. TryParse depends
 * on WireJson, which holds the generated JSON metadata: a type has to be listed there before it
 * can be parsed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using RORid.AdNetworks;

namespace Harnow;

/// <summary>The texts that the requests about consent and ads send and receive.</summary>
internal static class WireText
{
    public static string ToLowerText(this bool value) => value ? "true" : "false";

    /// <returns>False for anything but a JSON object of the record's shape.</returns>
    public static bool TryParse<T>(string text, [NotNullWhen(true)] out T? record) where T : class
    {
        // Only malformed or mismatched JSON is caught. A type absent from WireJson raises a
        // different exception, which reaches the caller.
        try
        {
            record = (T?)JsonSerializer.Deserialize(text, typeof(T), WireJson.Default);
        }
        catch (JsonException)
        {
            record = null;
        }

        // The JSON text "null" parses without an exception but yields no record, so it counts as
        // failure too.
        return record is not null;
    }
}

[JsonSerializable(typeof(ConsentRequirements.ConsentRegionResponse))]
[JsonSerializable(typeof(RequestIsGdpr.ConsentDataGdpr))]
[JsonSerializable(typeof(RequestIsCalifornia.ConsentData))]
[JsonSerializable(typeof(ServerResponseData))]
[JsonSerializable(typeof(PreATT.PreAttConfigurationResponse))]
[JsonSerializable(typeof(PreATT.PreAttTrackConsentPostRequestData))]
[JsonSerializable(typeof(RemoteAdUnitsInitializer.RemoteAdIdsData))]
[JsonSerializable(typeof(EarlyInters.Data))]
internal sealed partial class WireJson : JsonSerializerContext;
