namespace Harnow.Sdks;

/// <summary>The phone's own dialogs. Each ends in exactly one of its callbacks, on the main thread.</summary>
public interface INativeDialogs
{
    void Show(NativePopup popup);

    void Show(NativeRatePopup popup);

    void ShowProgress(string title, string message);

    void HideProgress();
}

public sealed record NativeButton(string Label, Action OnPress);

/// <param name="OnDismiss">The dialog was closed without a button.</param>
public sealed record NativePopup(string Title, string Message, IReadOnlyList<NativeButton> Buttons, Action OnDismiss);

/// <summary>A dialog whose first button also opens the store.</summary>
public sealed record NativeRatePopup(
    string Title, string Message, string StoreLink, NativeButton Rate, NativeButton Later, NativeButton Decline,
    Action OnDismiss);
