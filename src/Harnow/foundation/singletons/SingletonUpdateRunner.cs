/*
 * Relays one component's frame, late-frame and fixed-step callbacks as events, to which each
 * attached singleton adds its own handlers.
 */
namespace DravikSDK.Utils;

/// <summary>The one component that drives every <see cref="SingletonWithUpdate{T}"/>.</summary>
public sealed class SingletonUpdateRunner : Component
{
    public event Action? OnUpdate;

    public event Action? OnLateUpdate;

    public event Action? OnFixedUpdate;

    public static SingletonUpdateRunner? Instance { get; private set; }

    protected override void OnCreate()
    {
        // A later runner destroys its own object, so Instance and its subscribers stay with the
        // first.
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossLoads();
    }

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnLateFrame() => OnLateUpdate?.Invoke();

    protected override void OnFixedStep() => OnFixedUpdate?.Invoke();
}
