using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Harnow.Sandbox;

public enum Region { None, Gdpr, California }

/// <summary>The keys of sandbox.json, in camel case, with their defaults.</summary>
/// <remarks>The properties have setters because the generated reader would clear an absent init-only one.</remarks>
public sealed class SandboxSettings
{
    public bool Online { get; set; } = true;

    public Region Region { get; set; }

    public bool ValidUser { get; set; } = true;

    /// <summary>
    /// The phone has a VPN up, besides whatever the machine has, and the platform refuses the user while the game
    /// reports it.
    /// </summary>
    public bool Vpn { get; set; }

    /// <summary>The user takes part in unified ids, once "unified_id_enabled" makes the game ask.</summary>
    public bool UnifiedId { get; set; } = true;

    /// <summary>The user takes part in identity envelopes, once "liveramp_enabled" makes the game ask.</summary>
    public bool IdentityEnvelope { get; set; } = true;

    public bool AdFill { get; set; } = true;

    /// <summary>How a request for the notification permission ends.</summary>
    public PermissionStatus NotificationPermission { get; set; } = PermissionStatus.Allowed;

    /// <summary>The package ids of the phone's other apps.</summary>
    public List<string> InstalledApps { get; set; } = [];

    /// <summary>Lies over the fields of the platform's answer: <c>{"interstitial_high_ad_unit_id": ""}</c>.</summary>
    public Dictionary<string, string> AdUnitIds { get; set; } = [];

    /// <summary>Whether the platform picks this user for an early interstitial.</summary>
    public bool EarlyInterstitial { get; set; }

    /// <summary>Lies over the shipped remote values.</summary>
    public Dictionary<string, JsonElement> RemoteConfig { get; set; } = [];

    /// <summary>What the reward platform's status answer sets for this user.</summary>
    public JsonObject GameVariables { get; set; } = [];

    public string AdVariant { get; set; } = "";

    public bool HighlyTrusted { get; set; }

    /// <summary>The score that completes the user's challenge on the reward platform, if there is one.</summary>
    public int? ChallengeLimit { get; set; }

    /// <summary>How long the reward platform takes over an asynchronous score; until then a poll gets 425.</summary>
    public float CommandSeconds { get; set; } = 0.5f;

    /// <summary>The seconds before the coin-booster offer and those of a booster; empty for no offer.</summary>
    public string CoinBooster { get; set; } = "120,900";

    /// <summary>By the name of a <see cref="Service"/>: <c>{"all": "slow", "webApi/status": "garbage"}</c>.</summary>
    public Dictionary<string, Fault> Faults { get; set; } = [];

    /// <summary>The seconds that an answer takes, by the name of a <see cref="Service"/>.</summary>
    public Dictionary<string, float> Delays { get; set; } = [];

    /// <summary>How much longer a slow service takes.</summary>
    public float SlowSeconds { get; set; } = 4;
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true, AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SandboxSettings))]
internal sealed partial class SandboxJson : JsonSerializerContext;
