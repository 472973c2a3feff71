namespace RORid.AdNetworks;

/// <summary>The base of the units, each of which wraps one format of the mediation SDK.</summary>
public abstract class AdUnit<T>(T settings, AdUnitServices services, AdUnitType unitType) : IAdUnit
    where T : IAdUnitSettingBase
{
    private readonly AdUnitShowCapMultiKey remoteShowCap = new(settings.IdentifierSingle, unitType);

    public IAdUnit adUnit => this;
    public T Settings => settings;
    public string Identifier => settings.IdentifierSingle;
    public AdStatus Status { get; protected set; }
    public AdsCounter CounterShow { get; } = new(settings.IdentifierSingle, "show");
    public AdsCounter CounterClick { get; } = new(settings.IdentifierSingle, "click");

    public bool isIdentifierValid => !string.IsNullOrEmpty(Identifier);
    public bool IsAllowedByDailyCap => CounterShow.ValueCounterForRestrictions < remoteShowCap.Value;

    protected IAdsLoader Loader => services.loader;

    public virtual void Initialize() => Log("Initialize");

    public abstract void Dispose();

    /// <summary>Whether a callback of the SDK, which reports on all ids alike, is meant for this unit.</summary>
    protected virtual bool IsThisAdUnit(string adUnitId) => adUnitId.Contains(Identifier, StringComparison.Ordinal);

    protected void OnClicked(string adUnitId, AdInfo info)
    {
        if (IsThisAdUnit(adUnitId)) CounterClick.Add();
    }

    protected void Log(string message) => QKLogger.Log($"ADS {unitType}: {message}");
}
