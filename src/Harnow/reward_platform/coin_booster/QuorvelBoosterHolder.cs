using DravikSDK.Events.Responses;
using DravikSDK.Variables;
using Pelltoro;
using Pelltoro.Logo;

namespace Harnow;

/// <summary>Holds the offer back while the player is busy, and the logo where no screen allows it.</summary>
public sealed class QuorvelBoosterHolder : SingletonComponent<QuorvelBoosterHolder>
{
    public BoolVariable rotationModeActive { get; init; } = null!;

    public BoolVariable bombModeActive { get; init; } = null!;

    public BoolVariable exchangeModeActive { get; init; } = null!;

    public BoolVariable isDragging { get; init; } = null!;

    /// <summary>Tells whether the feature is on: when this is enabled, and at every change.</summary>
    public BoolVymarEvent onStatusChanged { get; } = [];

    public bool isPopupPaused { get; private set; }

    public bool featureStatus { get; private set; }

    private static VX_CoinBooster Coins => VX_CoinBooster.InstanceSafe!;

    // An offer that opened now would cover the countdown of one more chance, which would run out beneath it.
    private static bool IsGameEnding =>
        HarnowGameManager.instance.OrNull() is { IsGameOver: true } && !GUIManager.instance.gameOverGUI.IsLive;

    public bool IsIconVisible() => Coins.IsFeatureOn && !TutorialManager.IsShowing
        && (GUIManager.Instance?.IsQuorvelBoosterIconAllowed() == true || Coins.IsBoosterActive);

    public void ValidatePopupPauseState()
    {
        var isBusy = isDragging.Value || rotationModeActive.Value || exchangeModeActive.Value || bombModeActive.Value;
        var isPaused = isBusy || TutorialManager.IsShowing || IsGameEnding
            || GUIManager.Instance?.IsQuorvelBoosterPopupAllowed() != true;
        if (isPaused != isPopupPaused) Coins.PauseAutoPopUp(isPopupPaused = isPaused);
    }

    protected override void OnEnable()
    {
        Coins.PauseAutoPopUp(isPopupPaused);
        VX_LogoButton.InstanceSafe!.SubscribeOpenCondition(IsIconVisible);
        AnnounceStatus();
        ValidatePopupPauseState();
    }

    protected override void OnFrame()
    {
        ValidatePopupPauseState();
        if (Coins.IsFeatureOn != featureStatus) AnnounceStatus();
    }

    private void AnnounceStatus() => onStatusChanged.Invoke(featureStatus = Coins.IsFeatureOn);
}
