/*
 * Loops a pointer from the start to the end of a move, fading it in before and out after. OnCreate
 * picks the hand or the arrow and records its colour, which the other methods rely on.
 * TutorialManager starts MoveAndFade on this component for each step, after StopMoveAndHide has
 * ended the previous loop.
 */
using DravikSDK.Variables;

namespace Harnow;

/// <summary>The hand, or the arrow, that shows a move again and again.</summary>
public sealed class TutorialHand : Component
{
    private Color _originalColor;

    public required BoolVariable useHandPointer { get; init; }

    public required SpriteRenderer handPointer { get; init; }

    public required SpriteRenderer arrowPointer { get; init; }

    /// <summary>The pointer in use.</summary>
    public SpriteRenderer sr { get; private set; } = null!;

    public float fadeDuration { get; init; } = 0.4f;

    /// <summary>The seconds that the move takes.</summary>
    public float translationVelocity { get; init; } = 1.5f;

    /// <summary>Never ends. Run it on the hand, so that <see cref="StopMoveAndHide"/> stops it.</summary>
    public IEnumerator<Wait> MoveAndFade(Vector2 start, Vector2 end)
    {
        // With the default durations, one pass takes about 0.4 + 1.5 + 0.4 = 2.3 seconds.
        while (true)
        {
            // Hidden before the jump back to the start, so the jump is not seen.
            SetTransparent();
            Transform.Position = new Vector3(start, 0);
            yield return Wait.For(DOFadeIn());
            yield return Wait.For(LerpTowardsTarget(start, end, translationVelocity));
            yield return Wait.For(DOFadeOut());
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// The current colour is read when this is called, so the fade starts from whatever alpha the
    /// pointer has then.
    /// </summary>
    public IEnumerator<Wait> DOFadeIn() => DOFade(sr.Color, _originalColor, fadeDuration);

    public IEnumerator<Wait> DOFadeOut() => DOFade(sr.Color, sr.Color with { A = 0 }, fadeDuration);

    public IEnumerator<Wait> DOFade(Color startColor, Color endColor, float duration) =>
        Glide.Over(duration, t => sr.Color = Color.Lerp(startColor, endColor, t));

    public IEnumerator<Wait> LerpTowardsTarget(Vector2 start, Vector2 end, float duration) =>
        Glide.Over(duration, t => Transform.Position = new Vector3(Vector2.Lerp(start, end, t), 0));

    public void SetTransparent() => sr.Color = sr.Color with { A = 0 };

    public void StopMoveAndHide()
    {
        // Stopped first, as a fade still running would make the pointer visible again.
        StopAllRoutines();
        SetTransparent();
    }

    protected override void OnCreate()
    {
        // The variable is read only here; a later change does not switch pointers.
        sr = useHandPointer.Value ? handPointer : arrowPointer;
        handPointer.SceneObject.SetActive(sr == handPointer);
        arrowPointer.SceneObject.SetActive(sr == arrowPointer);
        _originalColor = sr.Color;
    }
}
