/*
 * Builds the looping theme clip once, when the class is initialised, from a table with one row of
 * bass, chord and melody for each bar. Arrangement.Loop receives the total length and Compose,
 * which walks the table and lays five parts over every bar. All start times and steps derive from
 * Eighth, so changing it changes the tempo of the whole piece.
 */
using static Harnow.Content.Instrument;

namespace Harnow.Content;

/// <summary>The music of a game: sixteen unhurried bars in C major, whose last chord leads back to the first.</summary>
internal static class Theme
{
    private const float Eighth = 0.375f;
    private const float Bar = 8 * Eighth;

    /// <summary>
    /// A chord needs four tones, because Compose indexes them, and a melody eight entries, one for
    /// each Eighth of the bar.
    /// </summary>
    private static readonly (string Bass, string Chord, string Melody)[] Bars =
    [
        ("C3", "G3 B3 E4 G4", "E5 . . G5 . . D5 ."),
        ("A2", "G3 C4 E4 A4", "C5 . . . . . A4 C5"),
        ("F2", "A3 C4 E4 G4", "E5 . . C5 . . A4 ."),
        ("G2", "G3 C4 D4 A4", "D5 . . . . . . ."),
        ("E2", "G3 B3 D4 G4", "E5 . . G5 . . B5 ."),
        ("A2", "G3 C4 E4 G4", "A5 . . . E5 . G5 ."),
        ("D3", "A3 C4 F4 A4", "F5 . . E5 . . C5 ."),
        ("G2", "G3 B3 D4 A4", "D5 . . . . . E5 G5"),

        ("F2", "A3 C4 E4 A4", "A5 . . . C6 . A5 ."),
        ("G2", "G3 B3 D4 G4", "G5 . . D5 . . . ."),
        ("E2", "G3 B3 D4 G4", "G5 . . . B5 . G5 ."),
        ("A2", "G3 C4 E4 A4", "E5 . . C5 . . . ."),
        ("D3", "A3 C4 F4 A4", "F5 . . E5 . . D5 ."),
        ("E2", "G3 C4 E4 G4", "E5 . . G5 . . C5 ."),
        ("F2", "A3 C4 E4 G4", "A4 . . C5 . . E5 ."),
        ("G2", "G3 C4 D4 G4", "D5 . . . . . . ."),
    ];

    /// <summary>
    /// Stands below Bars because static initialisers run in textual order; above it, Bars would
    /// still be null here. The length is 16 × 3 = 48.
    /// </summary>
    public static AudioClip Clip { get; } = Arrangement.Loop("Theme", Bars.Length * Bar, room: 0.45f, Compose);

    private static void Compose(Arrangement music)
    {
        foreach (var (index, (bass, chord, melody)) in Bars.Index())
        {
            var (start, tones) = (index * Bar, chord.Split(' '));
            // Even and odd bars break the chord differently: bar 0 gives ". G3 B3 . G4 E4 . ." and
            // bar 1 ". G3 E4 . A4 E4 C4 .".
            var ripple = index % 2 == 0
                ? $". {tones[0]} {tones[1]} . {tones[3]} {tones[2]} . ."
                : $". {tones[0]} {tones[2]} . {tones[3]} {tones[2]} {tones[1]} .";
            music
                .Play(Bass, bass, 0.075f, start)
                .Play(Pad, chord, 0.02f, start, pan: (-0.6f, 0.6f))
                .Play(Keys, ripple, 0.04f, start, Eighth, pan: (-0.5f, 0))
                .Play(Chime, melody, 0.075f, start, Eighth, pan: (0.15f, 0.15f))
                // The melody's echo, from the other side.
                .Play(Sparkle, melody, 0.016f, start + 1.5f * Eighth, Eighth, pan: (-0.7f, -0.7f));
        }
    }
}
