/*
 * Holds the colours that boxes, texts and pictures share, as RGB hex values, some with an opacity
 * as second argument.
 */
namespace Harnow.Content;

/// <summary>The game's colours: a night-blue ground, aqua blocks, and amber as the one accent.</summary>
internal static class Palette
{
    public static readonly Color Night = Color.Hex(0x0D1233);
    public static readonly Color Dusk = Color.Hex(0x232C6B);
    public static readonly Color Recess = Color.Hex(0x0A0E2B);
    /// <summary>
    /// Recess at half opacity. The digits are written twice, so a change to one has to be made in
    /// the other.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x0A0E2B, 0.5f);
    public static readonly Color Dim = Color.Hex(0x060920, 0.78f);
    public static readonly Color Block = Color.Hex(0x5FD8F5);
    public static readonly Color Accent = Color.Hex(0xFFB830);
    public static readonly Color AccentLight = Color.Hex(0xFFD968);
    public static readonly Color AccentDeep = Color.Hex(0xFFA41C);
    /// <summary>
    /// Ink for captions and icons on amber faces, in place of the near-white Ink.
    /// </summary>
    public static readonly Color OnAccent = Color.Hex(0x4A2600);
    public static readonly Color Ink = Color.Hex(0xF4F6FF);
    public static readonly Color SoftInk = Color.Hex(0xA9B3E8);
}
