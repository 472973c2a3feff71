namespace Harnow.Sdks;

/// <summary>Offers a text to other apps.</summary>
public interface ISharingPlugin
{
    /// <summary>The phone's handle of the screen that the app is showing.</summary>
    object? CurrentActivity { get; }

    void ShareText(object activity, string text, string appPackageName, string title);
}
