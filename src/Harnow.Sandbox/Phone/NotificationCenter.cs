/*
 * Stores scheduled notifications and fires them once their local time has come. OnCreate loads the
 * permission and schedule; Send and the cancel methods change the lists, and OnLateFrame fires
 * what is due. Changes to the saved state set _hasChanges, and Save writes the file at the end of
 * a frame, on pause or on quit. Channels and shown notifications live in memory alone.
 */
using System.Text.Json.Nodes;

namespace Harnow.Sandbox;

/// <summary>
/// Keeps the permission and the schedule in notifications.json, and answers a permission request as the
/// "notificationPermission" of sandbox.json says. A notification that fires is a line in the log.
/// </summary>
internal sealed class NotificationCenter : Component, INotificationCenter
{
    private const string FileName = "notifications.json";

    private static readonly Service Permission = new("notificationPermission") { NeedsNetwork = false };

    private readonly HashSet<string> _channels = [];
    private readonly List<Notification> _shown = [];
    private List<Notification> _scheduled = [];
    private bool _isPermitted;
    private bool _hasChanges;

    public event Action<Notification>? Received;

    public bool HasPermission(string permission) => _isPermitted;

    /// <summary>
    /// The request is returned as RequestPending until Settle runs, so the caller must watch its
    /// Status. A failing service counts as a denial.
    /// </summary>
    public IPermissionRequest RequestPermission(string permission)
    {
        var request = new PermissionRequest();
        Permission.Answer(
            () => Settle(SandboxFile.Settings.NotificationPermission), () => Settle(PermissionStatus.Denied));
        return request;

        void Settle(PermissionStatus status) =>
            (request.Status, _isPermitted, _hasChanges) = (status, status == PermissionStatus.Allowed, true);
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    /// <summary>
    /// The channel must be registered and both icons loadable before the schedule is touched, so a
    /// refused notification changes nothing. One with the same Id is replaced.
    /// </summary>
    public void Send(Notification notification)
    {
        if (!_channels.Contains(notification.Channel)) throw new ArgumentException("The channel is not registered.");
        if (!IsIcon(notification.SmallIcon) || !IsIcon(notification.LargeIcon))
            throw new ArgumentException("An icon is not among the app's resources.");

        _scheduled.RemoveAll(other => other.Id == notification.Id);
        _scheduled.Add(notification);
        _hasChanges = true;
    }

    /// <summary>
    /// Delivered outranks Scheduled, so an id sent again after it was shown stays Delivered until
    /// CancelAllShown.
    /// </summary>
    public NotificationStatus StatusOf(int id) =>
        _shown.Exists(shown => shown.Id == id) ? NotificationStatus.Delivered
        : _scheduled.Exists(waiting => waiting.Id == id) ? NotificationStatus.Scheduled
        : NotificationStatus.Unknown;

    public void CancelAllScheduled()
    {
        // With |= a change still waiting to be saved is kept when the schedule is empty.
        _hasChanges |= _scheduled.Count > 0;
        _scheduled.Clear();
    }

    public void CancelAllShown() => _shown.Clear();

    protected override void OnCreate()
    {
        // Without a saved file the tuple holds false and null, hence the empty list. Entries that
        // fell due while the app was closed fire in the first late frame.
        var (isPermitted, scheduled) = SandboxFolder.Read(FileName, json =>
            ((bool)json["permitted"]!, json["scheduled"]!.AsArray().Select(entry => FromJson(entry!)).ToList()));
        (_isPermitted, _scheduled) = (isPermitted, scheduled ?? []);
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _scheduled.Count; i++)
        {
            // Fire removes the entry and the next one slides into its place, so the index steps
            // back. With entries 0 and 1 due, Fire(0) leaves i at -1, the loop makes it 0, and the
            // second is found there.
            if (_scheduled[i].FireTime <= Time.LocalNow) Fire(i--);
        }

        Save();
    }

    // A series is scheduled as the focus goes, and no frame need follow that.
    protected override void OnPause(bool isPaused) => Save();

    protected override void OnQuit() => Save();

    private static bool IsIcon(string name) => Resources.Load<Sprite>(name) is not null;

    private static Notification FromJson(JsonNode entry) => new(
        (int)entry["id"]!, (string)entry["channel"]!, (string)entry["title"]!, (string)entry["text"]!,
        (DateTime)entry["fireTime"]!, (string)entry["smallIcon"]!, (string)entry["largeIcon"]!);

    /// <summary>
    /// The unspecified kind writes the time without an offset, so it is read back as the same clock
    /// time that OnLateFrame compares with Time.LocalNow.
    /// </summary>
    private static JsonNode ToJson(Notification notification) => new JsonObject
    {
        ["id"] = notification.Id,
        ["channel"] = notification.Channel,
        ["title"] = notification.Title,
        ["text"] = notification.Text,
        ["fireTime"] = DateTime.SpecifyKind(notification.FireTime, DateTimeKind.Unspecified),
        ["smallIcon"] = notification.SmallIcon,
        ["largeIcon"] = notification.LargeIcon,
    };

    private void Fire(int index)
    {
        var notification = _scheduled[index];
        _scheduled.RemoveAt(index);
        _shown.Add(notification);
        _hasChanges = true;
        Log.Platform($"[Sandbox] Notification: {notification.Title}: {notification.Text}");
        // Handlers are posted instead of called here, as they may change the schedule that
        // OnLateFrame is walking through.
        MainThread.Post(() => Received?.Invoke(notification));
    }

    private void Save()
    {
        if (!_hasChanges) return;
        _hasChanges = false;
        var scheduled = new JsonArray([.. _scheduled.Select(ToJson)]);
        SandboxFolder.Write(FileName, new JsonObject { ["permitted"] = _isPermitted, ["scheduled"] = scheduled });
    }

    private sealed class PermissionRequest : IPermissionRequest
    {
        public PermissionStatus Status { get; set; } = PermissionStatus.RequestPending;
    }
}
