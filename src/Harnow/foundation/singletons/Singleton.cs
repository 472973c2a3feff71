namespace DravikSDK.Utils;

/// <summary>A plain object that is made, under a lock, at its first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance => _instance ?? Create();

    /// <summary>Forgets the instance, so that the next use makes a new one.</summary>
    public static void ResetInstance()
    {
        lock (_lock)
        {
            _instance?.Detach();
            _instance = null;
        }
    }

    protected virtual void OnInitialize() { }

    private protected virtual void Attach() { }

    private protected virtual void Detach() { }

    private static T Create()
    {
        lock (_lock)
        {
            if (_instance is not null) return _instance;
            var made = _instance = new T();
            made.Attach();
            made.OnInitialize();
            return made;
        }
    }
}
