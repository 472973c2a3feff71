namespace Harnow.Engine;

/// <summary>A node of the scene tree: a transform, an active flag, components and children.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _isHeldBack;

    /// <summary>A new root object of the active scene.</summary>
    public SceneObject(string name) : this(name, Scenes.Active, null, hasRect: false)
    {
    }

    /// <param name="isHeldBack">The object counts as inactive until it is released, so it can be put together.</param>
    internal SceneObject(string name, Scene scene, SceneObject? parent, bool hasRect, bool isHeldBack = false)
    {
        Name = name;
        Scene = scene;
        Parent = parent;
        Transform = hasRect ? new RectTransform(this) : new Transform(this);
        _isHeldBack = isHeldBack;
        Siblings.Add(this);
        UpdateTreeState();
    }

    public Transform Transform { get; }

    /// <summary>The transform of an object that was made as a rectangle.</summary>
    public RectTransform Rect =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Name} has no rectangle.");

    public Scene Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    internal List<SceneObject> ChildList => _children;

    internal List<Component> ComponentList => _components;

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    public SceneObject AddChild(string name) => new(name, Scene, this, hasRect: false);

    /// <summary>Adds a child with a <see cref="RectTransform"/> that fills this object's rectangle.</summary>
    public SceneObject AddRect(string name) => new(name, Scene, this, hasRect: true);

    /// <summary>
    /// Attaches a component whose design values are already set. On an active object it is created now.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool value)
    {
        if (IsActive == value) return;
        IsActive = value;
        Refresh();
    }

    /// <summary>Makes the object the last child of another, or with null the last root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        var position = Transform.Position;
        MoveTo(parent?.Scene ?? Scene, parent);
        if (keepWorldPosition) Transform.Position = position;
    }

    /// <summary>Makes the object a root that no scene load destroys.</summary>
    public void KeepAcrossLoads()
    {
        if (Scene != Scenes.Kept) MoveTo(Scenes.Kept, null);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the object and its children now. They are already absent when their callbacks run.</summary>
    public void DestroyImmediately()
    {
        if (IsDestroyed) return;
        var components = new List<Component>();
        MarkDestroyed(components);
        Siblings.Remove(this);
        Refresh();
        foreach (var component in components) component.AnnounceDestroyed();
    }

    internal void Release()
    {
        _isHeldBack = false;
        Refresh();
    }

    internal void UpdateTreeState()
    {
        Scene = Parent?.Scene ?? Scene;
        IsActiveInHierarchy = IsActive && !_isHeldBack && !IsDestroyed
            && (Parent?.IsActiveInHierarchy ?? Scene.IsLoaded);
        foreach (var child in _children) child.UpdateTreeState();
    }

    // Callbacks may add, move and destroy objects, so the children are copied first.
    internal void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Refresh();
        foreach (var child in _children.ToArray()) child.RefreshComponents();
    }

    private void Refresh()
    {
        UpdateTreeState();
        RefreshComponents();
    }

    private void MoveTo(Scene scene, SceneObject? parent)
    {
        if (IsDestroyed) return;
        Siblings.Remove(this);
        (Scene, Parent) = (scene, parent);
        Siblings.Add(this);
        Transform.Invalidate();
        var wasActive = IsActiveInHierarchy;
        UpdateTreeState();
        if (wasActive != IsActiveInHierarchy) RefreshComponents();
    }

    private void MarkDestroyed(List<Component> collected)
    {
        IsDestroyed = true;
        foreach (var component in _components) component.MarkDestroyed();
        collected.AddRange(_components);
        foreach (var child in _children) child.MarkDestroyed(collected);
    }
}
