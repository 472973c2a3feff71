namespace Harnow;

/// <summary>A component that code brings into the scene when it needs one.</summary>
public abstract class LoadableSceneObject<T> : Component where T : LoadableSceneObject<T>, new()
{
    /// <summary>
    /// The active one of the loaded scenes, as it is; otherwise a copy of its template, or a bare one.
    /// </summary>
    public static T Load(bool dontDestroyOnLoad = false)
    {
        if (Scenes.Find<T>() is { } present) return present;
        var name = typeof(T).Name;
        var made = ComponentFactory.Make<T>($"{name}/{name}", name);
        if (dontDestroyOnLoad) made.SceneObject.KeepAcrossLoads();
        made.Name = name;
        return made;
    }

    public void Dispose() => SceneObject.Destroy();
}
