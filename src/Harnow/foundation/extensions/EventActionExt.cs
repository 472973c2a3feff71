namespace RORid;

/// <summary>Calls a callback that may not be set.</summary>
public static class EventActionExt
{
    public static void SafeInvoke(this Action? callback) => callback?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? callback, T value) => callback?.Invoke(value);
}
