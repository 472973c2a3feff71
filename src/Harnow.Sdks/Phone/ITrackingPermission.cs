namespace Harnow.Sdks;

/// <summary>The operating system's permission to track across apps, where it has one.</summary>
public interface ITrackingPermission
{
    /// <summary>Empty on a system without the permission.</summary>
    string VendorId { get; }

    /// <summary>Sets the texts that the system's own dialog shows.</summary>
    void SetMessages(string englishDefault, IReadOnlyList<TrackingMessage> localized);

    void Request();

    /// <summary>A system without the permission never answers.</summary>
    void QueryStatus(Action<TrackingStatus> onStatus);
}

public enum TrackingStatus { AUTHORIZED, DENIED, NOT_DETERMINED, RESTRICTED }

public sealed record TrackingMessage(string language, string message);
