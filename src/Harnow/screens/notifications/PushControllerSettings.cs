using RORid;

namespace Harnow;

/// <summary>The switches of the reminders.</summary>
public sealed class PushControllerSettings : SerializableSettings<PushControllerSettings>
{
    public int checkRequestCountRequiredDefault { get; set; } = 1;

    public float checkRequestTimeRequiredDefault { get; set; }

    public bool isTriggerPermissionOnStartDefault { get; set; } = true;

    public bool isLog { get; set; }

    /// <summary>Together with <see cref="QKLoggerSettings.isLog"/>, makes the delays count in seconds.</summary>
    public bool isTestingMode { get; set; }
}
