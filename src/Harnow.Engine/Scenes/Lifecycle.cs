namespace Harnow.Engine;

/// <summary>Hands the phases of a frame to the live components, in the order in which they were enabled.</summary>
internal static class Lifecycle
{
    // A disabled component stays listed until the frame ends, so that callbacks can switch components at will.
    private static readonly List<Component> Listed = [];
    private static readonly Queue<SceneObject> Doomed = [];

    public static void Enlist(Component component)
    {
        if (component.IsListed) return;
        component.IsListed = true;
        Listed.Add(component);
    }

    public static void DestroyAtEndOfFrame(SceneObject sceneObject) => Doomed.Enqueue(sceneObject);

    /// <summary>Whether the object takes part in this frame: under a cover only the overlay does.</summary>
    public static bool IsRunning(SceneObject sceneObject) =>
        !Application.IsPaused || sceneObject.Scene == Scenes.Overlay;

    public static void FirstFrames()
    {
        for (var i = 0; i < Listed.Count; i++)
        {
            var component = Listed[i];
            if (component.HasStarted || !component.IsLive || !IsRunning(component.SceneObject)) continue;
            component.HasStarted = true;
            Log.Guard(component, static started => started.OnFirstFrame());
        }
    }

    public static void FixedStep() => Run(static component => component.OnFixedStep());

    public static void Frame() => Run(static component => component.OnFrame());

    public static void LateFrame() => Run(static component => component.OnLateFrame());

    public static void AnnounceFocus() => Announce(static component => component.OnFocus(Application.HasFocus));

    public static void AnnouncePause() => Announce(static component => component.OnPause(Application.IsPaused));

    public static void AnnounceQuit() => Announce(static component => component.OnQuit());

    public static void EndFrame()
    {
        while (Doomed.TryDequeue(out var sceneObject)) sceneObject.DestroyImmediately();
        Listed.RemoveAll(static component => !(component.IsListed = component.IsLive));
    }

    private static void Run(Action<Component> phase)
    {
        for (var i = 0; i < Listed.Count; i++)
        {
            var component = Listed[i];
            if (component.IsLive && component.HasStarted && IsRunning(component.SceneObject))
                Log.Guard(component, phase);
        }
    }

    private static void Announce(Action<Component> callback)
    {
        for (int i = 0, count = Listed.Count; i < count; i++)
        {
            if (Listed[i].IsLive) Log.Guard(Listed[i], callback);
        }
    }
}
