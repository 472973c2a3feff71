/*
 * Draws the settings of a pretend outside world: the player's region and standing, ads, remote
 * configuration, and which services are faulty or slow. Draw makes a whole world, and OpenGate
 * then lifts what would keep a player out of it. MonkeyTests writes the result to the sandbox file
 * before a launch and while the app runs.
 */
using System.Text.Json.Nodes;

namespace Harnow.Tests;

/// <summary>Random outside worlds, as the content of sandbox.json.</summary>
internal static class Weather
{
    private static readonly string[] Services =
    [
        "all", "webApi", "webApi/status", "webApi/commands", "webApi/get/sanityCheck", "webApi/get/adUnitIds",
        "consent", "identifiers", "identity", "cloud", "messaging", "remoteConfig", "remoteConfig/activate",
        "analytics", "review", "review/launch", "notificationPermission", "packageManager", "social", "headerBidding",
        "mediation/start", "mediation/load", "mediation/show", "appOpen", "audioAds",
    ];

    private static readonly string[] Switches =
    [
        "improved_inters_ab_test", "score_send_async", "unified_id_enabled", "liveramp_enabled", "audio_ads_enabled",
        "app_open_ads_enabled", "app_open_ads_cold_start_enabled", "app_open_ads_soft_launch_enabled",
        "native_review_enabled",
    ];

    private static readonly string[] Intervals =
    [
        "first_inter_delay", "inter_delay", "early_interstitial_delay", "mid_interstitial_interval",
        "app_open_ads_soft_launch_cooldown", "rate_review_delay",
    ];

    /// <summary>Some services misbehave, and ads and offers come within seconds instead of minutes.</summary>
    public static JsonObject Draw(Random random)
    {
        // The draws share one Random with the monkey, so adding, removing or reordering any of
        // them changes what a given seed replays.
        JsonObject faults = [], delays = [], remote = new() { ["continue_per_round"] = random.Pick(1, 1, 2, 99) };
        // The count is an upper limit, since a service drawn twice keeps only its last fault.
        // Faults and delays are drawn apart, so a delayed service may work and a faulty one may
        // have no delay.
        for (var count = random.Pick(0, 2, 4, 8); count > 0; count--)
        {
            faults[random.Pick(Services)] = random.Pick("slow", "failing", "silent", "garbage");
            delays[random.Pick(Services)] = random.NextSingle() * 3;
        }

        // Comes after the loop, so it replaces whatever was drawn there for the same service.
        // These two faults thus turn up far more often than one pick among all the services would
        // bring them.
        if (random.OneIn(5)) faults["mediation/show"] = random.Pick("slow", "failing", "silent");
        if (random.OneIn(5)) faults["webApi"] = "garbage";
        foreach (var key in Switches) remote[key] = random.OneIn(2);
        foreach (var key in Intervals) remote[key] = random.Pick(0, 10, 40);
        return new JsonObject
        {
            ["online"] = !random.OneIn(15),
            ["region"] = random.Pick("none", "gdpr", "california"),
            ["validUser"] = !random.OneIn(25),
            ["vpn"] = random.OneIn(25),
            ["adFill"] = !random.OneIn(10),
            ["earlyInterstitial"] = random.OneIn(2),
            ["highlyTrusted"] = random.OneIn(2),
            ["challengeLimit"] = random.Pick<int?>(null, 30),
            ["coinBooster"] = random.Pick("", "3,20", "15,900"),
            ["notificationPermission"] = random.Pick("allowed", "denied"),
            ["installedApps"] = new JsonArray("com.example.other"),
            ["remoteConfig"] = remote,
            ["faults"] = faults,
            ["delays"] = delays,
        };
    }

    /// <summary>Takes away the reasons for which the gate locks a player out, and no other trouble.</summary>
    public static JsonObject OpenGate(JsonObject world)
    {
        (world["validUser"], world["vpn"]) = (true, false);
        // Needs the "faults" object that Draw always adds. The entry is overwritten rather than
        // removed, and faults drawn for "all" or "webApi" stay as they are. The caller's own
        // object is changed and returned.
        world["faults"]!["webApi/get/sanityCheck"] = "none";
        return world;
    }
}
