namespace RORid.AdNetworks;

/// <summary>The hook of an ad network whose plug-in must be set up ahead of the mediation SDK.</summary>
public sealed class MobileFuseIntegrator
{
    public static bool IsMobileFuseInstalled =>
        Directory.Exists(Path.Join(AppContext.BaseDirectory, "/Plugins/MobileFuse/Ads"))
        || Directory.Exists(Path.Join(AppContext.BaseDirectory, "/MobileFuse/Scripts/Ads"));

    /// <summary>This platform's plug-in needs no set-up.</summary>
    public void OnPreMaxInitAction() { }
}
