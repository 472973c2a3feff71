using RORid;

namespace Harnow;

/// <summary>The built-in pacing of the rate-us prompt.</summary>
public sealed class RateUsPopupControllerSettings : SerializableSettings<RateUsPopupControllerSettings>
{
    public int secondsToNextShowing { get; set; } = 90;

    public int showAfterEventCounted { get; set; }

    public bool isSaveEventCountingBetweenSessions { get; set; }

    public bool isTriggerOnStart { get; set; }

    public string appStoreId { get; set; } = "";

    public int showNativeAfterHours { get; set; } = 96;

    public bool showNativeEnabled { get; set; }

    /// <summary>Puts an install that has drawn no bucket yet among those that get the prompt.</summary>
    public bool isDebug { get; set; } = true;

    public bool isLog { get; set; }
}
