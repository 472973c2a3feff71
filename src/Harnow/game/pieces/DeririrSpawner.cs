using DravikSDK.Events.Game_Events;

namespace Harnow;

/// <summary>Offers the pieces, three at a time, and remembers which template each slot holds.</summary>
public sealed partial class DeririrSpawner : Component
{
    public const int MAX_SPAWNED_DERIRIRS = 3;

    private const int Used = -1;
    private const float SlideInDistance = 5;

    public static DeririrSpawner instance { get; private set; } = null!;

    public required DeririrsSkin skin { get; init; }

    public required GameEvent deririrDestroyed { get; init; }

    public required GameEvent deririrSpawnPerformed { get; init; }

    public required DeririrSpawnPoint[] deririrSpawnPoints { get; init; }

    public required float scaleFactorOnSpawnPoint { get; init; }

    public float scaleFactorOnDrag { get; init; } = 1;

    /// <summary>One entry for each slot, absent once its piece is used; no entries while a set is on its way.</summary>
    public List<Deririr?> SpawnedDeririrs { get; } = [];

    /// <summary>For each slot, the index of its template in the skin, or -1 once its piece is used.</summary>
    public int[] SpawnedDeririrIndexes { get; } = new int[MAX_SPAWNED_DERIRIRS];

    public bool HasToSpawnNewDeririrs() => !SpawnedDeririrs.Exists(piece => piece.Exists());

    /// <summary>Brings the set that follows a used one.</summary>
    /// <param name="isWaitAnimation">Whether to let a line clear play first.</param>
    public void SpawnNewDeririrs(bool isWaitAnimation) =>
        SpawnRandomSet(saveState: true, playSpawnSound: true, isWaitAnimation);

    /// <summary>One index for each slot: -1 leaves it empty, and any other outside the skin counts as 0.</summary>
    public void SpawnNewDeririrs(int[] deririrIndexesToSpawn, bool willBeAnimated)
    {
        if (deririrIndexesToSpawn.Length != MAX_SPAWNED_DERIRIRS) return;
        deririrIndexesToSpawn.CopyTo(SpawnedDeririrIndexes, 0);
        SpawnNewDeririrs(Array.ConvertAll(deririrIndexesToSpawn, TemplateAt), willBeAnimated);

        Template<Deririr>? TemplateAt(int index) =>
            index == Used ? null : skin.Deririrs[index >= 0 && index < skin.Deririrs.Count ? index : 0];
    }

    /// <summary>Takes one template, or none, for each slot.</summary>
    public void SpawnNewDeririrs(Template<Deririr>?[] deririrToSpawn, bool willBeAnimated)
    {
        SpawnedDeririrs.Clear();
        foreach (var (i, slot) in deririrSpawnPoints.Index())
            SpawnedDeririrs.Add(deririrToSpawn[i] is { } template ? Create(template, slot, willBeAnimated) : null);
    }

    /// <summary>Puts the pieces of a saved game into the slots, or brings a new set when it has none.</summary>
    public void SetSpawnedDeririrsByConfiguration(int[] config)
    {
        QKLogger.Log("SetSpawnedDeririrsByConfiguration");
        StopAllRoutines();
        EndDelivery();
        DestroyAllDeririrs();
        SpawnNewDeririrs(config, willBeAnimated: false);
        // The set that follows a used one is saved, or every start would draw another. A damaged entry is left as is.
        var isIntact = config.Length == MAX_SPAWNED_DERIRIRS;
        if (HasToSpawnNewDeririrs()) SpawnRandomSet(saveState: isIntact, playSpawnSound: false, isWaitAnimation: false);
        else EndGameIfNothingFits();
    }

    /// <summary>Takes the offered pieces away, with any that are on their way, and switches the boosters off.</summary>
    public void ResetDeririrs(bool spawnNewDeririrs)
    {
        QKLogger.Log($"Reset {spawnNewDeririrs}");
        EndDelivery();
        DestroyAllDeririrs();
        SwitchBoosterModesOff();
        if (spawnNewDeririrs) SpawnRandomSet(saveState: false, playSpawnSound: false, isWaitAnimation: false);
    }

    protected override void OnCreate()
    {
        instance = this;
        exchangeModeActive.AddListener(OnExchangeModeChanged);
        rotationModeActive.AddListener(RenewSlotEffects);
        bombModeActive.AddListener(HidePiecesInBombMode);
        deririrDestroyed.AddListener(OnDeririrDestroyed);
    }

    protected override void OnEnable() => SwitchBoosterModesOff();

    protected override void OnFirstFrame() => Sdk.Get<IMediationSdk>().Interstitial.Hidden += OnAdHidden;

    protected override void OnDestroy()
    {
        Sdk.Get<IMediationSdk>().Interstitial.Hidden -= OnAdHidden;
        exchangeModeActive.RemoveListener(OnExchangeModeChanged);
        rotationModeActive.RemoveListener(RenewSlotEffects);
        bombModeActive.RemoveListener(HidePiecesInBombMode);
        deririrDestroyed.RemoveListener(OnDeririrDestroyed);
    }

    private Deririr? PieceIn(int slot) => SpawnedDeririrs.ElementAtOrDefault(slot).OrNull();

    private Deririr Create(Template<Deririr> template, DeririrSpawnPoint slot, bool willBeAnimated)
    {
        var piece = slot.assignedDeririr = template.Instantiate();
        var home = piece.originalSpawnPos = slot.Transform.Position;
        piece.assignedSpawnPoint = slot;
        piece.Transform.Position = willBeAnimated ? new Vector3(home.X + SlideInDistance, home.Y, 0) : home;
        piece.Transform.LocalScale *= scaleFactorOnSpawnPoint;
        return piece;
    }

    private void DestroyAllDeririrs()
    {
        foreach (var piece in SpawnedDeririrs) piece?.SceneObject.DestroyImmediately();
        SpawnedDeririrs.Clear();
    }

    private void OnDeririrDestroyed()
    {
        RenewSlotEffects();
        if (SpawnedDeririrs.Count != SpawnedDeririrIndexes.Length) return;
        for (var slot = 0; slot < SpawnedDeririrIndexes.Length; slot++)
        {
            if (PieceIn(slot) is null) SpawnedDeririrIndexes[slot] = Used;
        }
    }
}
