namespace Harnow;

/// <summary>A steady motion as the steps of a routine.</summary>
internal static class Glide
{
    /// <summary>Hands out the progress: 0 at once, more at the end of every frame, and exactly 1 at last.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply)
    {
        for (var t = 0f; t < 1;)
        {
            apply(t);
            t += Time.Delta / seconds;
            if (t >= 1) apply(1);
            yield return Wait.EndOfFrame;
        }
    }
}
