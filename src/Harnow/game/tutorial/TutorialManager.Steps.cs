/*
 * Walks through the tutorials by two indexes, which the current tutorial and step are looked up
 * from. InitializeTutorial prepares board and pieces, then ShowTutorialStep marks the cells, dims
 * the other slots and starts the hand. Each release leads to the next step, or after the last one
 * to Complete, which shows the praise after a delay. The canvas button then calls
 * ShowNextTutorial, which ends the tutorial when none is left.
 */
namespace Harnow;

// The way through the tutorials and their steps.
public sealed partial class TutorialManager
{
    private const float CompletionDelaySeconds = 1;

    /// <summary>
    /// Kept so that EndTutorial can stop it; otherwise the praise could appear after a skip during
    /// the delay.
    /// </summary>
    private Routine? _completion;

    /// <summary>In the order in which they are shown.</summary>
    public required TutorialSettings[] tutorialsSettings { get; init; }

    public VymarEvent<TutorialSettings> onTutorialShown { get; } = [];

    public VymarEvent<TutorialStep> onStepShown { get; } = [];

    public int tutorialToShowIndex { get; private set; }

    public int tutorialStepToShowIndex { get; private set; }

    public TutorialSettings currentShownTutorial => tutorialsSettings[tutorialToShowIndex];

    public TutorialStep currentShownTutorialStep => currentShownTutorial.tutorialSteps[tutorialStepToShowIndex];

    /// <summary>
    /// True as soon as the last step is current, even before its move is made: with three steps,
    /// from index 2 on.
    /// </summary>
    public bool CurrentTutorialShownDoneAllSteps() =>
        tutorialStepToShowIndex >= currentShownTutorial.tutorialSteps.Length - 1;

    /// <summary>The step is done. The turn starts this just before it places the piece.</summary>
    public IEnumerator<Wait> OnDeririrReleasedOverGrid()
    {
        // After a last step, no ShowTutorialStep follows to overwrite the cell flags, so they are
        // cleared here.
        Grid.instance.TurnOffAllTutorialFillablePieces();
        if (CurrentTutorialShownDoneAllSteps()) yield return _completion = StartRoutine(Complete());
        else ShowTutorialStep(currentShownTutorial, tutorialStepToShowIndex + 1);
    }

    /// <summary>Goes on to the next tutorial, or after the last one back to the game.</summary>
    public void ShowNextTutorial()
    {
        if (tutorialToShowIndex == tutorialsSettings.Length - 1)
        {
            EndTutorial();
            return;
        }

        // No new set is wanted, because InitializeTutorial spawns the tutorial's own pieces.
        DeririrSpawner.instance.ResetDeririrs(spawnNewDeririrs: false);
        ShowTutorialStep(InitializeTutorial(tutorialToShowIndex + 1), 0);
    }

    private TutorialSettings InitializeTutorial(int index)
    {
        (tutorialToShowIndex, tutorialStepToShowIndex) = (index, 0);
        // Read after the indexes are set, or it would be the previous tutorial.
        var (tutorial, spawner) = (currentShownTutorial, DeririrSpawner.instance);
        QKLogger.Log("Deactivate");
        // Hidden rather than destroyed: when the tutorial opens, these are the pieces of the game
        // put aside, and PutGameBack activates them again.
        foreach (var piece in spawner.SpawnedDeririrs) piece.OrNull()?.SceneObject.SetActive(false);
        Grid.instance.SetGridByConfiguration(tutorial.tutorialGridPiecesConfiguration.GetEnabledBools());
        spawner.SpawnNewDeririrs(tutorial.deririrToSpawn, willBeAnimated: false);
        onTutorialShown.Invoke(tutorial);
        return tutorial;
    }

    private void ShowTutorialStep(TutorialSettings tutorial, int index)
    {
        DravikEventTracker.CustomEvent($"Tutorial_{tutorial.tutorialName}_{index}");
        AdNetworksManager.instance?.HideBanner();
        // The index is stored before onStepShown fires, so listeners see the matching current
        // step.
        var step = tutorial.tutorialSteps[tutorialStepToShowIndex = index];
        foreach (var (cell, isFillable) in Grid.instance.GridPieces.Zip(step.fillableGridPieces.GetEnabledBools()))
        {
            cell.SetIlluminated(isFillable);
            cell.SetTutorialFillable(isFillable);
        }

        DimAllSlotsBut(step.clickableSpawnPoint);
        // Without this, the previous step's loop would keep moving the same hand.
        tutorialhand.StopMoveAndHide();
        tutorialhand.StartRoutine(tutorialhand.MoveAndFade(step.handStartPosition, step.handEndPosition));
        onStepShown.Invoke(step);
    }

    private void DimAllSlotsBut(DeririrSpawnPoint clickable)
    {
        // One below the shadow is enough to be dimmed: with the shadow at 10, the other slots and
        // pieces get 9. The clickable pair gets its original order back, since an earlier step may
        // have dimmed it.
        var (spawner, belowShadow) = (DeririrSpawner.instance, tutorialShadow.SortingOrder - 1);
        foreach (var (slot, piece) in spawner.deririrSpawnPoints.Zip(spawner.SpawnedDeririrs))
        {
            if (!piece.Exists()) continue;
            slot.SortingOrder = slot == clickable ? slot.OriginalSortingOrder : belowShadow;
            piece.SortingOrder = slot == clickable ? piece.originalSortingOrder : belowShadow;
        }
    }

    private IEnumerator<Wait> Complete()
    {
        QKLogger.Log("SHOWN ALL STEPS");
        yield return Wait.Seconds(CompletionDelaySeconds);
        canvas.ActivateOnCompletedElements(true, currentShownTutorial);
    }
}
