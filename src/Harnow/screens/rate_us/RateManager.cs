/*
 * Leads through native popups that start at rateGame: "No" opens one with an offer to write an
 * e-mail, and "Yes" one whose button opens the store through RateUsPopupController. The popups are
 * built by Ask, which adds a dismiss handler that only logs.
 */
namespace Harnow;

/// <summary>Asks in native dialogs whether the player likes the game, and leads to the store or to an e-mail.</summary>
public sealed class RateManager : Component
{
    public static RateManager? instance { get; private set; }

    public string androidAppStoreUrl { get; init; } = "";

    public string iOSAppStoreUrl { get; init; } = "";

    public string email { get; init; } = "";

    public void rateGame() =>
        Ask(Application.ProductName, "Do you like the game?", new("No", AskForMail), new("Yes", AskForReview));

    public string GetCurrentPlatformStoreURL() => androidAppStoreUrl;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The controller is looked up when this popup is built, but its OpenStore does nothing until
    /// its first frame has created the review service.
    /// </summary>
    private static void AskForReview() => Ask(
        "Great!", "Please support us with five stars and a helpful review",
        new NativeButton("Ok", RateUsPopupController.instance.OpenStore));

    private static void Ask(string title, string message, params NativeButton[] buttons) =>
        Sdk.Get<INativeDialogs>().Show(new NativePopup(title, message, buttons, () => Log.Info("dismiss listener")));

    private void AskForMail() => Ask(
        "We're sad", $"Please send us an email to: {email}",
        new("Ok", () => Sdk.Get<ILinkOpener>().Open($"mailto:{email}")),
        new("Close", () => Log.Info("action 1 action callback")));
}
