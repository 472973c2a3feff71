namespace DravikSDK.Utils;

/// <summary>Disposes of scene objects in bulk.</summary>
public static class SceneObjectUtils
{
    public static void DestroySceneObjectsInListAndClear<T>(List<T> components) where T : Component
    {
        foreach (var component in components) component.OrNull()?.SceneObject.Destroy();
        components.Clear();
    }
}
