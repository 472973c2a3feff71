namespace Harnow;

/// <summary>A component of which one exists, kept across scene loads. A later duplicate destroys itself.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static T? _instance;
    private static double _destroyedTime = -1;

    /// <summary>
    /// Found in the scene, else copied from its template, else made. Null in the frame in which it was destroyed.
    /// </summary>
    public static T instance => _instance ?? InitInstance()!;

    /// <inheritdoc cref="instance"/>
    public static T Instance => instance;

    public bool IsQuitting { get; private set; }

    protected override void OnCreate()
    {
        _instance ??= (T)this;
        if (_instance != this)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            return;
        }

        _destroyedTime = -1;
        SceneObject.KeepAcrossLoads();
        OnAfterCreate();
    }

    /// <summary>Runs once, and only on the object that became the instance.</summary>
    protected virtual void OnAfterCreate() { }

    protected override void OnQuit() => IsQuitting = true;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
        _destroyedTime = Time.Game;
    }

    private static T? InitInstance()
    {
        if (_destroyedTime > 0 && _destroyedTime == Time.Game) return null;
        _instance = Scenes.Find<T>() ?? ComponentFactory.Make<T>($"{typeof(T).Name}/{typeof(T).Name}");
        _instance.SceneObject.KeepAcrossLoads();
        return _instance;
    }
}
