namespace Harnow.Engine;

/// <summary>
/// Plays clips while it is enabled. It is silent and holds its place while the app is paused; in
/// <see cref="Scenes.Overlay"/>, only while the window is minimised.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Blend.Clamp01(value); } = 1;

    public bool IsPlaying => Mixer.IsPlaying(this);

    internal bool IsHeld => SceneObject.Scene == Scenes.Overlay ? Application.IsMinimised : Application.IsPaused;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of all that the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsLive && Clip.Exists()) Mixer.Start(new Voice(this, Clip, Loop));
    }

    /// <summary>Plays a clip once, on top of what is playing. Without a device it is dropped.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (IsLive && Mixer.IsConnected) Mixer.Start(new Voice(this, clip, loops: false));
    }

    public void Stop() => Mixer.Stop(this);

    protected internal override void OnDisable() => Stop();
}

/// <summary>The app's ear.</summary>
public static class AudioListener
{
    /// <summary>Scales all of the app's sources, but not those of the overlay.</summary>
    public static float Volume { get; set => field = Blend.Clamp01(value); } = 1;
}
