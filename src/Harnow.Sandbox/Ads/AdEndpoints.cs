/*
 * Registers three GET answers on the web API. Two hand out the ad-unit ids and the
 * early-interstitial flag, and only to a request whose packageId matches the application; the
 * third is a public file of default ids. The handlers read the settings on each request, so a
 * changed setting shows in the next answer.
 */
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>The web API's ad-unit ids, their public fallback file, and the early-interstitial decision.</summary>
internal static class AdEndpoints
{
    public static void Map(WebApi api)
    {
        api.Get("get/adUnitIds", request => ForOurApp(request, AdUnitIds(SandboxFile.Settings.AdUnitIds)));
        api.Get("get/shouldShowEarlyInterstitial",
            request => ForOurApp(request, new JsonObject { ["show"] = SandboxFile.Settings.EarlyInterstitial }));
        api.Get($"public-lumetra/conf/default_ad_unit_ids_{Application.Identifier}.json",
            _ => AdUnitIds(new() { ["interstitial_high_ad_unit_id"] = "" }), "files.pelltoro.example", isPublic: true);
    }

    private static ApiAnswer ForOurApp(ApiRequest request, JsonObject answer) =>
        request.Query["packageId"] == Application.Identifier ? answer : ApiAnswer.Error(400, "Unknown package.");

    private static JsonObject AdUnitIds(Dictionary<string, string> changes)
    {
        var ids = new JsonObject
        {
            ["banner_ad_unit_id"] = "house-banner",
            ["rewarded_ad_unit_id"] = "house-rewarded",
            ["interstitial_ad_unit_id"] = "house-inter-default",
            ["interstitial_high_ad_unit_id"] = "house-inter-high",
            ["interstitial_medium_ad_unit_id"] = "house-inter-medium",
        };
        // An entry replaces the house id of the same field, or adds a field that the list lacks.
        // Fields that the changes leave out keep their house id.
        foreach (var (field, id) in changes) ids[field] = id;
        return ids;
    }
}
