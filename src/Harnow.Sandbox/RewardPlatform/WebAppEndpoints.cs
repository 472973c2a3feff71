/*
 * Answers the web app's user id, status and report requests with fixed data. Each route goes
 * through Answer, which sends the prepared object if the query names this game and holds the
 * required id, and a 400 otherwise. Nothing is stored.
 */
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The endpoints of the reward platform's web app, for a user of whom nothing more is required.</summary>
internal static class WebAppEndpoints
{
    public static void Map(WebApi api)
    {
        api.Get("webclient/get-userid", request => Answer(request, "idfv", new JsonObject
        {
            ["userId"] = $"web-{request.Query["idfv"]}",
            ["market"] = "sandbox",
            ["platform"] = "android",
        }));
        api.Get("webclient/user-status", request => Answer(request, "userId", new JsonObject
        {
            ["requiredDataFields"] = new JsonArray(),
            ["verifications"] = new JsonArray(),
        }));
        // These posts are checked by their query alone; the body is not read.
        foreach (var report in (string[])["register-user", "user-data", "gps-location"])
            api.Post($"webclient/{report}", request => Answer(request, "userId", []));
    }

    /// <summary>
    /// The id must be present, but an empty one passes.
    /// </summary>
    private static ApiAnswer Answer(ApiRequest request, string requiredId, JsonObject answer) =>
        request.Query["packageId"] == Application.Identifier && request.Query[requiredId] is not null
            ? answer
            : ApiAnswer.Error(400, $"The query needs this game's packageId and a {requiredId}.");
}
