namespace Harnow;

/// <summary>One phone system's way of scheduling the reminders.</summary>
public interface IPushController : IDisposable
{
    bool IsPermissionGranted { get; }

    /// <summary>Replaces all of the app's notifications with a new series.</summary>
    void Schedulle();

    /// <summary>Cancels all of the app's notifications, scheduled or shown.</summary>
    void Clean();
}
