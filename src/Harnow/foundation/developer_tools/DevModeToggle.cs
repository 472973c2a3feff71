namespace Harnow;

/// <summary>Starts an object switched off when it is meant for development mode, and switched on otherwise.</summary>
public sealed class DevModeToggle : Component
{
    public SceneObject? targetObject { get; init; }

    public bool enableInDevMode { get; init; } = true;

    protected override void OnFirstFrame() => targetObject.OrNull()?.SetActive(!enableInDevMode);
}
