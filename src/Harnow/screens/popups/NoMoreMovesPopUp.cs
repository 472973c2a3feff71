/*
 * Moves the text from Entry to the centre, slowing down, and out on the opposite side, speeding
 * up, while the overlay fades in alongside. Show is a routine that ends when the text has left;
 * the object then stays active until Hide is called.
 */
namespace Harnow;

/// <summary>The message that flies across the board when no piece fits.</summary>
public sealed class NoMoreMovesPopUp : Component
{
    private const float SpeedMultiplier = 3;
    private const float MinimumSpeed = 50;

    private static readonly Vector2 Entry = new(250, 0);

    public enum VelocityChangeType { constant, increase, decrease }

    public required float fadeInDuration { get; init; }

    public required AlphaGroup backgroundOverlay { get; init; }

    public required RectTransform noMoreMovesTextRect { get; init; }

    public IEnumerator<Wait> Show()
    {
        SceneObject.SetActive(true);
        StartRoutine(FadeIn());
        yield return Wait.For(Move(Entry, Vector2.Zero, VelocityChangeType.decrease));
        yield return Wait.For(Move(Vector2.Zero, -Entry, VelocityChangeType.increase));
    }

    public void Hide() => SceneObject.SetActive(false);

    private IEnumerator<Wait> FadeIn()
    {
        for (var t = 0f; t < 1;)
        {
            backgroundOverlay.Alpha = t;
            // Adds the frame's share of the duration: 0.1 seconds of 0.5 adds 0.2.
            t += Time.Delta / fadeInDuration;
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> Move(Vector2 start, Vector2 target, VelocityChangeType velocity)
    {
        var position = noMoreMovesTextRect.AnchoredPosition = start;
        while (Vector2.DistanceSquared(position, target) >= 1e-10f)
        {
            var remaining = Vector2.Distance(position, target);
            // Speed is three times the distance left or covered: 250 gives 750 a second. A
            // constant move gets 0 here and so runs at MinimumSpeed.
            var speed = velocity switch
            {
                VelocityChangeType.decrease => SpeedMultiplier * remaining,
                VelocityChangeType.increase => SpeedMultiplier * Vector2.Distance(position, start),
                _ => 0,
            };
            // Without the minimum, an increasing move would start at speed 0 and never leave its
            // start.
            var step = MathF.Max(speed, MinimumSpeed) * Time.Delta;
            // Landing exactly on the target prevents overshooting and ends the loop.
            position = remaining <= step ? target : Vector2.Lerp(position, target, step / remaining);
            noMoreMovesTextRect.AnchoredPosition = position;
            yield return Wait.EndOfFrame;
        }
    }
}
