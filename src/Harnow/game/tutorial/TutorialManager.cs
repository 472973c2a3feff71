using System.Diagnostics.CodeAnalysis;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>Puts the running game aside, teaches the first moves on prepared boards, and puts the game back.</summary>
public sealed partial class TutorialManager : Component
{
    private const string tutorialCompletedPrefString = "TUTORIALCOMPLETED";

    private static TutorialManager? instance;

    private bool[] _latestGridConfiguration = [];
    private Deririr?[] _latestDeririrSpawnerConfiguration = [];
    private int[] _latestDeririrIndexes = [];
    private Routine? _opening;

    // The entry is written before the first opening happens. An opening that never happens takes it back.
    private bool _isFirstOpeningDue;

    /// <summary>The loaded scene's manager, even before it has been created; null in a scene without one.</summary>
    public static TutorialManager? Instance
    {
        get => instance.Exists() ? instance : instance = Scenes.Find<TutorialManager>();
        set => instance = value;
    }

    /// <summary>Whether there is a manager and it shows the tutorial. It never searches the scene.</summary>
    [MemberNotNullWhen(true, nameof(Instance))]
    public static bool IsShowing => instance.Exists() && instance.isShowingTutorial;

    /// <summary>Active while the tutorial is shown.</summary>
    public required SceneObject displayObjects { get; init; }

    /// <summary>While true, the tutorial holds interstitials back.</summary>
    public required BoolVariable improvedIntersAbTestActive { get; init; }

    public TutorialManagerCanvas canvas { get; private set; } = null!;

    public TutorialHand tutorialhand { get; private set; } = null!;

    public TutorialShadow tutorialShadow { get; private set; } = null!;

    public bool isShowingTutorial { get; private set; }

    /// <summary>Whether the tutorial has ever opened by itself, finished or not.</summary>
    public bool TutorialCompleted() => PreferenceStore.GetInt(tutorialCompletedPrefString) != 0;

    public void SetTutorialAsCompleted() => PreferenceStore.SetInt(tutorialCompletedPrefString, 1);

    public void ShowTutorialCompletedCanvas() => canvas.SceneObject.SetActive(true);

    public bool IsIntersAllowed() => !improvedIntersAbTestActive.Value || !isShowingTutorial;

    public void ShowIfNeverAppeared()
    {
        if (TutorialCompleted()) return;
        SetTutorialAsCompleted();
        _isFirstOpeningDue = true;
        Show(0, 0);
    }

    /// <summary>Opens the tutorial as soon as the pieces are in their slots, unless it is open already.</summary>
    public void Show(int startTutorialIndex, int startTutorialStep)
    {
        if (isShowingTutorial) return;
        _opening?.Stop();
        _opening = StartRoutine(Open(startTutorialIndex, startTutorialStep));
    }

    /// <summary>Brings back the game that was put aside. Without an open tutorial, this does nothing.</summary>
    public void EndTutorial()
    {
        if (!isShowingTutorial) return;
        _completion?.Stop();
        PutGameBack();
        AdNetworksManager.instance?.ShowBanner();
        InGameGUI.instance.ResetOriginalSortingOrder();
        canvas.ActivateOnCompletedElements(false, null);
        displayObjects.SetActive(isShowingTutorial = false);
    }

    protected override void OnCreate()
    {
        instance = this;
        canvas = SceneObject.GetInChildren<TutorialManagerCanvas>(includeInactive: true)!;
        tutorialhand = SceneObject.GetInChildren<TutorialHand>(includeInactive: true)!;
        tutorialShadow = SceneObject.GetInChildren<TutorialShadow>(includeInactive: true)!;
        AdNetworksManager.instance?.AddAdsAllowChecker(IsIntersAllowed);
    }

    protected override void OnDestroy()
    {
        AdNetworksManager.instance?.RemoveAdsAllowChecker(IsIntersAllowed);
        DropFirstOpening();
    }

    protected override void OnQuit() => DropFirstOpening();

    private IEnumerator<Wait> Open(int tutorialIndex, int stepIndex)
    {
        while (DeririrSpawner.instance.IsDelivering || Pointer.IsDown) yield return Wait.Frame;
        // The set that was waited for may have ended the game.
        if (HarnowGameManager.instance.gameState != HarnowGameManager.GameState.game)
        {
            DropFirstOpening();
            yield break;
        }

        _isFirstOpeningDue = false;
        AdNetworksManager.instance?.HideBanner();
        displayObjects.SetActive(isShowingTutorial = true);
        PutGameAside();
        InGameGUI.instance.SetSortingOrder(0);
        ShowTutorialStep(InitializeTutorial(tutorialIndex), stepIndex);
    }

    private void DropFirstOpening()
    {
        if (_isFirstOpeningDue) PreferenceStore.SetInt(tutorialCompletedPrefString, 0);
        _isFirstOpeningDue = false;
    }

    private void PutGameAside()
    {
        var spawner = DeririrSpawner.instance;
        spawner.SwitchBoosterModesOff();
        _latestGridConfiguration = Grid.instance.GetCurrentGridConfiguration();
        _latestDeririrSpawnerConfiguration = [.. spawner.SpawnedDeririrs.Select(piece => piece.OrNull())];
        _latestDeririrIndexes = [.. spawner.SpawnedDeririrIndexes];
        QKLogger.Log("SAVE 1");
        foreach (var piece in _latestDeririrSpawnerConfiguration.OfType<Deririr>()) QKLogger.Log(piece.Name);
    }

    private void PutGameBack()
    {
        var spawner = DeririrSpawner.instance;
        var hasPieces = _latestDeririrSpawnerConfiguration.Any(piece => piece.Exists());
        Grid.instance.SetGridByConfiguration(_latestGridConfiguration);
        spawner.ResetDeririrs(spawnNewDeririrs: !hasPieces);
        if (!hasPieces) return;

        _latestDeririrIndexes.CopyTo(spawner.SpawnedDeririrIndexes, 0);
        foreach (var (slot, piece) in spawner.deririrSpawnPoints.Zip(_latestDeririrSpawnerConfiguration))
        {
            piece?.SceneObject.SetActive(true);
            spawner.SpawnedDeririrs.Add(slot.assignedDeririr = piece);
        }
    }
}
