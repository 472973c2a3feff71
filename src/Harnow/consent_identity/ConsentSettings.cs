using RORid;

namespace Harnow;

/// <summary>Lets a build answer the two region questions itself.</summary>
public sealed class UserConsentSettings : SerializableSettings<UserConsentSettings>
{
    public bool isForceCaliforniaRequest { get; set; }

    public bool isForceCaliforniaSet { get; set; }

    public bool isForceCaliforniaValue { get; set; }

    public bool isForceGdprSet { get; set; }

    public bool isForceGdprValue { get; set; }
}

/// <summary>The consent platform's rule sets, and the texts of the tracking permission.</summary>
public sealed class UsercentricsSettings : SerializableSettings<UsercentricsSettings>
{
    public string RulesetIDAndroid { get; set; } = "";

    public string RulesetIDIos { get; set; } = "";

    public string EnglishDefaultMessage { get; set; } = "This uses device info for more personalized ads and content";

    public List<TrackingMessage> LocalizationMessages { get; set; } = [];
}

/// <summary>The identity SDK's configuration id, for when remote configuration has none.</summary>
public sealed class LiveRampSettings : SerializableSettings<LiveRampSettings>
{
    public string ConfigID { get; set; } = "";
}
