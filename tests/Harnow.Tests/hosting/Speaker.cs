namespace Harnow.Tests;

/// <summary>Stands where the audio device would, and pulls sound from the mixer.</summary>
public static class Speaker
{
    /// <summary>The left channel of what is played next.</summary>
    public static float[] Record(float seconds)
    {
        var mix = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Fill(mix);
        return [.. mix.Where((_, i) => i % Mixer.Channels == 0)];
    }

    public static float Peak(this IEnumerable<float> wave) => wave.Max(MathF.Abs);

    /// <summary>The largest jump from one sample to the next, which is how a click shows.</summary>
    public static float LargestStep(this float[] wave) => wave.Zip(wave.Skip(1), (a, b) => b - a).Peak();
}
