/*
 * Passes texts to the sharing plug-in together with the activity given at construction, which must
 * not be null. The static shareText goes through one shared instance.
 */
namespace Harnow;

/// <summary>The bridge to the phone's sharing plug-in.</summary>
public sealed class SharingMessenger(object? activity)
{
    private readonly ISharingPlugin _plugin = Sdk.Get<ISharingPlugin>();
    private readonly object _currentActivity = activity ?? throw new ArgumentException("No parent activity specified");

    public static SharingMessenger? DefaultPlugin { get; private set; }

    /// <summary>
    /// Built on the first call and then kept with the activity current at that moment. With no
    /// activity the constructor throws and nothing is kept.
    /// </summary>
    public static SharingMessenger getDefaultPlugin() =>
        DefaultPlugin ??= new SharingMessenger(Sdk.Get<ISharingPlugin>().CurrentActivity);

    public static void shareText(string text, string appPackageName, string title)
    {
        Log.Info("SharingMessenger.shareText called");
        getDefaultPlugin().share(text, appPackageName, title);
    }

    public void share(string text, string appPackageName, string title)
    {
        Log.Info("SharingMessenger: share called for plugin");
        _plugin.ShareText(_currentActivity, text, appPackageName, title);
    }
}
