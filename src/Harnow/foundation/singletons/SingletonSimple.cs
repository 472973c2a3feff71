namespace RORid;

/// <summary>A plain object that is made at its first use, on the main thread.</summary>
public abstract class SingletonSimple<T> where T : SingletonSimple<T>, new()
{
    protected SingletonSimple() => OnCreate();

    public static T Instance => field ??= new T();

    protected virtual void OnCreate() { }
}
