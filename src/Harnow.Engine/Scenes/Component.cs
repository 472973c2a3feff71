namespace Harnow.Engine;

/// <summary>
/// Behaviour on a scene object. It is created when its object first becomes active, and it receives frames while it
/// is enabled on an active object. A callback that throws is logged and ends only itself.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _isCreated;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null) Refresh();
        }
    } = true;

    /// <summary>
    /// Enabled on an active object: the time between <see cref="OnEnable"/> and <see cref="OnDisable"/>.
    /// </summary>
    public bool IsLive { get; private set; }

    internal bool IsListed { get; set; }

    internal bool HasStarted { get; set; }

    internal bool HasStartedRoutines { get; set; }

    /// <summary>Runs the first step at once. The routine ends when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Stops the routine of this component that is running these steps, nested or not.</summary>
    public void StopRoutine(IEnumerator<Wait> steps) => Routine.StopAll(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    // Each callback may switch the object again, so the state is read afresh after every one.
    internal void Refresh()
    {
        if (!_isCreated && SceneObject.IsActiveInHierarchy)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (HasStartedRoutines && !SceneObject.IsActiveInHierarchy) StopAllRoutines();

        var shouldLive = Enabled && SceneObject.IsActiveInHierarchy;
        if (shouldLive == IsLive) return;
        IsLive = shouldLive;
        if (shouldLive)
        {
            Lifecycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void AnnounceDestroyed()
    {
        if (_isCreated) Log.Guard(this, static component => component.OnDestroy());
    }
}
