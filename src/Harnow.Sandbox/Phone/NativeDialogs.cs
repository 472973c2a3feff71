/*
 * Builds dialogs from sheets: a title, a message and, for popups, a button for each choice. The
 * rate popup is turned into a plain popup, so both share one path. Callbacks are posted to the
 * main thread.
 */
namespace Harnow.Sandbox;

/// <summary>The phone's dialogs, drawn in the window. Each button's object is named after its label.</summary>
internal sealed class NativeDialogs : INativeDialogs
{
    private Sheet? _progress;

    public void Show(NativePopup popup)
    {
        var sheet = Open("Dialog", popup.Title, popup.Message, () => MainThread.Post(popup.OnDismiss));
        foreach (var (index, button) in popup.Buttons.Index())
            sheet.AddButton(button.Label, button.Label, () => MainThread.Post(button.OnPress), isPrimary: index == 0);
    }

    public void Show(NativeRatePopup popup)
    {
        // The combined delegate opens the store first and then runs the popup's own OnPress.
        var rate = popup.Rate with { OnPress = OpenStore + popup.Rate.OnPress };
        Show(new NativePopup(popup.Title, popup.Message, [rate, popup.Later, popup.Decline], popup.OnDismiss));

        void OpenStore() => Sdk.Get<ILinkOpener>().Open(popup.StoreLink);
    }

    public void ShowProgress(string title, string message)
    {
        // One progress sheet at most stays open; closing one that is already closed does nothing.
        HideProgress();
        _progress = Open("Progress", title, message, onDismiss: null);
    }

    public void HideProgress() => _progress?.Close();

    private static Sheet Open(string name, string title, string message, Action? onDismiss)
    {
        var sheet = new Sheet(name, isDialog: true, onDismiss);
        sheet.AddTitle(title);
        sheet.AddParagraph(message);
        return sheet;
    }
}
