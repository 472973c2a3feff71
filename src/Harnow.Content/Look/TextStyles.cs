/*
 * Defines three base styles, Title, Heading and Body, and derives the others from them, so a
 * change to a base reaches its variants. Each base must stay above its variants, because static
 * initializers run in written order.
 */
namespace Harnow.Content;

/// <summary>The game's type scale.</summary>
internal static class TextStyles
{
    public static TextStyle Title { get; } = new(38, FontWeight.ExtraBold) { Shadow = (3, Palette.Shade) };

    public static TextStyle Number { get; } = Title with { Size = 56, SmallestShare = 0.4f };

    public static TextStyle Heading { get; } = new(26, FontWeight.ExtraBold);

    public static TextStyle Button { get; } = Heading with { LineSpacing = 1.1f };

    public static TextStyle Body { get; } = new(21) { SmallestShare = 0.75f };

    public static TextStyle Row { get; } = Body with { Size = 23, Align = TextAlign.Left };

    public static TextStyle Caption { get; } = Body with { Size = 17 };
}
