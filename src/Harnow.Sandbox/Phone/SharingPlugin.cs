/*
 * Shows the title and text on a sheet at the foot of the screen, through the main thread; the
 * activity and package name are not used.
 */
namespace Harnow.Sandbox;

/// <summary>Shows what would be shared.</summary>
internal sealed class SharingPlugin : ISharingPlugin
{
    public object? CurrentActivity => this;

    public void ShareText(object activity, string text, string appPackageName, string title) => MainThread.Post(() =>
    {
        var sheet = new Sheet("Share", onDismiss: () => { });
        sheet.AddTitle(title);
        sheet.AddParagraph(text);
        sheet.AddButton("CloseShare", "Close", isPrimary: true);
    });
}
