/*
 * Tests the sound that comes out of the mixer by recording it and measuring its level, peak and
 * jumps between samples. Clip builds a clip from a function of time in seconds, and Playing loops
 * it from a new source in a given scene. The waves are simple enough for the expected output to be
 * worked out by hand.
 */
namespace Harnow.Tests;

public sealed class MixerTests
{
    private static AudioClip Clip(float seconds, Func<float, float> wave)
    {
        var clip = new AudioClip("Test", seconds, samples =>
        {
            // Integer division gives all channels of one frame the same time. The wave must stay
            // within -1 and 1, or its samples would not fit a short.
            for (var i = 0; i < samples.Length; i++)
                samples[i] = (short)(wave(i / Mixer.Channels / (float)Mixer.SampleRate) * short.MaxValue);
        });
        clip.Load();
        return clip;
    }

    private static AudioSource Playing(Scene scene, AudioClip clip)
    {
        var source = scene.Add("Source").Add(new AudioSource { Clip = clip, Loop = true });
        source.Play();
        return source;
    }

    [Fact]
    public void StartingMutingAndStoppingALoopMakeNoClick() => Story.RunBare(_ =>
    {
        // A constant wave has no steps of its own, so any jump in the recording comes from the
        // mixer. The levels are products: 0.8 at half volume gives 0.4.
        var source = Playing(Scenes.Active, Clip(0.03f, _ => 0.8f));
        (Action Change, float Level)[] steps =
        [
            (() => { }, 0.8f), (() => source.Volume = 0.5f, 0.4f), (() => AudioListener.Volume = 0, 0),
            (() => AudioListener.Volume = 1, 0.4f), (source.Play, 0.4f), (source.Stop, 0), (source.Play, 0.4f),
            (source.SceneObject.DestroyImmediately, 0),
        ];

        // The leading zero makes the start from silence count as a step too, and joining the
        // recordings also checks the seams between them.
        float[] heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard = [.. heard, .. Speaker.Record(0.1f)];
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // With at most 0.002 between samples, a change of 0.8 has to be spread over at least 400
        // of them.
        Assert.InRange(heard.LargestStep(), 0, 0.002f);
    });

    [Fact]
    public void EffectsAreDroppedWithoutADeviceAndOverlapWithoutClipping() => Story.RunBare(_ =>
    {
        var tone = Clip(0.5f, t => 0.3f * MathF.Sin(MathF.Tau * 100 * t));
        var source = new SceneObject("Source").Add(new AudioSource());
        // Played before a device is connected, this one must be lost: if it were kept for later,
        // three tones would peak at 0.9 instead of 0.6.
        source.PlayOneShot(tone);
        Mixer.Connect();

        source.PlayOneShot(tone);
        source.PlayOneShot(tone);
        Assert.Equal(0.6f, Speaker.Record(0.5f).Peak(), 0.01f);
        Assert.False(source.IsPlaying);

        // Ten tones in step would add up to a peak of 3, far beyond full scale.
        for (var i = 0; i < 10; i++) source.PlayOneShot(tone);
        var loud = Speaker.Record(0.5f);
        Assert.InRange(loud.Peak(), 0.8f, 0.9f);
        // A sine that was turned down keeps this ratio of mean to peak; one that was cut off is fuller.
        Assert.Equal(2 / MathF.PI, loud.Average(MathF.Abs) / loud.Peak(), 0.03f);
    });

    [Fact]
    public void UnderACoverOnlyTheOverlayPlaysAndTheAppHoldsItsPlace() => Story.RunBare(app =>
    {
        // The app's level tells how many seconds it has played.
        Playing(Scenes.Active, Clip(5, t => t / 10));
        Playing(Scenes.Overlay, Clip(1, _ => -0.5f));
        Assert.Equal(0.1f - 0.5f, Speaker.Record(1)[^1], 0.001f);

        Application.Cover();
        app.Step();
        Assert.Equal(-0.5f, Speaker.Record(1)[^1], 0.001f);

        Application.SetMinimised(true);
        Assert.Equal(0, Speaker.Record(1)[^1]);

        Application.SetMinimised(false);
        Application.Uncover();
        app.Step();
        // The app has played only two of the four recorded seconds, the first and this one, so its
        // level is 0.2. The clip lasts five seconds, so it does not wrap round.
        Assert.Equal(0.2f - 0.5f, Speaker.Record(1)[^1], 0.01f);
    });
}
