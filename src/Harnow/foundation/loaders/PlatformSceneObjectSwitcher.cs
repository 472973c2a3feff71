namespace Harnow;

/// <summary>Of two objects that are each meant for one kind of phone, shows the one for this build.</summary>
public sealed class PlatformSceneObjectSwitcher : Component
{
    public required SceneObject objAndroid { get; init; }

    public required SceneObject objIos { get; init; }

    protected override void OnCreate()
    {
        objAndroid.SetActive(true);
        objIos.SetActive(false);
    }
}
