/*
 * Follows the score variable in a routine that runs while the component is enabled, and publishes
 * each number it shows as text through onTextUpdate. The number on display is kept in _scoreToShow
 * and compared with the variable between counts: a higher score starts a count, a lower one is
 * shown at once. Disabling stops the routine and shows 0, and enabling takes the current score
 * without a count.
 */
using System.Globalization;
using DravikSDK;
using DravikSDK.Events.Game_Events;
using DravikSDK.Variables;

namespace Harnow;

/// <summary>Puts out a score as text. It counts up to a higher score, and drops to a lower one at once.</summary>
public sealed class ScoreText : Component
{
    private int _scoreToShow;

    public required GameEvent scoreInitialzed { get; init; }

    public required IntVariable score { get; init; }

    public float animationDurationMax { get; init; } = 2;

    public float animationDurationPerUnit { get; init; } = 0.1f;

    public StringVymarEvent onTextUpdate { get; init; } = [];

    public void InitScore() => Show(score.Value);

    public void UpdateText(int value) => onTextUpdate.Invoke(value.ToString(CultureInfo.InvariantCulture));

    protected override void OnEnable()
    {
        InitScore();
        StartRoutine(FollowScore());
        scoreInitialzed.AddListener(InitScore);
    }

    protected override void OnDisable()
    {
        scoreInitialzed.RemoveListener(InitScore);
        StopAllRoutines();
        Show(0);
    }

    private IEnumerator<Wait> FollowScore()
    {
        while (true)
        {
            if (ScoreHandler.instance.Exists() && _scoreToShow < score.Value)
                yield return Wait.For(CountUp(_scoreToShow, score.Value));
            else if (score.Value < _scoreToShow)
                Show(score.Value);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> CountUp(int start, int target)
    {
        // Small gains take 0.1 seconds a point and larger ones are capped: by default 5 points
        // take 0.5 seconds, and 20 or more take 2.
        var duration = MathF.Min(animationDurationMax, animationDurationPerUnit * (target - start));
        // A restart in mid-count must not let the old game's score climb on.
        for (var elapsed = 0f; elapsed < duration && score.Value >= target;)
        {
            elapsed += Time.Delta;
            var next = (int)Blend.Lerp(start, target, elapsed / duration);
            if (next != _scoreToShow) Show(next);
            yield return Wait.Frame;
        }

        // Ends on the exact target, or on the lower score if it fell during the count.
        Show(Math.Min(target, score.Value));
    }

    private void Show(int value) => UpdateText(_scoreToShow = value);
}
