namespace Harnow.Engine;

/// <summary>The defined scenes, and the three that are loaded at any time.</summary>
public static class Scenes
{
    private static readonly List<SceneDefinition> Definitions = [];
    private static SceneLoad? _load;

    /// <summary>Raised when a scene's components have been created, before their first frame.</summary>
    public static event Action<Scene>? Loaded;

    public static Scene Active { get; private set; } = new("");

    /// <summary>The objects that are kept across loads.</summary>
    public static Scene Kept { get; } = new("Kept");

    /// <summary>
    /// What the outside world shows on top of the app. It is drawn last, takes input first, keeps running while the
    /// app is covered, and is not found by the app's searches. Its timing uses real time or the unscaled delta.
    /// </summary>
    public static Scene Overlay { get; } = new("Overlay");

    public static bool IsLoading => _load is not null;

    /// <summary>Appends scenes to the build order.</summary>
    public static void Define(params IEnumerable<SceneDefinition> scenes) => Definitions.AddRange(scenes);

    /// <summary>
    /// Replaces the active scene at the start of the next frame. A later request takes over this one.
    /// </summary>
    /// <returns>The load, or null when no such scene is defined.</returns>
    public static SceneLoad? Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Definitions.Count) return null;
        _load?.Progress = 1;
        return _load = new SceneLoad(buildIndex);
    }

    /// <inheritdoc cref="Load(int)"/>
    public static SceneLoad? Load(string name) => Load(Definitions.FindIndex(scene => scene.Name == name));

    public static void Reload() => Load(Active.BuildIndex);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The app's components of a kind: the kept ones, then those of the active scene, in tree order.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Kept.Roots.Concat(Active.Roots)
            .Where(root => includeInactive || root.IsActiveInHierarchy)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    internal static void AdvanceLoad()
    {
        if (_load is not { } load) return;
        load.Progress = 0.9f;
        if (!load.AllowActivation) return;

        _load = null;
        Active.Unload();
        var definition = Definitions[load.BuildIndex];
        Active = new Scene(definition.Name, load.BuildIndex, isLoaded: false);
        Log.Guard(Active, definition.Build);
        Active.Activate();
        load.Progress = 1;
        Log.Guard(() => Loaded?.Invoke(Active));
    }
}
