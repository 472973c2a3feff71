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
