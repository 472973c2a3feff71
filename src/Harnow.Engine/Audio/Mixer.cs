namespace Harnow.Engine;

/// <summary>Adds up what the audio sources play, for a device that pulls the result from a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 24_000;
    public const int Channels = 2;

    private const int MostVoices = 24;
    private const float Ceiling = 0.89f;
    private const float RecoveryPerFrame = 1 / (0.15f * SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static readonly TaskCompletionSource Connection = new();
    private static Task _loading = Connection.Task;
    private static float _limiterGain = 1;

    internal static bool IsConnected => Connection.Task.IsCompleted;

    /// <summary>For the host: a device will pull sound from now on. Any thread.</summary>
    public static void Connect() => Connection.TrySetResult();

    /// <summary>For the host: the next samples, left and right in turn, each between -1 and 1. Any thread.</summary>
    public static void Fill(Span<float> mix)
    {
        mix.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices) voice.AddTo(mix);
            Voices.RemoveAll(static voice => voice.IsFinished);
            Limit(mix);
        }
    }

    // One clip at a time, so that making them never takes more than one core from the game.
    internal static void Prepare(AudioClip clip)
    {
        lock (Gate) _loading = _loading.ContinueWith(_ => { clip.Load(); }, TaskScheduler.Default);
    }

    internal static void Start(Voice voice)
    {
        lock (Gate)
        {
            Voices.RemoveAll(static other => other.IsFinished);
            if (Voices.Count >= MostVoices) Voices.Find(static old => !old.Loops && !old.IsStopped)?.IsStopped = true;
            Voices.Add(voice);
        }
    }

    internal static void Stop(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices) voice.IsStopped |= voice.Source == source;
        }
    }

    internal static bool IsPlaying(AudioSource source)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
            {
                if (voice.Source == source && !voice.IsStopped) return true;
            }

            return false;
        }
    }

    // Turns the whole mix down when it would pass the ceiling, and slowly up again.
    private static void Limit(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * RecoveryPerFrame, Ceiling / peak);
            mix[i] *= _limiterGain;
            mix[i + 1] *= _limiterGain;
        }
    }
}
