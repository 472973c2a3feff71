using RORid;

namespace Harnow;

/// <summary>Schedules reminders whenever the game loses the focus, and cancels them when it has it back.</summary>
public sealed class PushController : SingletonService<PushController>
{
    private readonly IPushController _notifications = new PushControllerAndroid();

    public bool IsPermissionsGranted() => _notifications.IsPermissionGranted;

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus) _notifications.Clean();
        else _notifications.Schedulle();
    }

    protected override void OnDestroy() => _notifications.Dispose();
}

/// <summary>One phone system's way of scheduling the reminders.</summary>
public interface IPushController : IDisposable
{
    bool IsPermissionGranted { get; }

    /// <summary>Replaces all of the app's notifications with a new series.</summary>
    void Schedulle();

    /// <summary>Cancels all of the app's notifications, scheduled or shown.</summary>
    void Clean();
}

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
