/*
 * Serves the game's first-launch, status and event posts. Map hands each request to Accept with a
 * check and an action; Accept tests the content type, the JSON, the common header and that check,
 * in this order, before the action runs. Status answers from the sandbox settings and the shared
 * coin account, and Track appends the event to a file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The reward platform's first-launch, status and event endpoints, which take proto3 JSON bodies.</summary>
internal sealed class GameEndpoints(CoinAccount account)
{
    private static readonly string[] HeaderKeys = ["packageId", "gameVersion", "user"];

    private static readonly string[] Payloads =
    [
        "firstLaunch", "sessionStart", "sessionEnd", "levelStart", "levelFail", "levelComplete", "gameStart", "gameWin",
        "gameFail", "scoreUpdate",
    ];

    private readonly LineFile _events = SandboxFolder.Lines("platform-events.jsonl");

    public void Map(WebApi api)
    {
        foreach (var system in (string[])["android", "ios"])
        {
            api.Post($"{system}/first-launch", request => Accept(request, IsBare, _ => ApiAnswer.Ok()));
            api.Post($"{system}/status/v2", request => Accept(request, IsBare, Status));
        }

        api.Post("webhooks/games/track-event", request => Accept(request, IsEvent, Track));
    }

    /// <summary>
    /// The content type must match exactly, so a charset suffix gives 415. Broken JSON and a wrong
    /// message both give 400.
    /// </summary>
    private static ApiAnswer Accept(ApiRequest request, Func<JsonObject, bool> isValid, Func<JsonObject, ApiAnswer> act)
    {
        if (request.Headers.GetValueOrDefault("Content-Type") != "application/json")
            return ApiAnswer.Error(415, "The body must be JSON.");
        try
        {
            return JsonNode.Parse(request.Body) is JsonObject body && HasHeader(body) && isValid(body)
                ? act(body)
                : ApiAnswer.Error(400, "The body is not this endpoint's message.");
        }
        catch (JsonException)
        {
            return ApiAnswer.Error(400, "The body is not JSON.");
        }
    }

    /// <summary>
    /// An empty user object passes, but a key other than these three fails the whole message.
    /// </summary>
    private static bool HasHeader(JsonObject body) =>
        TextOf(body["packageId"]) == Application.Identifier && TextOf(body["gameVersion"]) != ""
        && body["user"] is JsonObject user && user.All(id => id.Key is "idfv" or "idfa" or "userId");

    /// <summary>
    /// HasHeader has already found the three header keys, so a count of three means that nothing
    /// else is there.
    /// </summary>
    private static bool IsBare(JsonObject body) => body.Count == HeaderKeys.Length;

    /// <summary>
    /// Besides the header and sessionId exactly one key may remain, and it must be a known payload
    /// holding an object. A body with both levelStart and levelFail leaves two and is refused.
    /// </summary>
    private static bool IsEvent(JsonObject body) =>
        Guid.TryParse(TextOf(body["sessionId"]), out _)
        && body.Select(entry => entry.Key).Except([.. HeaderKeys, "sessionId"]).ToList() is [var payload]
        && Payloads.Contains(payload) && body[payload] is JsonObject;

    /// <summary>
    /// A missing node, or one that is no string, becomes "" instead of throwing.
    /// </summary>
    private static string TextOf(JsonNode? node) => node?.GetValueKind() == JsonValueKind.String ? (string)node! : "";

    private ApiAnswer Status(JsonObject request)
    {
        // A JSON node can have one parent, so GameVariables is cloned; without that a second
        // answer would throw. The balance goes out as a string, as proto3 JSON writes 64-bit
        // integers.
        var settings = SandboxFile.Settings;
        return new JsonObject
        {
            ["userId"] = TextOf(request["user"]!["userId"]),
            ["adVariant"] = settings.AdVariant,
            ["progressTracking"] = new JsonObject { ["limit"] = settings.ChallengeLimit },
            ["gameVariables"] = settings.GameVariables.DeepClone(),
            ["isHt"] = settings.HighlyTrusted,
            ["accountBalance"] = new JsonObject { ["coinsBalance"] = $"{account.Balance}" },
        };
    }

    private ApiAnswer Track(JsonObject gameEvent)
    {
        _events.Append(gameEvent.ToJsonString());
        return ApiAnswer.Ok();
    }
}
