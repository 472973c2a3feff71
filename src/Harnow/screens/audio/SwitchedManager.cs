using DravikSDK.Variables;

namespace Harnow;

/// <summary>Follows an on/off switch. The first of its kind outlives scenes; later ones remove themselves.</summary>
public abstract class SwitchedManager<T> : Component where T : SwitchedManager<T>
{
    /// <summary>Null until a scene has brought one.</summary>
    public static T instance { get; private set; } = null!;

    public required BoolVariable isEnabled { get; init; }

    protected abstract void OnSwitched(bool isOn);

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        instance = (T)this;
        SceneObject.KeepAcrossLoads();
    }

    protected override void OnEnable() => isEnabled.AddListener(OnSwitched);

    protected override void OnDisable() => isEnabled.RemoveListener(OnSwitched);
}
