namespace Harnow;

/// <summary>A surface that answers a tap which picked nothing with a small effect.</summary>
public sealed class MisclickHandler : Component
{
    private const float EffectDepth = 10;

    public ParticleEffect? effect { get; init; }

    public void PlayMisclickEffect(Vector3 worldMousePos)
    {
        if (!effect.Exists()) return;
        effect.Transform.Position = worldMousePos with { Z = EffectDepth };
        effect.Clear();
        effect.Play();
    }
}
