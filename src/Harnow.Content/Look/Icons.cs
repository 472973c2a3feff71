/*
 * Gives the icons names that the compiler can check. Every property asks Art for its picture on
 * each access, and Art keeps one sprite per file name, so repeated use yields the same object. The
 * string must match an embedded SVG file without its extension.
 */
namespace Harnow.Content;

/// <summary>White pictures on a common square grid, to be tinted.</summary>
internal static class Icons
{
    /// <summary>
    /// GameContent registers the same picture as the small push icon under its own copy of the
    /// string, so renaming the file means changing both.
    /// </summary>
    public static Sprite Blocks => Art.Get("icon-blocks");
    public static Sprite Check => Art.Get("icon-check");
    /// <summary>
    /// The dropdown turns this by -90 degrees, so redrawing it in another direction would turn the
    /// arrow there as well.
    /// </summary>
    public static Sprite Chevron => Art.Get("icon-chevron");
    public static Sprite Close => Art.Get("icon-close");
    public static Sprite Code => Art.Get("icon-code");
    public static Sprite Copy => Art.Get("icon-copy");
    public static Sprite Crown => Art.Get("icon-crown");
    public static Sprite Document => Art.Get("icon-document");
    public static Sprite Help => Art.Get("icon-help");
    public static Sprite Home => Art.Get("icon-home");
    public static Sprite Language => Art.Get("icon-language");
    public static Sprite Music => Art.Get("icon-music");
    public static Sprite Pause => Art.Get("icon-pause");
    public static Sprite Play => Art.Get("icon-play");
    public static Sprite Plus => Art.Get("icon-plus");
    public static Sprite Restart => Art.Get("icon-restart");
    public static Sprite Settings => Art.Get("icon-settings");
    public static Sprite Shield => Art.Get("icon-shield");
    public static Sprite Sound => Art.Get("icon-sound");
    public static Sprite Star => Art.Get("icon-star");
    public static Sprite Vibration => Art.Get("icon-vibration");
    public static Sprite Video => Art.Get("icon-video");
}
