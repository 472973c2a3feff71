namespace Harnow.Sdks;

/// <summary>The phone's other apps. Either call may throw when the bridge to the phone fails.</summary>
public interface IPackageManager
{
    /// <summary>Null when the app is not installed.</summary>
    LaunchIntent? GetLaunchIntentForPackage(string packageId);

    void StartActivity(LaunchIntent intent);
}

public sealed record LaunchIntent(string PackageId);
