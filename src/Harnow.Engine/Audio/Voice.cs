namespace Harnow.Engine;

/// <summary>One playing of a clip. Its gain glides to every new level, because a jump is heard as a click.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    private const float GlideSeconds = 0.06f;
    private const float GlideStep = 1 / (GlideSeconds * Mixer.SampleRate);

    private int _position;
    private float _gain;
    private bool _hasBegun;
    private bool _hasEnded;

    public AudioSource Source => source;

    public bool Loops => loops;

    public bool IsStopped { get; set; }

    public bool IsFinished => _hasEnded || (IsStopped && _gain == 0);

    private float Level => source.Volume * (source.SceneObject.Scene == Scenes.Overlay ? 1 : AudioListener.Volume);

    public void AddTo(Span<float> mix)
    {
        if (!clip.IsLoaded) return;
        var samples = clip.Load();
        var isHalting = IsStopped || source.IsHeld;
        var target = isHalting ? 0 : Level;

        // An effect begins in silence and keeps its attack, whereas a loop begins in the middle of its sound.
        if (!_hasBegun && !loops) _gain = target;
        _hasBegun |= !isHalting;

        for (var i = 0; i < mix.Length && !_hasEnded && !(isHalting && _gain == 0); i += Mixer.Channels)
        {
            _gain = Math.Clamp(target, _gain - GlideStep, _gain + GlideStep);
            mix[i] += samples[_position++] * _gain / short.MaxValue;
            mix[i + 1] += samples[_position++] * _gain / short.MaxValue;
            if (_position == samples.Length) (_position, _hasEnded) = (0, !loops);
        }
    }
}
