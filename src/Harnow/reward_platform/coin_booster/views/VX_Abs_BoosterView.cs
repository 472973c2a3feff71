namespace Pelltoro;

/// <summary>A motion that plays exactly while the coin booster is in one of certain states.</summary>
public abstract class VX_Abs_BoosterView : Component
{
    public BoosterState[] _validStates { get; init; } = [];

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        PlayImpl();
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        StopImpl();
    }

    public void UpdateState(BoosterState state)
    {
        if (IsValid(state)) Play();
        else Stop();
    }

    protected abstract void PlayImpl();

    protected abstract void StopImpl();

    protected virtual bool IsValid(BoosterState state) => _validStates.Contains(state);

    protected override void OnEnable()
    {
        var updater = VX_CoinBooster.InstanceSafe!.ViewUpdater;
        UpdateState(updater.BoosterState);
        updater.RegisterView(this);
    }

    protected override void OnDisable() => VX_CoinBooster.Instance?.ViewUpdater.UnregisterView(this);
}
