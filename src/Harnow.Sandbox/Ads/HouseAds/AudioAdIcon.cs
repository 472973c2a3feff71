/*
 * Builds an icon on its own overlay canvas, starts a synthesised chime and counts the playing time
 * frame by frame while a radial fill runs down. A tap and the end of the time both call onEnd. The
 * icon does not remove itself: onEnd must destroy it, or the call repeats on every later frame.
 */
namespace Harnow.Sandbox;

/// <summary>The small icon that stands for an audio ad while it plays. A tap ends the ad.</summary>
internal sealed class AudioAdIcon(Image progress, Action onEnd) : Component
{
    private const int SortingOrder = 20;
    private const float Seconds = 6;

    private static readonly BoxSprite Disc = new(Color.Hex(0x3558A8), Color.Hex(0x131C44)) { Radius = float.MaxValue };

    private static readonly AudioClip Chime = new("House ad", Seconds, Compose);

    private float _played;

    /// <param name="offset">From the edges inwards.</param>
    public static AudioAdIcon Build(AudioIconPosition position, Vector2 offset, float size, Action onEnd)
    {
        var root = Scenes.Overlay.AddRect("AudioAd").AsCanvas(SortingOrder);
        // Positions count in rows of three from the top left. Value 0 gives (0, 1), the top left
        // corner, and value 7 gives (0.5, 0), the middle of the bottom edge.
        var anchor = new Vector2((int)position % 3, 2 - (int)position / 3) / 2;
        var icon = root.AddRect(
            "CloseAudioAd", anchor.X < 1 ? offset.X : -offset.X, anchor.Y < 1 ? offset.Y : -offset.Y, size, size);
        icon.Rect.AnchorMin = icon.Rect.AnchorMax = icon.Rect.Pivot = anchor;

        var face = icon.AddButton(Disc, onEnd).Face!;
        var progress = face.AddRect("Progress").AddImage(BoxSprite.Round);
        progress.FillMethod = FillMethod.Radial;
        face.AddRect("Disc", 0, 0, size * 0.9f, size * 0.9f).AddImage(Disc);
        face.AddRect("Note", 0, size * 0.12f, size * 0.38f, size * 0.38f).AddImage(AdLook.Note);
        face.AddRect("Mark", 0, size * -0.22f, size * 0.7f, size * 0.3f).AddText("Ad", new TextStyle(size * 0.2f));
        root.Add(new AudioSource { Clip = Chime }).Play();
        return root.Add(new AudioAdIcon(progress, onEnd));
    }

    protected override void OnFrame()
    {
        _played += Time.UnscaledDelta;
        progress.FillAmount = 1 - _played / Seconds;
        if (_played >= Seconds) onEnd();
    }

    // Soft bells on a pentatonic scale, each left to ring out.
    private static void Compose(short[] samples)
    {
        int[] semitones = [0, 4, 7, 9, 7, 12, 9, 7, 4, 7, 0];
        for (var i = 0; i < samples.Length; i++)
        {
            // The integer division comes first, so the samples of all channels in one frame share
            // the same time.
            var time = i / Mixer.Channels / (float)Mixer.SampleRate;
            var sum = 0f;
            // Notes start 0.4 seconds apart, and the loop stops at the first that has not begun:
            // at 1 second, notes 0, 1 and 2 sound together.
            for (var note = 0; note < semitones.Length && time - note * 0.4f is >= 0 and var age; note++)
            {
                var pitch = 523.25f * MathF.Pow(2, semitones[note] / 12f);
                // Each note rises over 5 milliseconds, which avoids a click, and then decays.
                sum += MathF.Sin(MathF.Tau * pitch * age) * MathF.Min(1, age * 200) * MathF.Exp(-3.5f * age);
            }
            // With this decay and spacing the overlapping notes sum to less than 1.4, so the
            // scaled value stays well within a short.
            samples[i] = (short)(sum * 0.12f * short.MaxValue);
        }
    }
}
