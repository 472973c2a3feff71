namespace Harnow.Engine;

/// <summary>A recipe for a scene object. Each copy's components are created when the copy is complete.</summary>
public sealed class Template<T> : EngineObject where T : Component
{
    private readonly Func<SceneObject, T> _build;

    /// <param name="build">Fills a new root object and returns the component that stands for it.</param>
    public Template(string name, Func<SceneObject, T> build) => (Name, _build) = (name, build);

    /// <summary>Whether the root is a rectangle, as a canvas or a widget needs.</summary>
    public bool HasRect { get; init; }

    /// <summary>Makes a copy under a parent, or as a root of the active scene.</summary>
    public T Instantiate(SceneObject? parent = null)
    {
        var root = new SceneObject(Name, parent?.Scene ?? Scenes.Active, parent, HasRect, isHeldBack: true);
        var component = _build(root);
        root.Release();
        return component;
    }
}
