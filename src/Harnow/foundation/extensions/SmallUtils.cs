namespace DravikSDK.Utils;

/// <summary>Reads enumeration values from texts.</summary>
public static class EnumUtils
{
    /// <summary>The defined value with exactly this name or number, or else the default.</summary>
    public static T GetEnumValueOrDefault<T>(string? name, T defaultValue) where T : struct, Enum =>
        Enum.TryParse<T>(name, out var value) && Enum.IsDefined(value) ? value : defaultValue;
}

/// <summary>Disposes of scene objects in bulk.</summary>
public static class SceneObjectUtils
{
    public static void DestroySceneObjectsInListAndClear<T>(List<T> components) where T : Component
    {
        foreach (var component in components) component.OrNull()?.SceneObject.Destroy();
        components.Clear();
    }
}
