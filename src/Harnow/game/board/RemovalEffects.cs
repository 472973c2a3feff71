namespace Harnow;

/// <summary>The three ways in which a removed cell's copy leaves. Each ends by destroying it.</summary>
internal static class RemovalEffects
{
    /// <summary>A block of a cleared line swells and vanishes.</summary>
    public static IEnumerator<Wait> Pop(GridPiece copy)
    {
        var scale = copy.Transform.LocalScale;
        return Play(copy, 0.25f, t => copy.Transform.LocalScale =
            scale * (t < 0.7f ? Blend.Lerp(1, 1.2f, t / 0.7f) : Blend.Lerp(1.2f, 0, (t - 0.7f) / 0.3f)));
    }

    /// <summary>A block of a revived board sinks and fades.</summary>
    public static IEnumerator<Wait> Sink(GridPiece copy, Vector3 from) => Play(copy, 0.3f, t =>
    {
        copy.graphicWhenFilled.Color = copy.graphicWhenFilled.Color with { A = 1 - t };
        copy.Transform.Position = from - Vector3.UnitY * 0.5f * t;
    });

    /// <summary>A bombed block spins away from the bomb.</summary>
    public static IEnumerator<Wait> Explode(GridPiece copy, Vector3 bombPosition)
    {
        var (from, scale) = (copy.Transform.Position, copy.Transform.LocalScale);
        var away = from - bombPosition;
        var flight = (away.Length() > 1e-5f ? Vector3.Normalize(away) : default) * Chance.Range(1.5f, 2.5f);
        var spin = Chance.Range(-360f, 360f);
        return Play(copy, 0.25f, t =>
        {
            copy.Transform.Position = from + flight * t;
            copy.Transform.LocalAngle += spin * Time.Delta;
            copy.Transform.LocalScale = scale * t switch
            {
                < 0.3f => Blend.Lerp(1, 0.8f, t / 0.3f),
                < 0.5f => Blend.Lerp(0.8f, 1.1f, (t - 0.3f) / 0.2f),
                _ => Blend.Lerp(1.1f, 0, (t - 0.5f) / 0.5f),
            };
        });
    }

    private static IEnumerator<Wait> Play(GridPiece copy, float duration, Action<float> show)
    {
        for (var t = 0f; t <= 1 && copy.Exists();)
        {
            t += Time.Delta / duration;
            show(Blend.Clamp01(t));
            yield return Wait.Frame;
        }

        copy.DestroySelf();
    }
}
