namespace Pelltoro.Utils;

/// <summary>A component of which one exists: the first that a scene brings up. It is never made on demand.</summary>
public abstract class VX_Singleton<T> : Component where T : VX_Singleton<T>
{
    private const string Tag = "-Infrastructure-";

    public static T? Instance { get; private set; }

    /// <summary>The instance, even before its own creation; null when the loaded scenes have none.</summary>
    public static T? InstanceSafe => Instance ?? Scenes.Find<T>()?.BecomeInstance();

    public static new bool IsDestroyed => Instance is null;

    /// <summary>Lets the instance survive scene loads, provided that its object is a root.</summary>
    public bool _isPermanent { get; init; }

    public bool IsPermanent => _isPermanent && IsRootSceneObject;

    public bool IsRootSceneObject => SceneObject.Parent is null;

    protected virtual void InitSingleton() { }

    /// <summary>Runs at the end of every component, a duplicate included.</summary>
    protected virtual void DeInitSingleton() { }

    protected sealed override void OnCreate()
    {
        if ((Instance ?? BecomeInstance()) != this) SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        DeInitSingleton();
        if (Instance != this) return;
        Instance = null;
        VXLog.Log($"{typeof(T).FullName} destroyed", Tag);
    }

    private T BecomeInstance()
    {
        Instance = (T)this;
        InitSingleton();
        Name = "ST_" + Name;
        if (IsPermanent) SceneObject.KeepAcrossLoads();
        VXLog.Log($"{Name} init {typeof(T).FullName}", Tag, this);
        return (T)this;
    }
}
