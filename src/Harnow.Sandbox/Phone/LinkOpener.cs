/*
 * Sorts an address three ways: a malformed one or one of another scheme is logged and dropped, an
 * example host gets a dialog, and the rest go to the browser callback in escaped form.
 */
namespace Harnow.Sandbox;

/// <summary>Hands links to the machine. An .example address leads nowhere, so it is only shown.</summary>
internal sealed class LinkOpener(Action<string> browser) : ILinkOpener
{
    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("A link was not opened: it is no http, https or mailto address.");
        }
        else if (WebApi.IsExample(link.Host))
        {
            var sheet = new Sheet("Link", isDialog: true, onDismiss: () => { });
            sheet.KeepOnTop();
            sheet.AddTitle("Sample link");
            sheet.AddParagraph("This address is only an example, so there is nothing to open.");
            // The query and fragment are left off.
            sheet.AddCaption(link.GetLeftPart(UriPartial.Path));
            sheet.AddButton("CloseLink", "Close", isPrimary: true);
        }
        else
        {
            browser(link.AbsoluteUri);
        }
    }
}
