using Harnow.Content;

namespace Harnow.Tests;

public sealed class SoundTests
{
    private static float[] Channel(AudioClip clip, int channel) => [.. clip.Load().ToArray()
        .Where((_, i) => i % Mixer.Channels == channel).Select(sample => sample / (float)short.MaxValue)];

    [Fact]
    public void EveryEffectIsAudibleLeavesHeadroomAndBeginsAndEndsInSilence() => Story.RunBare(_ =>
    {
        Assert.Equal(9, SoundEffects.All.Length);
        Assert.All(SoundEffects.All, clip =>
        {
            foreach (var wave in new[] { Channel(clip, 0), Channel(clip, 1) })
            {
                Assert.InRange(wave.Peak(), 0.15f, 0.8f);
                Assert.Equal(0, wave[0]);
                // Its notes have died away before the clip's closing fade, which would otherwise be heard.
                Assert.InRange(wave[^(Mixer.SampleRate / 12)..].Peak(), 0, 0.01f);
            }
        });
    });

    [Fact]
    public void TheThemeStaysUnderTheEffectsAndJoinsItsEndToItsBeginningWithoutAClick() => Story.RunBare(_ =>
    {
        foreach (var wave in new[] { Channel(Theme.Clip, 0), Channel(Theme.Clip, 1) })
        {
            Assert.All(wave.Chunk(Mixer.SampleRate / 4), stretch => Assert.InRange(stretch.Peak(), 0.015f, 0.3f));

            // The step of the steps is tiny in soft music, so even a faint click stands out in it.
            Assert.InRange(Bend([.. wave[^2..], .. wave[..2]]), 0, 1.5f * Bend(wave[^500..]));
        }

        static float Bend(float[] wave) => wave.Zip(wave.Skip(1), (a, b) => b - a).ToArray().LargestStep();
    });
}
