namespace Harnow;

/// <summary>Marks the classes of which <see cref="AppInit"/> creates one instance each.</summary>
public interface ISingletonService
{
    /// <summary>Does nothing: start-up calls the one of <see cref="SingletonService{T}"/>.</summary>
    static void InitializeService() { }
}

/// <summary>A plain object that start-up creates once and that receives the engine's callbacks.</summary>
public abstract class SingletonService<T> : HubListener, ISingletonService where T : SingletonService<T>, new()
{
    protected SingletonService()
    {
        OnCreate();
        AttachToHub();
        OnAfterCreate();
        RoutineRunner.ActionDelayed(OnFirstFrame);
    }

    /// <summary>Null for a disabled service, and until the creation hooks have returned.</summary>
    public static T instance { get; private set; } = null!;

    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.StartRoutine(steps);

    public void Dispose()
    {
        OnDestroy();
        DetachFromHub();
        instance = null!;
    }

    protected internal static void InitializeService() => instance = new T();

    protected virtual void OnCreate() { }

    protected virtual void OnAfterCreate() { }

    protected virtual void OnDestroy() { }
}
