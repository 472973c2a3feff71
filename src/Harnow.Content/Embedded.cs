namespace Harnow.Content;

/// <summary>The files of the Art and Data folders, by file name.</summary>
internal static class Embedded
{
    public static IEnumerable<string> FileNames => typeof(Embedded).Assembly.GetManifestResourceNames();

    public static string Text(string fileName)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"No design data is named {fileName}."));
        return reader.ReadToEnd();
    }
}
