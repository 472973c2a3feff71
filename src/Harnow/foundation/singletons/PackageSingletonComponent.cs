/*
 * Keeps one instance for each component type T. The first read of Instance takes the lock,
 * searches the scenes, makes an object if none is found and then initializes it; later reads skip
 * the lock.
 */
namespace MyCompany.MyPackage;

/// <summary>A component that is found or made at its first use, and never made again once it was destroyed.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool _applicationIsQuitting;

    public static T? Instance
    {
        get
        {
            if (!_applicationIsQuitting) return _instance ?? FindOrMake();
            Log.Warning($"[MonoSingleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                + "Won't create again.");
            return null;
        }
    }

    protected virtual void OnInitialize() { }

    /// <summary>
    /// An override must call this base, or Instance would go on returning the destroyed component.
    /// Destroying another copy does not set the flag.
    /// </summary>
    protected override void OnDestroy() => _applicationIsQuitting |= _instance == this;

    private static T FindOrMake()
    {
        lock (_lock)
        {
            // Another thread may have set the instance while this one waited for the lock.
            if (_instance is not null) return _instance;
            _instance = Scenes.Find<T>();
            if (_instance is null)
            {
                _instance = new SceneObject($"[Singleton] {typeof(T).FullName}").Add(new T());
                _instance.SceneObject.KeepAcrossLoads();
            }

            _instance.OnInitialize();
            return _instance;
        }
    }
}
