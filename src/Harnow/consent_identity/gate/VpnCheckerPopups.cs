/*
 * Shows the gate's dialogs for an active VPN, a refused user and a failed request. Each passes
 * through Show, which holds it back while an interstitial is on screen. IsShowingPopup is shared
 * with the gate, whose check does nothing while it is true, so every button handler has to clear
 * it.
 */
using NativePopupAction = Harnow.MobileNativePopupsController.NativePopupAction;

namespace Harnow;

/// <summary>The gate's native dialogs. Dismissing one quits the application.</summary>
/// <remarks>They wait in real time: a paused game cannot be resumed from under the gate's overlay.</remarks>
public sealed class VpnCheckerPopups(Action tryAgainCallback)
{
    public const string REMOTE_CUSTOMER_EMAIL = "customer_support_email";

    private readonly FirebaseRemoteCachedValue<string> _customerSupportEmail = new(REMOTE_CUSTOMER_EMAIL, BuiltInMail);
    private PopupToShowData _popupAction = null!;

    public static string EMAIL_DRAVIK => AppSettings.Get("dravikSupportEmail");

    public static string EMAIL_TARNWICK => AppSettings.Get("tarnwickSupportEmail");

    public bool IsShowingPopup { get; private set; }

    private static bool IsShowingInterstitial => AdNetworksManager.instance.IsShowingInterstitial();

    private static string BuiltInMail => Maker.IsDravik ? EMAIL_DRAVIK : EMAIL_TARNWICK;

    public void ShowMessage()
    {
        if (IsShowingPopup) return;
        const string text = "In order to play this game you must disable your VPN connection";
        Show(new("Warning", text, [new("Ok", TryAgain)], QuitApp));
    }

    public void ShowMessageUserNotValid()
    {
        var link = GetMailtoLink();
        Show(new(
            "",
            $"It looks like there is something wrong with your account, please contact {GetMail()} ",
            [new("Contact support", () => ContactSupport(link)), new("Quit", QuitApp)],
            QuitApp));
    }

    public void ShowMessageTimeout() =>
        Show(new("", "Please check your internet connection and try again", [new("Ok", TryAgain)], QuitApp));

    /// <summary>
    /// A blank remote address, even one of spaces only, gives way to the built-in one.
    /// </summary>
    public string GetMail() =>
        string.IsNullOrWhiteSpace(_customerSupportEmail.Value) ? BuiltInMail : _customerSupportEmail.Value;

    /// <summary>
    /// Subject and body are escaped so that spaces and punctuation cannot break the link: "ID: "
    /// becomes "ID%3A%20".
    /// </summary>
    public string GetMailtoLink() =>
        $"mailto:{GetMail()}?subject={Uri.EscapeDataString("User Support Request - Unable to Access Game")}"
        + $"&body={Uri.EscapeDataString("ID: " + UserIdController.instance.AppSetId)}";

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void Show(PopupToShowData data)
    {
        _popupAction = data;
        if (IsShowingInterstitial) RoutineRunner.StartRoutine(ShowAfterInterstitial());
        else _ShowNow();
    }

    private IEnumerator<Wait> ShowAfterInterstitial()
    {
        while (IsShowingInterstitial) yield return Wait.RealSeconds(0.3f);
        // Leaves half a second between the end of the interstitial and the dialog.
        yield return Wait.RealSeconds(0.5f);
        _ShowNow();
    }

    private void _ShowNow()
    {
        var (title, text, actions, actionDismiss) = _popupAction;
        MobileNativePopupsController.instance.ShowCustom(title, text, actions, actionDismiss);
        IsShowingPopup = true;
    }

    /// <summary>
    /// Contacting support does not lift the refusal, so the same dialog returns 0.2 seconds after
    /// the mail link is opened.
    /// </summary>
    private void ContactSupport(string link)
    {
        IsShowingPopup = false;
        Sdk.Get<ILinkOpener>().Open(link);
        RoutineRunner.StartRoutine(After(0.2f, ShowMessageUserNotValid));
    }

    /// <summary>
    /// The flag stays set during the half-second delay, which keeps other checks from acting
    /// meanwhile. It must be cleared before the callback, because the gate's check returns early
    /// while a dialog counts as showing.
    /// </summary>
    private void TryAgain() => RoutineRunner.StartRoutine(After(0.5f, () =>
    {
        IsShowingPopup = false;
        tryAgainCallback();
    }));

    private void QuitApp()
    {
        IsShowingPopup = false;
        Application.Quit();
    }

    public sealed record PopupToShowData(string title, string text, NativePopupAction[] actions, Action actionDismiss);
}
