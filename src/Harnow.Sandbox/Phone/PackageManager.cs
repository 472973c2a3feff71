/*
 * Looks packages up in the InstalledApps setting and shows a dialog when one is started. Both
 * calls go through ThrowIfFailing first, so a Failing fault on "find" or "start" throws before
 * anything is looked up or shown.
 */
namespace Harnow.Sandbox;

/// <summary>The "installedApps" of sandbox.json. Starting one shows a dialog in its place.</summary>
internal sealed class PackageManager : IPackageManager
{
    private static readonly Service Bridge = new("packageManager") { NeedsNetwork = false };

    /// <summary>
    /// Null means that the package is not listed, while a failing service throws instead.
    /// </summary>
    public LaunchIntent? GetLaunchIntentForPackage(string packageId)
    {
        ThrowIfFailing("find");
        return SandboxFile.Settings.InstalledApps.Contains(packageId) ? new LaunchIntent(packageId) : null;
    }

    public void StartActivity(LaunchIntent intent)
    {
        ThrowIfFailing("start");
        var sheet = new Sheet("OtherApp", isDialog: true, onDismiss: () => { });
        sheet.AddTitle("Another app");
        sheet.AddParagraph("On a phone, this app would open now.");
        sheet.AddCaption(intent.PackageId);
        sheet.AddButton("CloseOtherApp", "Back to the game", isPrimary: true);
    }

    private static void ThrowIfFailing(string operation)
    {
        if (Bridge[operation].Fault == Fault.Failing) throw new IOException("The package manager is unavailable.");
    }
}
