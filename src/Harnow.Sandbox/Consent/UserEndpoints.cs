using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The endpoints that say where the user is and whether the platform accepts them.</summary>
internal static class UserEndpoints
{
    private const string UserHost = "users.pelltoro.example";
    private const string FunctionHost = "functions.dravik.example";

    private static bool IsGdpr => SandboxFile.Settings.Region == Region.Gdpr;

    private static bool IsCalifornia => SandboxFile.Settings.Region == Region.California;

    public static void Map(WebApi api)
    {
        api.Get("lumetra/location/attributes", Attributes, UserHost);
        api.Get("lumetra/location/gdprState", _ => new JsonObject { ["useGdpr"] = IsGdpr }, UserHost);
        api.Get("ip-handler", _ => new JsonObject { ["isCalifornia"] = IsCalifornia }, FunctionHost, isPublic: true);
        api.Get("get/sanityCheck", SanityCheck);
        api.Get("ios/att-consent-configuration", request =>
            new JsonObject { ["userId"] = request.Query["idfv"], ["configurationId"] = "default" });
        api.Post("ios/track-consent", _ => ApiAnswer.Ok());
    }

    private static ApiAnswer Attributes(ApiRequest request) =>
        new JsonObject { ["useGdpr"] = IsGdpr, ["isUs"] = IsCalifornia };

    private static ApiAnswer SanityCheck(ApiRequest request)
    {
        if (request.Query["package"] is null) return ApiAnswer.Error(400, "The package is missing.");
        // A VPN that the game reports is passed on, but only the make-believe one costs the user the game: a
        // player whose own machine has one can still play here.
        var isUsingVpn = request.Headers.GetValueOrDefault("vd") == "true";
        var isValid = SandboxFile.Settings.ValidUser && !(isUsingVpn && SandboxFile.Settings.Vpn);
        return new JsonObject
        {
            ["isValidUser"] = isValid,
            ["isFromAllowedCountry"] = true,
            ["isUsingVpn"] = isUsingVpn,
            ["fraudScore"] = isValid ? "LOW" : "HIGH",
        };
    }
}
