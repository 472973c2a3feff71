namespace Harnow.Sandbox;

/// <summary>The operating system of a phone that has no tracking permission.</summary>
internal sealed class NoTrackingPermission : ITrackingPermission
{
    private const string NotSupported = "AppTrackingTransparency Not supported for this platform.";

    public string VendorId => "";

    public void SetMessages(string englishDefault, IReadOnlyList<TrackingMessage> localized) { }

    public void Request() => Log.Info(NotSupported);

    public void QueryStatus(Action<TrackingStatus> onStatus) => Log.Info(NotSupported);
}
