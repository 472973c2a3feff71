using DravikSDK;
using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;
using QKLocalization;

namespace Harnow;

/// <summary>Rewards a line clear with a bonus that grows with the streak, and announces it on the spot.</summary>
public sealed class ComboEffectPlayer : Component
{
    private const float PointsPerLine = 10;

    // Both count clearing placements: since the streak began, and since the last set came.
    private int _subsequentRemoval;
    private int _linesRemovedBetweenSpawns;

    public required StringVariable comboVariantId { get; init; }

    public required ComboConfig cfg { get; init; }

    public StringVymarEvent onScoreTextUpdate { get; } = [];

    public StringVymarEvent onDescriptionTextUpdate { get; } = [];

    public VymarEvent onTriggerEffect { get; } = [];

    public required GameEvent deririrSpawnPerformed { get; init; }

    public required GameEvent gridLinesRemoved { get; init; }

    public required GameEvent gameStarted { get; init; }

    public float minOffsetX { get; init; } = -1.44f;

    public float maxOffsetX { get; init; } = 1.44f;

    /// <summary>Call it after the board's line check, which counts this clear towards the streak.</summary>
    public void PlayComboEffect(int linesRemoved, Vector3 worldPos)
    {
        if (TutorialManager.IsShowing) return;
        var desc = cfg.FindDescOrNull(comboVariantId.Value);
        if (desc?.Effects.FirstOrDefault(effect => effect.RemovedLinesNum == linesRemoved) is not { } effect) return;

        var bonus = (int)(effect.ScoreMultiplier * PointsPerLine * linesRemoved)
            + desc.ExtraScoreForSubsequentRemovals * _subsequentRemoval;
        ScoreHandler.instance.increaseScore(bonus);
        onScoreTextUpdate.Invoke($"+{bonus}");
        onDescriptionTextUpdate.Invoke(LocalizationController.GetLocalizedString(effect.TextId));
        onTriggerEffect.Invoke();
        var x = Math.Clamp(worldPos.X, minOffsetX, maxOffsetX);
        Transform.Position = new Vector3(x, worldPos.Y, Transform.Position.Z);
    }

    public void Reset() => _subsequentRemoval = _linesRemovedBetweenSpawns = 0;

    public void OnLineRemoved()
    {
        _subsequentRemoval++;
        _linesRemovedBetweenSpawns++;
    }

    /// <summary>A whole set without a clear ends the streak.</summary>
    public void OnSpawnPerformed()
    {
        if (_linesRemovedBetweenSpawns == 0) _subsequentRemoval = 0;
        _linesRemovedBetweenSpawns = 0;
    }

    protected override void OnEnable()
    {
        gameStarted.AddListener(Reset);
        deririrSpawnPerformed.AddListener(OnSpawnPerformed);
        gridLinesRemoved.AddListener(OnLineRemoved);
        Reset();
    }

    protected override void OnDisable()
    {
        gameStarted.RemoveListener(Reset);
        deririrSpawnPerformed.RemoveListener(OnSpawnPerformed);
        gridLinesRemoved.RemoveListener(OnLineRemoved);
    }
}
