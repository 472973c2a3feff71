namespace Harnow.Content;

/// <summary>One channel of a soft room: parallel echoes that lose their treble, then two blurring stages.</summary>
/// <param name="seconds">How long a sound takes to fall by 60 dB.</param>
/// <param name="stretch">Samples added to every delay, so that two channels differ and sound wide.</param>
internal sealed class Reverb(float seconds, int stretch)
{
    private const float Damping = 0.35f;
    private const float Blur = 0.6f;

    // The lengths are unrelated, so the echoes do not line up into a tone.
    private readonly Delay[] _echoes =
        [.. new[] { 709, 811, 887, 997, 1091, 1187 }.Select(length => new Delay(length + stretch, seconds))];

    private readonly Delay[] _blurs = [new(241 + stretch, seconds), new(89 + stretch, seconds)];

    public float Next(float input)
    {
        var output = 0f;
        foreach (var echo in _echoes)
        {
            output += echo.Oldest / _echoes.Length;
            echo.Dulled = float.Lerp(echo.Oldest, echo.Dulled, Damping);
            echo.Push(input + echo.Dulled * echo.Feedback);
        }

        foreach (var blur in _blurs)
        {
            var fed = output + blur.Oldest * Blur;
            output = blur.Oldest - fed * Blur;
            blur.Push(fed);
        }

        return output;
    }

    private sealed class Delay(int length, float decaySeconds)
    {
        private readonly float[] _samples = new float[length];
        private int _next;

        public float Feedback { get; } = MathF.Pow(0.001f, length / (decaySeconds * Mixer.SampleRate));

        public float Dulled { get; set; }

        public float Oldest => _samples[_next];

        public void Push(float sample)
        {
            _samples[_next] = sample;
            if (++_next == _samples.Length) _next = 0;
        }
    }
}
