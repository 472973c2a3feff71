namespace Harnow.Engine;

/// <summary>A stereo sound. Its samples are made in the background, once there is a device to play them.</summary>
public sealed class AudioClip : EngineObject
{
    private readonly Lazy<short[]> _samples;

    /// <param name="render">Fills in the samples, left and right in turn, at the mixer's rate. Any thread.</param>
    public AudioClip(string name, float length, Action<short[]> render)
    {
        (Name, Length) = (name, length);
        _samples = new(() =>
        {
            var samples = new short[Math.Max(1, (int)MathF.Round(length * Mixer.SampleRate)) * Mixer.Channels];
            Log.Guard(samples, render);
            return samples;
        });
        Mixer.Prepare(this);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal bool IsLoaded => _samples.IsValueCreated;

    /// <summary>The samples. This waits until they are made, which is too long for a frame.</summary>
    public ReadOnlySpan<short> Load() => _samples.Value;
}
