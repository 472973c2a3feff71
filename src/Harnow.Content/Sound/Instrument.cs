namespace Harnow.Content;

/// <summary>A timbre: a wave, given a note's age in seconds and its pitch in hertz, under an envelope.</summary>
/// <param name="Attack">The seconds over which the note swells from silence.</param>
/// <param name="Release">The seconds, at the end of its length, over which it dies away.</param>
internal sealed record Instrument(float Attack, float Length, float Release, Func<double, double, float> Wave)
{
    /// <summary>A wooden bar: its overtones, at four and ten times the pitch, are gone almost at once.</summary>
    public static Instrument Marimba { get; } = new(0.002f, 0.6f, 0.2f, static (t, hertz) =>
        Partial(t, hertz, 0.11f) + 0.3f * Partial(t, hertz * 4, 0.025f) + 0.06f * Partial(t, hertz * 10, 0.008f));

    /// <summary>A small bell. The second, slightly sharp fundamental makes it shimmer.</summary>
    public static Instrument Chime { get; } = new(0.003f, 2.2f, 0.9f, static (t, hertz) =>
        0.75f * Partial(t, hertz, 0.55f) + 0.25f * Partial(t, hertz + 2.5, 0.7f)
        + 0.2f * Partial(t, hertz * 2, 0.25f) + 0.08f * Partial(t, hertz * 4, 0.08f));

    public static Instrument Sparkle { get; } = Chime with
    {
        Length = 0.8f,
        Release = 0.4f,
        Wave = static (t, hertz) => Chime.Wave(t, hertz) * Decay(t, 0.3f),
    };

    /// <summary>A soft electric piano: a sine whose phase is bent by itself, less and less as the note rings.</summary>
    public static Instrument Keys { get; } = new(0.008f, 2, 0.8f, static (t, hertz) =>
        Sine(hertz * t + 0.16f * Partial(t, hertz, 0.35f)) * Decay(t, 0.6f));

    public static Instrument Bass { get; } = new(0.03f, 3, 1.2f, static (t, hertz) =>
        Partial(t, hertz, 1.6f) + 0.35f * Partial(t, hertz * 2, 1) + 0.1f * Partial(t, hertz * 3, 0.5f));

    /// <summary>A warm, slowly beating bed of sound.</summary>
    public static Instrument Pad { get; } = new(1.2f, 4.2f, 1.6f, static (t, hertz) =>
        0.65f * Sine(hertz * t) + 0.3f * Sine(hertz * 1.003 * t) + 0.14f * Sine(hertz * 1.998 * t)
        + 0.04f * Sine(hertz * 3.002 * t));

    /// <summary>A drop of water: the pitch slides up into the note.</summary>
    public static Instrument Bubble { get; } = new(0.003f, 0.16f, 0.06f, static (t, hertz) =>
        Sine(hertz * Glide(t, from: 0.55f, 0.018f)) * Decay(t, 0.035f));

    /// <summary>A block on a table: the pitch falls into the note, under a short tap.</summary>
    public static Instrument Knock { get; } = new(0.001f, 0.2f, 0.08f, static (t, hertz) =>
        Sine(hertz * Glide(t, from: 2.2f, 0.009f)) * Decay(t, 0.04f) + 0.3f * Noise(t * 3500) * Decay(t, 0.007f));

    /// <summary>A falling thud, a blast of air and a long rumble.</summary>
    public static Instrument Boom { get; } = new(0.003f, 1.2f, 0.5f, static (t, hertz) =>
        0.7f * Sine(hertz * Glide(t, from: 3.5f, 0.04f)) * Decay(t, 0.22f)
        + 0.45f * Noise(700 * Glide(t, from: 6, 0.06f)) * Decay(t, 0.14f) + 0.4f * Noise(t * 260) * Decay(t, 0.35f));

    /// <summary>Air that rushes upwards from the note.</summary>
    public static Instrument Whoosh { get; } = new(0.2f, 0.42f, 0.22f, static (t, hertz) =>
        Noise(t * 900) * Sine(hertz * (t + 3 * t * t)));

    public float At(double time, double hertz) =>
        Ramp(time / Attack) * Ramp((Length - time) / Release) * Wave(time, hertz);

    /// <summary>Rises smoothly from 0 to 1 as its argument does, and stays there.</summary>
    public static float Ramp(double share)
    {
        var x = Blend.Clamp01((float)share);
        return x * x * (3 - 2 * x);
    }

    private static float Sine(double cycles) => MathF.Sin((float)(cycles - Math.Floor(cycles)) * MathF.Tau);

    private static float Decay(double t, float seconds) => MathF.Exp((float)-t / seconds);

    // An overtone that the sample rate cannot hold would come back as a stray, lower tone.
    private static float Partial(double t, double hertz, float seconds) =>
        hertz < Mixer.SampleRate * 0.45 && t < 12 * seconds ? Sine(hertz * t) * Decay(t, seconds) : 0;

    /// <summary>Time on a clock that starts <paramref name="from"/> times as fast and then settles.</summary>
    private static double Glide(double t, float from, float seconds) =>
        t + (from - 1) * seconds * (1 - Decay(t, seconds));

    /// <summary>Wanders through a random level at each whole number, so a slower pace sounds darker.</summary>
    private static float Noise(double position)
    {
        var index = (uint)position;
        return float.Lerp(Level(index), Level(index + 1), Ramp(position - index));

        static float Level(uint n)
        {
            for (var round = 0; round < 3; round++) n = (n ^ n >> 15) * 0x9E3779B1 + 1;
            return (int)n / (float)int.MaxValue;
        }
    }
}
