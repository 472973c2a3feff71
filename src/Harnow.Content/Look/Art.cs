using System.Collections.Concurrent;

namespace Harnow.Content;

/// <summary>The SVG pictures of the Art folder.</summary>
internal static class Art
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Sprites = [];

    /// <param name="name">The file name without folder and extension.</param>
    public static SvgSprite Get(string name) =>
        Sprites.GetOrAdd(name, static name => new SvgSprite(() => Embedded.Text(name + ".svg")) { Name = name });
}
