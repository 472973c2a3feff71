/*
 * Animates a window by turning and scaling it while its overlay fades, with Step driving both
 * directions through a progress value that ends at 1. OnCreate must run before Show, as it records
 * the full scale and opacity and adds the group that blocks clicks. Show and Hide are iterators,
 * so nothing happens until they run as routines.
 */
namespace Harnow;

/// <summary>A popup window that turns and grows into view. It takes no clicks while it moves.</summary>
public class GUIWindow : Component
{
    private const float TurnedAway = 90;

    private Vector3 _originalScale;
    private float _overlayAlpha;
    private AlphaGroup _controls = null!;

    public float showAnimationDuration { get; init; } = 0.2f;

    public required Transform window { get; init; }

    public Graphic? backgroundOverlay { get; init; }

    public IEnumerator<Wait> Show()
    {
        SceneObject.SetActive(true);
        Animate(t =>
        {
            Pose(TurnedAway * (1 - t), _originalScale * t);
            backgroundOverlay?.Alpha = _overlayAlpha * t;
            _controls.Interactable = t >= 1;
        });
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> Hide()
    {
        var (scale, alpha) = (window.LocalScale, backgroundOverlay?.Alpha ?? 0);
        _controls.Interactable = false;
        var motion = Animate(t =>
        {
            Pose(TurnedAway * t, scale * (1 - t));
            backgroundOverlay?.Alpha = alpha * (1 - t);
        });
        // Without an overlay the window is switched off at once, and the closing motion is not
        // waited for.
        if (backgroundOverlay is not null) yield return motion;
        SceneObject.SetActive(false);
        yield return Wait.Frame;
    }

    public void OnExitButtonClick() => StartRoutine(Hide());

    protected override void OnCreate()
    {
        (_originalScale, _overlayAlpha) = (window.LocalScale, backgroundOverlay?.Alpha ?? 0);
        _controls = window.SceneObject.Add(new AlphaGroup());
    }

    private void Pose(float angle, Vector3 scale) => (window.Angle, window.LocalScale) = (angle, scale);

    private Routine Animate(Action<float> apply) => StartRoutine(Step(apply));

    private IEnumerator<Wait> Step(Action<float> apply)
    {
        // With frames of 0.08 seconds and a duration of 0.2, t takes 0.4 and 0.8; the next sum,
        // 1.2, ends the loop, and exactly 1 is applied.
        for (var t = 0f; (t += Time.Delta / showAnimationDuration) < 1;)
        {
            apply(t);
            yield return Wait.EndOfFrame;
        }

        apply(1);
    }
}
