using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The endpoint at which the reward platform says whether a user gets the coin-booster offer.</summary>
internal static class ExperimentEndpoints
{
    public static void Map(WebApi api) => api.Get("android/coins-booster-configuration", request =>
        request.Query["packageId"] == Application.Identifier && request.Query["gameVersion"] is not null
            ? new JsonObject
            {
                ["userId"] = request.Query["userId"],
                ["configurationId"] = "sandbox",
                ["parameters"] = SandboxFile.Settings.CoinBooster,
            }
            : ApiAnswer.Error(400, "The query needs this game's packageId and a gameVersion."));
}
