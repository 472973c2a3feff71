namespace Harnow;

/// <summary>Makes a component that no scene holds.</summary>
internal static class ComponentFactory
{
    /// <summary>
    /// Copies the first template at these paths, else any template of the type, else makes a bare object.
    /// </summary>
    public static T Make<T>(params IEnumerable<string> templatePaths) where T : Component, new()
    {
        var template = templatePaths.Select(Resources.Load<Template<T>>).FirstOrDefault(found => found is not null)
            ?? Resources.FindAny<Template<T>>();
        return template?.Instantiate() ?? new SceneObject(typeof(T).Name).Add(new T());
    }
}
