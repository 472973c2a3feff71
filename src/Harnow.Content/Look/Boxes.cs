namespace Harnow.Content;

/// <summary>The rounded boxes that panels and buttons are made of.</summary>
internal static class Boxes
{
    /// <summary>How far a button's face stands above its foot.</summary>
    public const float Lip = 6;

    public static BoxSprite Panel { get; } = new(Color.Hex(0x36429A), Color.Hex(0x242D6E))
    {
        Radius = 34,
        Border = (2, Color.Hex(0xFFFFFF, 0.26f), Color.Hex(0xFFFFFF, 0.04f)),
        Lip = (8, Color.Hex(0x171D50)),
        Shadow = (28, 12, Color.Hex(0x02041A, 0.55f)),
    };

    /// <summary>A hollow in a panel or in the sky, for numbers, rows and pictures.</summary>
    public static BoxSprite Well { get; } = new(Palette.Recess with { A = 0.5f }, Palette.Recess with { A = 0.36f })
    {
        Radius = 20,
        Border = (1.5f, Palette.Recess with { A = 0.35f }, Color.Hex(0xFFFFFF, 0.1f)),
    };

    public static BoxSprite Primary { get; } = Amber(24);

    public static BoxSprite Secondary { get; } = Blue(24);

    public static BoxSprite RoundPrimary { get; } = Amber(float.MaxValue);

    public static BoxSprite RoundSecondary { get; } = Blue(float.MaxValue);

    private static BoxSprite Amber(float radius) =>
        Raised(Palette.AccentLight, Palette.AccentDeep, Color.Hex(0xB96204), radius);

    private static BoxSprite Blue(float radius) =>
        Raised(Color.Hex(0x6474E4), Color.Hex(0x4552BC), Color.Hex(0x1C2368), radius);

    private static BoxSprite Raised(Color top, Color bottom, Color side, float radius) =>
        new(top, bottom)
        {
            Radius = radius,
            Border = (2, Color.Hex(0xFFFFFF, 0.4f), Color.Hex(0xFFFFFF, 0.04f)),
            Lip = (Lip, side),
            Shadow = (8, 4, Color.Hex(0x02041A, 0.35f)),
        };
}
