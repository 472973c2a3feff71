/*
 * Creating a tween enters it in a shared list, which AdvanceAll steps through and then clears of
 * ended tweens. The first step past any delay calls _begin, which reads the starting value and
 * returns the function that later steps feed with eased progress. Options such as the easing
 * change the tween itself and return it, so calls can be chained.
 */
namespace Harnow.Engine;

/// <summary>
/// A value that moves over game time, from what it is when the tween begins. A tween goes on while its object is
/// inactive, and dies with it.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> All = [];

    private readonly SceneObject _owner;
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Easing _easing = Ease.Linear;
    private Action? _onComplete;
    private float _elapsed;
    private bool _loops;
    private bool _isUnscaled;

    private Tween(SceneObject owner, float duration, Func<Action<float>> begin)
    {
        (_owner, _duration, _begin) = (owner, duration, begin);
        All.Add(this);
    }

    /// <summary>
    /// Reads false as soon as the owner is gone, even if nothing cancelled the tween, so AdvanceAll
    /// drops it.
    /// </summary>
    public bool IsRunning { get => field && _owner.Exists(); private set; } = true;

    /// <summary>Hands the eased progress to a callback in every frame.</summary>
    public static Tween Run(SceneObject owner, float duration, Action<float> apply) =>
        new(owner, duration, () => apply);

    public static Tween Alpha(AlphaGroup group, float to, float duration) =>
        Between(group.SceneObject, duration, () => group.Alpha, to, float.Lerp, value => group.Alpha = value);

    public static Tween Scale(Transform target, Vector3 to, float duration) => Between(
        target.SceneObject, duration, () => target.LocalScale, to, Vector3.Lerp, value => target.LocalScale = value);

    public static Tween MoveLocal(Transform target, Vector3 to, float duration) => Between(
        target.SceneObject, duration, () => target.LocalPosition, to, Vector3.Lerp,
        value => target.LocalPosition = value);

    public static Tween MoveAnchored(RectTransform target, Vector2 to, float duration) => Between(
        target.SceneObject, duration, () => target.AnchoredPosition, to, Vector2.Lerp,
        value => target.AnchoredPosition = value);

    /// <summary>Ends an object's tweens where they are, without their completion callbacks.</summary>
    public static void CancelAll(SceneObject owner)
    {
        // Only marks the tweens and leaves the list as it is, so a callback may cancel while
        // AdvanceAll is going through it.
        foreach (var tween in All)
        {
            if (tween._owner == owner) tween.IsRunning = false;
        }
    }

    public Tween Eased(Easing easing) => With(() => _easing = easing);

    /// <summary>
    /// Time starts below zero and Advance applies nothing until it reaches zero, so the starting
    /// value is read after the delay.
    /// </summary>
    public Tween Delayed(float seconds) => With(() => _elapsed = -seconds);

    /// <summary>Goes back and forth until it is cancelled.</summary>
    public Tween BackAndForth() => With(() => _loops = true);

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled() => With(() => _isUnscaled = true);

    public Tween Then(Action onComplete) => With(() => _onComplete = onComplete);

    internal static void AdvanceAll()
    {
        // The count is taken first, so tweens that callbacks add during the pass wait for the next
        // one.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsRunning && Lifecycle.IsRunning(All[i]._owner))
                Log.Guard(All[i], static tween => tween.Advance());
        }

        All.RemoveAll(static tween => !tween.IsRunning);
    }

    private static Tween Between<T>(
        SceneObject owner, float duration, Func<T> get, T to, Func<T, T, float, T> blend, Action<T> set) =>
        new(owner, duration, () =>
        {
            var from = get();
            // The exact end value is set at 1, free of rounding. The blend is not clamped, so an
            // easing such as BackOut can carry the value past its end.
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    private Tween With(Action change)
    {
        change();
        return this;
    }

    private void Advance()
    {
        _elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (_elapsed < 0) return;

        _apply ??= _begin();
        if (_loops && _duration > 0)
        {
            // Progress rises for one duration and falls for the next: with a duration of 2, a time
            // of 3 gives 1 - |1 - 1.5| = 0.5 on the way back. A loop without a duration skips this
            // division and ends like a plain tween.
            _elapsed %= 2 * _duration;
            _apply(_easing(1 - MathF.Abs(1 - _elapsed / _duration)));
        }
        else if (_elapsed < _duration)
        {
            _apply(_easing(_elapsed / _duration));
        }
        else
        {
            // Marked as ended before the callbacks, so they see it as finished and an exception in
            // them cannot make it run again. The last value is 1 whatever the easing, and is
            // applied before the completion callback.
            IsRunning = false;
            _apply(1);
            _onComplete?.Invoke();
        }
    }
}
