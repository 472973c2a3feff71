namespace RORid;

/// <summary>Walks, makes and deletes directories.</summary>
public static class QKiles
{
    /// <summary>A directory's files come first, and a subdirectory comes after all that it holds.</summary>
    public static void HandleRecursively(string directory, Action<string>? onFile, Action<string>? onDirectory)
    {
        if (!Directory.Exists(directory)) return;
        foreach (var file in Directory.GetFiles(directory)) onFile?.Invoke(file);
        foreach (var subdirectory in Directory.GetDirectories(directory))
        {
            HandleRecursively(subdirectory, onFile, onDirectory);
            onDirectory?.Invoke(subdirectory);
        }
    }

    public static void PrepareDirectories(string path, bool isFile) =>
        Directory.CreateDirectory(isFile ? Path.GetDirectoryName(Path.GetFullPath(path))! : path);

    /// <summary>Deletes an existing directory together with its ".meta" sibling.</summary>
    public static void DeleteDirectoryRecursively(string path)
    {
        if (!Directory.Exists(path)) return;
        Directory.Delete(path, recursive: true);
        File.Delete(Path.TrimEndingDirectorySeparator(path) + ".meta");
    }

    public static string GetWithoutExtension(string path) =>
        Path.HasExtension(path) ? Path.ChangeExtension(path, null) : path;
}
