namespace Harnow;

// How a new set arrives: drawn at once, created a little later, and slid into the slots one piece after another.
public sealed partial class DeririrSpawner
{
    private const float LineClearSeconds = 0.75f;
    private const float SlideInSeconds = 0.2f;
    private const float AdWaitSeconds = 2;

    // The spawn or exchange in flight. There is never more than one, so a slot never gets two pieces.
    private Routine? _delivery;

    private bool _isWaitAds;

    public bool IsSpawningNow { get; private set; }

    /// <summary>A spawn is running, or the exchange that leads to one.</summary>
    public bool IsDelivering => _delivery is { IsRunning: true };

    public IEnumerator<Wait> DeririrSpawnRoutine(bool saveState, bool playSpawnSound, bool isWaitAnimation)
    {
        rotationModeActive.Value = false;
        IsSpawningNow = true;
        deririrSpawnPerformed.Raise();
        if (isWaitAnimation) yield return Wait.Seconds(LineClearSeconds);
        yield return Wait.Frame;
        yield return Wait.For(OfferAdBreak());

        SpawnNewDeririrs(SpawnedDeririrIndexes, willBeAnimated: true);
        // A booster may have been switched on while the set was on its way.
        HidePiecesInBombMode();
        RenewSlotEffects();
        if (saveState) GameStateSerializer.SaveCurrentState();
        if (playSpawnSound) SoundsManager.instance.OrNull()?.PlayDeririrSpawn();
        yield return Wait.For(DODeririrSpawnAnimation());
        EndGameIfNothingFits();
        IsSpawningNow = false;
    }

    /// <summary>Ends as soon as the last piece has set off.</summary>
    public IEnumerator<Wait> DODeririrSpawnAnimation()
    {
        for (var slot = 0; slot < SpawnedDeririrs.Count; slot++)
        {
            yield return Wait.Seconds(0.15f - (slot + 1) / 35f);
            if (PieceIn(slot) is { } piece) StartRoutine(piece.DOOnReturnToSpawnPointRoutine(SlideInSeconds, true));
        }
    }

    // Only a hidden interstitial ends the wait early. A wait that runs out leaves it standing, so that the next set
    // waits as well, ad or no ad, until one is hidden.
    private IEnumerator<Wait> OfferAdBreak()
    {
        var ads = AdNetworksManager.instance;
        if (ads?.IsInterstitialLoadedAndReady("midgame") == true)
        {
            _isWaitAds = true;
            ads.ShowInterstitial("midgame", "midInter");
        }

        for (var timer = 0f; _isWaitAds && timer < AdWaitSeconds; timer += Time.Delta) yield return Wait.Frame;
    }

    private void OnAdHidden(string id, AdInfo inf) => _isWaitAds = false;

    private void SpawnRandomSet(bool saveState, bool playSpawnSound, bool isWaitAnimation)
    {
        EndDelivery();
        GenerateRandomDeririrsIndexes();
        _delivery = StartRoutine(DeririrSpawnRoutine(saveState, playSpawnSound, isWaitAnimation));
    }

    private void EndDelivery()
    {
        _delivery?.Stop();
        IsSpawningNow = _isExchangeChoreographyPlaying = false;
    }

    private void GenerateRandomDeririrsIndexes()
    {
        // The indexes now describe the next set: the late end of an old piece must not mark them as used.
        SpawnedDeririrs.Clear();
        for (var slot = 0; slot < SpawnedDeririrIndexes.Length; slot++)
        {
            var index = Chance.Range(0, skin.Deririrs.Count);
            if (skin.Deririrs[index].Exists()) SpawnedDeririrIndexes[slot] = index;
        }
    }

    private void EndGameIfNothingFits()
    {
        if (Grid.instance.IsGameOver() && !TutorialManager.IsShowing)
            StartRoutine(HarnowGameManager.instance.GameOver(0));
    }
}
