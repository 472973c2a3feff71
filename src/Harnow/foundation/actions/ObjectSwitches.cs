namespace DravikSDK.Utils;

/// <summary>Switches its own object in the ways that an event cannot bind directly.</summary>
public sealed class SceneObjectExtensions : Component
{
    public void SetInactive(bool isInactive) => SceneObject.SetActive(!isInactive);

    public void SwitchActive() => SetInactive(SceneObject.IsActive);
}

/// <summary>Switches an animated object off; design data calls it when the motion of a state has ended.</summary>
public sealed class DeactivateOnExit
{
    public void OnStateExit(Animator animator) => animator.SceneObject.SetActive(false);
}
