/*
 * Sends a series of reminders to the notification centre, with texts and times from PushBase. The
 * constructor registers their channel, cancels earlier notifications and, once remote
 * configuration is ready, may start the routine that asks for permission. That routine stores the
 * answer in PreferenceStore, where IsPermissionGranted and later launches read it.
 */
using System.Globalization;

namespace Harnow;

/// <summary>Hands the reminders to the notification centre, and asks for its permission until answered.</summary>
public sealed class PushControllerAndroid : PushBase, IPushController
{
    public const string NOTIF_PERMISSION = "android.permission.POST_NOTIFICATIONS";

    // The paths of two sprite resources.
    public const string SmallIcon = "push48";
    public const string LargeIcon = "push192";

    private const string AllowedKey = "notifications";
    private const string DeniedKey = "notif_denied";

    private readonly INotificationCenter _center = Sdk.Get<INotificationCenter>();

    public PushControllerAndroid()
    {
        Log("Initialize android push");
        _center.Received += received =>
            Log($"Received {received.Id} on {received.Channel}: {received.Title}, {received.Text}");
        _center.RegisterChannel(new NotificationChannel(
            CHANNEL_ID, "QKPushChannel", "Game notifications", NotificationImportance.Default, ShowsBadge: true,
            LockScreenVisibility.Private));
        Clean();
        FirebaseRemoteConfigController.instance.ExecuteWhenInited(() =>
        {
            // A stored denial stops further requests. Any other outcome without permission leaves
            // the denial at 0, so the next launch asks again.
            if (!IsPermissionGranted && PreferenceStore.GetInt(DeniedKey) != 1)
                RoutineRunner.StartRoutine(RequestPermission());
        });
    }

    public bool IsPermissionGranted =>
        PreferenceStore.GetInt(AllowedKey) == 1 || _center.HasPermission(NOTIF_PERMISSION);

    public void Schedulle()
    {
        // Must come before NoteScheduled: Clean measures the time since the previous series, and
        // NoteScheduled overwrites that time. It also runs when nothing new may be sent, so no old
        // reminder remains scheduled.
        Clean();
        if (!IsPermissionGranted || IsDisabled) return;
        NoteScheduled();
        // Ids count up from 0 and skip those already delivered: if 0 and 1 were, the first
        // reminder gets 2.
        var nextId = 1000 * id;
        foreach (var fireTime in FireTimes())
        {
            while (_center.StatusOf(nextId) == NotificationStatus.Delivered) nextId++;
            _center.Send(new Notification(nextId++, CHANNEL_ID, Title, Text, fireTime, SmallIcon, LargeIcon));
            Log(string.Create(
                CultureInfo.InvariantCulture, $"Push: {Title}\nfired at: {fireTime:M/d/yyyy h:mm:ss tt}"));
        }
    }

    public void Clean()
    {
        // With a first delay of 5 hours, coming back after 6 marks the early reminder as
        // delivered; after 4 it does not.
        NoteFirstDelivery();
        _center.CancelAllScheduled();
        _center.CancelAllShown();
    }

    public void Dispose() { }

    private IEnumerator<Wait> RequestPermission()
    {
        var request = _center.RequestPermission(NOTIF_PERMISSION);
        while (request.Status == PermissionStatus.RequestPending) yield return Wait.Frame;
        var status = request.Status;
        PreferenceStore.SetInt(AllowedKey, status == PermissionStatus.Allowed ? 1 : 0);
        PreferenceStore.SetInt(
            DeniedKey, status is PermissionStatus.Denied or PermissionStatus.DeniedDontAskAgain ? 1 : 0);
        PrefsManager.Save();
        Log($"Push: permission {status}");
    }
}
