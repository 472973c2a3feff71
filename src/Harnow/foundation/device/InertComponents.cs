namespace RORid;

/// <summary>Marks an object and does nothing.</summary>
public sealed class MarkerComponent : Component;

/// <summary>Carries the design values of an outside push service, which this build does not use.</summary>
public sealed class OutsidePushComponent : Component
{
    public string _id { get; init; } = "";

    public bool requiresUserPrivacyConsent { get; init; }
}
