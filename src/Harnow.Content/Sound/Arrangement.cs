namespace Harnow.Content;

/// <summary>Notes in time, played in a room. It is rendered block by block, straight into a clip's samples.</summary>
internal sealed class Arrangement
{
    private const int BlockFrames = 256;
    private const float FadeOutSeconds = 0.08f;

    private readonly List<Note> _notes = [];

    /// <summary>A sound that rises from silence and ends in it.</summary>
    /// <param name="room">The share of reverberation.</param>
    public static AudioClip Effect(string name, float length, float room, Action<Arrangement> compose) =>
        new(name, length, samples => Compose(compose).Render(samples, room, roomSeconds: 0.9f, loops: false));

    /// <summary>Music whose last notes, and their reverberation, ring on into its beginning.</summary>
    public static AudioClip Loop(string name, float length, float room, Action<Arrangement> compose) =>
        new(name, length, samples => Compose(compose).Render(samples, room, roomSeconds: 2.2f, loops: true));

    /// <param name="pitches">Such as "C5 . E5": notes of the white keys, or a dot for a rest.</param>
    /// <param name="start">The second at which the first one sounds.</param>
    /// <param name="step">The seconds from each to the next; 0 makes a chord.</param>
    /// <param name="pan">From -1, left, to 1, right: where the run begins and where it ends.</param>
    public Arrangement Play(
        Instrument instrument, string pitches, float level, float start = 0, float step = 0,
        (float From, float To) pan = default)
    {
        var names = pitches.Split(' ');
        foreach (var (i, name) in names.Index().Where(entry => entry.Item != "."))
        {
            var side = float.Lerp(pan.From, pan.To, i / MathF.Max(1, names.Length - 1));
            var (right, left) = MathF.SinCos((side + 1) * MathF.PI / 4);
            var frame = (int)((start + i * step) * Mixer.SampleRate);
            _notes.Add(new Note(instrument, Hertz(name), frame, new Vector2(left, right) * level));
        }

        return this;
    }

    private static Arrangement Compose(Action<Arrangement> compose)
    {
        var arrangement = new Arrangement();
        compose(arrangement);
        return arrangement;
    }

    private static double Hertz(string name)
    {
        var semitonesFromA4 = "C D EF G A B".IndexOf(name[0]) - 9 + 12 * (name[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    private void Render(short[] samples, float room, float roomSeconds, bool loops)
    {
        var frames = samples.Length / Mixer.Channels;
        var (left, right) = (new Reverb(roomSeconds, 0), new Reverb(roomSeconds, 22));

        // A loop is begun early, with the end of the round before, so that the room is already ringing at the seam.
        var leadIn = loops ? (int)(2 * roomSeconds * Mixer.SampleRate) : 0;
        if (loops) _notes.AddRange(_notes.ConvertAll(note => note with { Start = note.Start - frames }));

        Span<Vector2> block = stackalloc Vector2[BlockFrames];
        for (var first = -leadIn; first < frames; first += BlockFrames)
        {
            block.Clear();
            foreach (var note in _notes) note.AddTo(block, first);
            for (var frame = first; frame < Math.Min(first + BlockFrames, frames); frame++)
            {
                var dry = block[frame - first];
                var sound = dry + room * new Vector2(left.Next(dry.X), right.Next(dry.Y));
                if (frame < 0) continue;
                if (!loops) sound *= Instrument.Ramp((frames - frame) / (FadeOutSeconds * Mixer.SampleRate));
                samples[2 * frame] = ToSample(sound.X);
                samples[2 * frame + 1] = ToSample(sound.Y);
            }
        }
    }

    private static short ToSample(float value) => short.CreateSaturating(MathF.Round(value * short.MaxValue));

    /// <param name="Start">In frames.</param>
    /// <param name="Gain">Left and right.</param>
    private sealed record Note(Instrument Instrument, double Hertz, int Start, Vector2 Gain)
    {
        public void AddTo(Span<Vector2> block, int firstFrame)
        {
            var end = Math.Min(firstFrame + block.Length, Start + (int)(Instrument.Length * Mixer.SampleRate));
            for (var frame = Math.Max(firstFrame, Start); frame < end; frame++)
                block[frame - firstFrame] += Gain * Instrument.At((frame - Start) / (double)Mixer.SampleRate, Hertz);
        }
    }
}
