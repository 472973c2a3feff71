/*
 * Builds a dropdown from a raised blue face, a chevron, a caption that starts empty, and a list
 * style shared by the game's dropdowns.
 */
namespace Harnow.Content;

/// <summary>The game's dropdown.</summary>
internal static class Dropdowns
{
    private static readonly BoxSprite ListPanel = new(Color.Hex(0x1B2260), Color.Hex(0x141A4C))
    {
        Radius = 22,
        Border = (2, Color.Hex(0xFFFFFF, 0.22f), Color.Hex(0xFFFFFF, 0.1f)),
        Shadow = (18, 8, Color.Hex(0x02041A, 0.6f)),
    };

    private static readonly BoxSprite Chosen = new(Palette.AccentLight, Palette.AccentDeep) { Radius = 15 };

    /// <summary>
    /// Has to stay below ListPanel and Chosen: static fields are set in the order they are written,
    /// so higher up it would pick up nulls.
    /// </summary>
    private static readonly DropdownStyle Style = new(TextStyles.Body, ListPanel)
    {
        Ink = Palette.Ink,
        Chosen = (Chosen, Palette.OnAccent),
    };

    public static Dropdown AddDropdown(this SceneObject self, string name, float x, float y, float width, float height)
    {
        const float Lift = Boxes.Lip / 2;
        var root = self.AddRect(name, x, y, width, height);
        var face = root.AddFace(Boxes.Secondary);
        face.AddIcon(Icons.Chevron, width / 2 - 26, Lift, 20).Transform.LocalAngle = -90;
        // Leaves room for the chevron: the caption ends 41 from the right edge, and the chevron
        // covers the stretch from 36 to 16.
        var caption = face.AddRect("Caption", -13, Lift, width - 56, height - 16)
            .AddText("", TextStyles.Body, Palette.Ink);
        return root.Add(new Dropdown { Face = face, Caption = caption, Style = Style }).WithClickSound();
    }
}
