using Pelltoro.Experimentes;
using Pelltoro.Experimentes.Implementations;
using Pelltoro.Logo;
using Pelltoro.Utils;

namespace Pelltoro;

/// <summary>Runs the coin-booster offer for the users whom the platform picks. A booster ends with the run.</summary>
public sealed class VX_CoinBooster : VX_Singleton<VX_CoinBooster>
{
    internal const float ConfirmationSeconds = 2;

    public EndPointSource _endPointSource { get; init; } = EndPointSource.FromFirebase;

    /// <summary>The JSON that replaces the platform's answer when <see cref="_applyForcedResponse"/> is set.</summary>
    public string _forcedResponse { get; init; } = "";

    public bool _applyForcedResponse { get; init; }

    public VXExp_CoinBooster CoinBoosterFeatureFlag { get; } = new();

    public required VX_BoosterViewsUpdater _viewUpdater { get; init; }

    public required VX_BoosterPopUp _boosterPopUp { get; init; }

    public required VX_Ui_BlockAnimation _confirmAnimation { get; init; }

    /// <summary>The running booster; an expired one stays until the next frame.</summary>
    public VXCoinBoosterData? CoinBoosterData { get; private set; }

    public bool IsFeatureOn => CoinBoosterFeatureFlag.IsOn;

    public bool IsBoosterActive => CoinBoosterData is not null;

    public bool IsPopUpShown => _boosterPopUp.IsPopUpShwon;

    public VX_BoosterViewsUpdater ViewUpdater => _viewUpdater;

    public bool CanOpenLogoForBooster() => IsFeatureOn && _boosterPopUp.CanOffer && !_confirmAnimation.IsActive;

    /// <summary>Shows the running booster's confirmation, or else the offer.</summary>
    public void OpenBooster()
    {
        if (!IsFeatureOn) return;
        if (CoinBoosterData?.IsExpired(VXTime.UnscaledTime) == false) _confirmAnimation.ShowFor(ConfirmationSeconds);
        else _boosterPopUp.ShowPopUp();
    }

    /// <summary>The booster replaces any other.</summary>
    public void AddCoinBooster(VXCoinBoosterData booster) => CoinBoosterData = booster;

    public void PauseAutoPopUp(bool pause) => _boosterPopUp.SetPause(pause);

    protected override void InitSingleton() => StartRoutine(SetUp());

    protected override void DeInitSingleton()
    {
        VX_LogoButton.Instance?.UnsubscribeOpenCondition(CanOpenLogoForBooster);
        VX_LogoButton.Instance?.UnsubscribeOnClick(OpenBooster);
    }

    protected override void OnFrame()
    {
        if (CoinBoosterData?.IsExpired(VXTime.UnscaledTime) == true) CoinBoosterData = null;
    }

    private IEnumerator<Wait> SetUp()
    {
        if (_applyForcedResponse) CoinBoosterFeatureFlag.ForceResponse(_forcedResponse);
        else yield return Wait.For(CoinBoosterFeatureFlag.Init(_endPointSource));

        if (IsFeatureOn && VX_LogoButton.InstanceSafe is { } logo)
        {
            logo.SubscribeOpenCondition(CanOpenLogoForBooster);
            logo.SubscribeOnClick(OpenBooster);
        }

        VXLog.Report($"Booster initialized: {CoinBoosterData}", this);
    }
}
