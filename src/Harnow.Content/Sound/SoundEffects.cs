using static Harnow.Content.Instrument;

namespace Harnow.Content;

/// <summary>The nine effects. They keep to C, D, E, G and A, the pentatonic scale of the theme's key.</summary>
internal static class SoundEffects
{
    /// <summary>In the order of the sounds manager's table.</summary>
    public static AudioClip[] All { get; } =
    [
        Arrangement.Effect("Button", 0.25f, room: 0.08f, sound => sound
            .Play(Marimba with { Length = 0.09f, Release = 0.08f }, "G5", 0.3f)
            .Play(Knock with { Length = 0.04f, Release = 0.03f }, "G4", 0.12f)),

        // A slow sigh that comes to rest on A minor.
        Arrangement.Effect("Game Over", 2.9f, room: 0.35f, sound => sound
            .Play(Keys, "G5 E5 D5 C5", 0.22f, step: 0.2f, pan: (0.3f, -0.2f))
            .Play(Keys, "A3 E4 A4", 0.15f, start: 0.85f, step: 0.03f)
            .Play(Bass with { Length = 1.9f }, "A2", 0.12f, start: 0.85f)),

        Arrangement.Effect("Game Start", 1.5f, room: 0.3f, sound => sound
            .Play(Marimba, "C4 G4 C5 E5", 0.34f, step: 0.085f, pan: (-0.3f, 0.2f))
            .Play(Sparkle, "G5 C6", 0.2f, start: 0.34f, pan: (-0.2f, 0.3f))),

        // One pop for each slot, from left to right.
        Arrangement.Effect("Spawn", 0.55f, room: 0.18f, sound => sound
            .Play(Bubble, "G4 C5 E5", 0.33f, step: 0.075f, pan: (-0.5f, 0.5f))),

        Arrangement.Effect("Line", 1.3f, room: 0.4f, sound => sound
            .Play(Sparkle, "E5 G5 A5 C6 E6 G6", 0.23f, start: 0.02f, step: 0.045f, pan: (-0.5f, 0.5f))
            .Play(Marimba, "C5", 0.22f)
            .Play(Whoosh with { Attack = 0.06f, Release = 0.34f }, "C7", 0.05f)),

        Arrangement.Effect("Placement", 0.32f, room: 0.08f, sound => sound
            .Play(Knock, "G3", 0.5f)
            .Play(Marimba with { Length = 0.18f, Release = 0.16f }, "C4", 0.2f)),

        Arrangement.Effect("New High Score", 2.7f, room: 0.4f, sound => sound
            .Play(Marimba, "G4 C5 E5 G5 . E5 G5", 0.34f, step: 0.1f, pan: (-0.3f, 0.3f))
            .Play(Keys, "C4 G4 E5", 0.15f, start: 0.7f)
            .Play(Chime with { Length = 1.9f }, "C6", 0.24f, start: 0.7f)
            .Play(Sparkle, "E6 G6 A6 C7", 0.08f, start: 0.9f, step: 0.09f, pan: (0.6f, -0.6f))),

        // The blast, and then the splinters landing.
        Arrangement.Effect("Bomb", 1.4f, room: 0.22f, sound => sound
            .Play(Boom, "C2", 0.85f)
            .Play(Marimba, "A5 . E5 G5 . . D5", 0.06f, start: 0.2f, step: 0.06f, pan: (0.6f, -0.6f))),

        Arrangement.Effect("Refresh", 0.95f, room: 0.25f, sound => sound
            .Play(Whoosh, "A4 E5", 0.24f, step: 0.05f, pan: (0.6f, -0.6f))
            .Play(Marimba, "A5 D5 A5 D6", 0.2f, start: 0.2f, step: 0.055f, pan: (-0.4f, 0.4f))),
    ];
}
