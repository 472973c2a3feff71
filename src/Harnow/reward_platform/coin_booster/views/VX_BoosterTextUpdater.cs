using Pelltoro.Logo;
using Pelltoro.Utils;

namespace Pelltoro;

/// <summary>Keeps the booster's remaining time on the logo and on one more text.</summary>
public sealed class VX_BoosterTextUpdater : Component
{
    public const string BoostCoin = "Boost coins";

    public required VX_UI_LogoText _animText { get; init; }

    /// <summary>What both texts read while no booster runs. Design data may translate it.</summary>
    public string Invitation { get; set; } = BoostCoin;

    protected override void OnLateFrame()
    {
        if (VX_CoinBooster.Instance is not { IsFeatureOn: true } coins) return;
        var state = coins.ViewUpdater.GetStateDirect();
        var running = state is BoosterState.Enabled or BoosterState.Expiring ? coins.CoinBoosterData : null;
        var logoText = VX_LogoButton.InstanceSafe!.LogoText;
        Show(_animText, running);
        Show(logoText, running);
        if (state == BoosterState.Expiring) logoText.StartBlink();
        else logoText.StopBlink();
    }

    private void Show(VX_UI_LogoText text, VXCoinBoosterData? running)
    {
        if (running is null) text.SetText(Invitation);
        else text.ShowTime(running.TimeToExpire(VXTime.UnscaledTime));
    }
}
