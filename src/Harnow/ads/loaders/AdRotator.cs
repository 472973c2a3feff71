/*
 * Builds one AdLoader per id, each holding the next lower one, and sends load and show requests to
 * the first. Update runs off the engine's update event and, in rounds of a little over five
 * seconds, logs state changes and restarts the chain if it has gone idle. Failures come back
 * through the last loader's callbacks, successes through the format's Loaded event, filtered by
 * id. Dispose undoes the subscriptions and disposes the loaders.
 */
namespace RORid.AdNetworks;

/// <summary>A waterfall: a chain of loaders by priority, and a watchdog that keeps at least one of them busy.</summary>
public sealed class AdRotator : IDisposable
{
    private const float checkTime = 5;

    private readonly AdLoader[] loaders;
    private readonly IFullScreenAds? _ads;
    private readonly (string State, int Fails)[] _loggedStates;
    private float timer;

    /// <param name="identifiers">Highest priority first.</param>
    public AdRotator(string[] identifiers, AdUnitType adType)
    {
        loaders = new AdLoader[identifiers.Length];
        _loggedStates = new (string, int)[identifiers.Length];
        AdLoader? next = null;
        // Runs from last to first because a loader takes its successor in the constructor. For ids
        // A, B, C it makes C with the two failure callbacks, then B pointing to C, then A pointing
        // to B.
        for (var i = identifiers.Length - 1; i >= 0; i--)
        {
            next = loaders[i] = next is null
                ? new(identifiers[i], adType, null, OnLatestAdLoadFailedCallback, OnLatestAdDisplayFailedCallback)
                : new(identifiers[i], adType, next, null, null);
        }
        _ads = AdLoader.AdsOf(adType);
        _ads?.Loaded += OnLoaded;
        _ads?.Hidden += OnHidden;
        EngineEvents.OnUpdateEvent += Update;
    }

    public event Action? OnAdLoadedEvent;

    /// <summary>The last loader of the chain has failed to load.</summary>
    public event Action? OnAdLoadFailedEvent;

    /// <summary>No loader of the chain could show an ad.</summary>
    public event Action? OnAdDisplayFailedEvent;

    public IReadOnlyList<AdLoader> Loaders => loaders;
    public bool IsLoaded => Array.Exists(loaders, static loader => loader.IsLoaded);

    public void Load() => loaders[0].Load();

    public void Show(string placement) => loaders[0].Show(placement);

    public bool IsThisAdUnit(string adUnitId) =>
        loaders.Any(loader => loader.Identifier.Contains(adUnitId, StringComparison.OrdinalIgnoreCase));

    public void Dispose()
    {
        _ads?.Loaded -= OnLoaded;
        _ads?.Hidden -= OnHidden;
        EngineEvents.OnUpdateEvent -= Update;
        foreach (var loader in loaders) loader.Dispose();
    }

    private void Update()
    {
        timer += Time.UnscaledDelta;
        if (timer <= checkTime) return;
        timer = 0;
        LogChangedStates();
        CheckUnitsStatus();
    }

    private void LogChangedStates()
    {
        for (var i = 0; i < loaders.Length; i++)
        {
            var loader = loaders[i];
            var state = loader.IsDisabled ? "disabled" : loader.IsLoaded ? "loaded"
                : loader.IsLoading ? "loading" : "waiting";
            // An untouched entry holds a null state, which equals none of the four words, so the
            // first pass logs each loader and later ones only a changed state or fail count.
            if (_loggedStates[i] == (state, loader.CountersFail)) continue;
            _loggedStates[i] = (state, loader.CountersFail);
            QKLogger.Log($"AdRotator: {loader.Identifier} is {state}, fails: {loader.CountersFail}");
        }
    }

    private void CheckUnitsStatus()
    {
        if (IsLoaded || Array.Exists(loaders, static loader => loader.IsLoading)) return;
        CheckResetCounters();
        Load();
    }

    private void CheckResetCounters()
    {
        // A single enabled loader blocks the reset, so disabled ones are not revived here until
        // the whole chain is out.
        if (!Array.TrueForAll(loaders, static loader => loader.IsDisabled)) return;
        foreach (var loader in loaders) loader.ReEnable();
    }

    private void OnLoaded(string adUnitId, AdInfo info)
    {
        if (IsThisAdUnit(adUnitId)) OnAdLoadedEvent?.Invoke();
    }

    private static void OnHidden(string adUnitId, AdInfo info) => QKLogger.Log("AdRotator: hidden " + adUnitId);

    private void OnLatestAdLoadFailedCallback()
    {
        // Runs ahead of the event, so that a handler which calls Load at once finds a fully
        // disabled chain already re-enabled.
        CheckResetCounters();
        OnAdLoadFailedEvent?.Invoke();
    }

    private void OnLatestAdDisplayFailedCallback() => OnAdDisplayFailedEvent?.Invoke();
}
