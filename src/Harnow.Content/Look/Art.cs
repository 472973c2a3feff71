using System.Collections.Concurrent;

namespace Harnow.Content;

/// <summary>The SVG pictures of the Art folder.</summary>
internal static class Art
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Sprites = [];

    /// <param name="name">The file name without folder and extension.</param>
    public static SvgSprite Get(string name) =>
        Sprites.GetOrAdd(name, static name => new SvgSprite(() => Embedded.Text(name + ".svg")) { Name = name });

    /// <summary>Reads all pictures ahead of their first use, those of the first scene first. Any thread.</summary>
    public static void PrepareAll()
    {
        var names = Embedded.FileNames.Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
            .Select(file => file[..^4]);
        foreach (var name in names.Prepend("logo")) Get(name).Prepare();
    }
}
