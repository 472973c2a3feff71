namespace Harnow.Engine;

/// <summary>
/// Design data that code asks for by path: texts, templates and assets. Each is made at its first use.
/// </summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, object> Entries = [];

    public static void Register<T>(string path, Func<T> make) where T : class => Entries[path] = new Lazy<T>(make);

    /// <summary>The resource at a path, or null when there is none of this type.</summary>
    public static T? Load<T>(string path) where T : class => (Entries.GetValueOrDefault(path) as Lazy<T>)?.Value;

    /// <summary>The first registered resource of a type, whatever its path.</summary>
    public static T? FindAny<T>() where T : class => Entries.Values.OfType<Lazy<T>>().FirstOrDefault()?.Value;
}
