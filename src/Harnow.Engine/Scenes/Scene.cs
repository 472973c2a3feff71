namespace Harnow.Engine;

/// <summary>
/// How a scene is put together. Its components are created, in tree order, when the builder has returned.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1, bool isLoaded = true) =>
        (Name, BuildIndex, IsLoaded) = (name, buildIndex, isLoaded);

    public string Name { get; }

    /// <summary>The scene's place among the defined scenes, or -1.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal bool IsLoaded { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name) => new(name, this, null, hasRect: false);

    public SceneObject AddRect(string name) => new(name, this, null, hasRect: true);

    internal void Activate()
    {
        IsLoaded = true;
        foreach (var root in RootList) root.UpdateTreeState();
        foreach (var root in RootList.ToArray()) root.RefreshComponents();
    }

    internal void Unload()
    {
        while (RootList.Count > 0) RootList[0].DestroyImmediately();
    }
}

/// <summary>A scene load in progress; a routine can wait for it.</summary>
public sealed class SceneLoad : CustomWait
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    /// <summary>While false, the load stops short of replacing the active scene.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>0.9 while only the activation is missing, and 1 when done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    public override bool keepWaiting => !IsDone;

    internal int BuildIndex { get; }
}
