namespace Harnow;

/// <summary>Starts the audio source on its object, if there is one. It follows no switch.</summary>
public sealed class BackgroundMusic : Component
{
    public AudioSource? audioSource { get; private set; }

    protected override void OnCreate() => audioSource = SceneObject.Get<AudioSource>();

    protected override void OnFirstFrame() => audioSource?.Play();
}
