namespace DravikSDK.Utils;

/// <summary>A component that a pool hands out again and again.</summary>
public interface IPoolable
{
    SceneObject SceneObject { get; }

    void AttachPool(Action<IPoolable> returnToPool);

    void ResetToDefaults();
}

/// <summary>Keeps idle copies of a template as its inactive children; the last returned is the first reused.</summary>
public class SceneObjectPool<T> : Component where T : Component, IPoolable
{
    private readonly Stack<T> _pool = new();

    public required Template<T> template { get; init; }

    public int poolSize { get; init; }

    public virtual Template<T> Template => template;

    /// <summary>A new copy takes position and angle as the world's; a reused one, as its parent's.</summary>
    public T Create(Vector3 position, float angle, SceneObject? parent)
    {
        if (!_pool.TryPop(out var item)) return Make(position, angle, parent);
        item.SceneObject.SetParent(parent);
        (item.Transform.LocalPosition, item.Transform.LocalAngle) = (position, angle);
        item.ResetToDefaults();
        item.SceneObject.SetActive(true);
        return item;
    }

    public void ReturnToPool(IPoolable item)
    {
        item.SceneObject.SetParent(SceneObject);
        item.SceneObject.SetActive(false);
        _pool.Push((T)item);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < poolSize; i++) ReturnToPool(Make(default, 0, SceneObject));
    }

    private T Make(Vector3 position, float angle, SceneObject? parent)
    {
        var item = Template.Instantiate(parent);
        (item.Transform.Position, item.Transform.Angle) = (position, angle);
        item.AttachPool(ReturnToPool);
        return item;
    }
}
