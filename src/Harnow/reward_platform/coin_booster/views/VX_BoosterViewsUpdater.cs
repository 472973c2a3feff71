using Pelltoro.Utils;

namespace Pelltoro;

public enum BoosterState
{
    NotValid = 0, FeatureDisabled = 5, NeverSeen = 10, Disabled = 20, Enabled = 30, Expiring = 40,
}

/// <summary>Works out the state of the coin booster, and tells the views when it changes.</summary>
public sealed class VX_BoosterViewsUpdater : Component
{
    private readonly List<VX_Abs_BoosterView> _views = [];

    public VX_CoinBooster _coins { get; set; } = null!;

    /// <summary>The state that the views were last told.</summary>
    public BoosterState BoosterState { get; private set; }

    public BoosterState GetStateDirect()
    {
        if (!_coins.IsFeatureOn) return BoosterState.FeatureDisabled;
        if (!_coins.IsPopUpShown) return BoosterState.NeverSeen;
        var now = VXTime.UnscaledTime;
        if (_coins.CoinBoosterData is not { } booster || booster.IsExpired(now)) return BoosterState.Disabled;
        return booster.IsExpiring(now) ? BoosterState.Expiring : BoosterState.Enabled;
    }

    public void UpdateState(BoosterState state)
    {
        BoosterState = state;
        VXLog.Report($"BoosterState: {state}", this);
        foreach (var view in _views.ToArray()) view.UpdateState(state);
    }

    public void RegisterView(VX_Abs_BoosterView view)
    {
        if (!_views.Contains(view)) _views.Add(view);
    }

    public void UnregisterView(VX_Abs_BoosterView view) => _views.Remove(view);

    protected override void OnCreate() => UpdateState(GetStateDirect());

    protected override void OnLateFrame()
    {
        var state = GetStateDirect();
        if (state != BoosterState) UpdateState(state);
    }
}
