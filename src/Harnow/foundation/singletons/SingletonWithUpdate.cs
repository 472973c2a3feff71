/*
 * Connects a singleton's three overridable update methods to the shared runner's events on Attach
 * and takes them off again on Detach.
 */
namespace DravikSDK.Utils;

/// <summary>A <see cref="Singleton{T}"/> that also receives frames and fixed steps.</summary>
public abstract class SingletonWithUpdate<T> : Singleton<T> where T : SingletonWithUpdate<T>, new()
{
    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnLateUpdate() { }

    private protected sealed override void Attach()
    {
        // The first singleton to attach without a living runner creates one, so no scene has to
        // provide it.
        var runner = SingletonUpdateRunner.Instance.OrNull()
            ?? new SceneObject("[SingletonUpdateRunner]").Add(new SingletonUpdateRunner());
        runner.OnUpdate += OnUpdate;
        runner.OnLateUpdate += OnLateUpdate;
        runner.OnFixedUpdate += OnFixedUpdate;
    }

    private protected sealed override void Detach()
    {
        // Without a runner there is no subscription to remove, so none is created here.
        if (SingletonUpdateRunner.Instance is not { } runner) return;
        runner.OnUpdate -= OnUpdate;
        runner.OnLateUpdate -= OnLateUpdate;
        runner.OnFixedUpdate -= OnFixedUpdate;
    }
}
