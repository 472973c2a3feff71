namespace RORid.IosCompability;

/// <summary>
/// Notices a stuck audio output: a near-silent probe sound is still playing when it should have ended.
/// </summary>
public sealed class AudioBugDetector : LoadableSceneObject<AudioBugDetector>
{
    public const string ProbePath = "IosAudioFixer/sound";

    private const float Grace = 0.3f;
    private const float Rest = 0.5f;

    private Action? _soundFixAction;
    private float _timer = 5;
    private bool _isIdle = true;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public AudioSource? Source { get; private set; }

    public void Init(Action? soundFixAction)
    {
        _soundFixAction = soundFixAction;
        Source = SceneObject.Add(new AudioSource { Clip = Resources.Load<AudioClip>(ProbePath), Volume = 0.01f });
    }

    public void ResetTimer() => (_isIdle, _timer) = (true, Rest);

    protected override void OnFrame()
    {
        if (Source is not { Clip: { } probe }) return;
        if (_timer > 0)
        {
            _timer -= Time.UnscaledDelta;
        }
        else if (_isIdle)
        {
            (_isIdle, _timer) = (false, probe.Length + Grace);
            Source.Stop();
            Source.PlayOneShot(probe);
        }
        else
        {
            if (Source.IsPlaying) _soundFixAction?.Invoke();
            ResetTimer();
        }
    }
}
