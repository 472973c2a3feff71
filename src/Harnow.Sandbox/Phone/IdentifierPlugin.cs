/*
 * Answers requests for three identifiers through the bridge it is handed, with a submit call on
 * success and an error call on failure. The first id asked for loads all three from
 * identifiers.json, or draws and writes them if the read gives null; Ids then holds them in
 * memory. Each request is its own operation of one service.
 */
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>Gives out three random identifiers, which stay the same for as long as the data folder does.</summary>
internal sealed class IdentifierPlugin : IIdentifierPlugin
{
    private const string FileName = "identifiers.json";
    private const string Unavailable = "The identifier cannot be read.";

    private static readonly Service Service = new("identifiers") { NeedsNetwork = false };

    private Identifiers Ids => field ??= SandboxFolder.Read(FileName, Understand) ?? Create();

    public void GetGaid(IIdentifierBridge bridge) =>
        Service["gaid"].Answer(() => bridge.SubmitGaid(Ids.Gaid), () => bridge.SubmitGaidError(Unavailable));

    public void GetAppSetId(IIdentifierBridge bridge) => Service["appSetId"].Answer(
        () => bridge.SubmitAppSetId(Ids.AppSetId), () => bridge.SubmitAppSetIdError(Unavailable));

    /// <summary>
    /// Any key but "key.userId" still counts as a success and submits an empty string.
    /// </summary>
    public void GetValue(IIdentifierBridge bridge, string key) => Service["userId"].Answer(
        () => bridge.SubmitPelltoroData(key == "key.userId" ? Ids.UserId : ""),
        () => bridge.SubmitPelltoroError(Unavailable));

    /// <summary>
    /// All three keys must hold strings, or this throws.
    /// </summary>
    private static Identifiers Understand(JsonNode json) => new(
        json["gaid"]!.GetValue<string>(), json["appSetId"]!.GetValue<string>(), json["userId"]!.GetValue<string>());

    private static Identifiers Create()
    {
        var json = new JsonObject { ["gaid"] = NewId(), ["appSetId"] = NewId(), ["userId"] = NewId() };
        SandboxFolder.Write(FileName, json);
        return Understand(json);

        static string NewId() => Chance.NewGuid().ToString();
    }

    private sealed record Identifiers(string Gaid, string AppSetId, string UserId);
}
