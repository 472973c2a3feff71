namespace Harnow.Engine;

/// <summary>
/// The primary pointer: the left mouse button or the first touch. A press that lands on a widget belongs to the
/// widgets, and the game's polling sees neither it nor its release.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Vector2 Position, bool IsDown)> Reports = [];
    private static bool _isHeld;
    private static bool _wasPaused;

    /// <summary>In screen pixels.</summary>
    public static Vector2 Position { get; private set; } = new(-1);

    /// <summary>A press outside all widgets began in this frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>A press that began outside all widgets is going on.</summary>
    public static bool IsDown { get; private set; }

    /// <summary>A press that began outside all widgets ended in this frame.</summary>
    public static bool WentUp { get; private set; }

    /// <summary>The object with pointer handlers that is under the pointer.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>The object with pointer handlers on which the current press began.</summary>
    public static SceneObject? Pressed { get; private set; }

    /// <summary>How many fingers are on the screen. The host sets it.</summary>
    public static int TouchCount { get; set; }

    /// <summary>
    /// For the host: the pointer's new state. However quick a click is, each half gets a frame of its own.
    /// </summary>
    public static void Report(Vector2 position, bool isDown) => Reports.Enqueue((position, isDown));

    /// <summary>The object whose handlers would get a press at a screen point.</summary>
    public static SceneObject? HandlerAt(Vector2 screenPoint) => HandlerOf(WidgetFinder.TopmostAt(screenPoint));

    /// <summary>Ends a press far outside the screen, where it clicks nothing.</summary>
    internal static void Cancel()
    {
        Reports.Clear();
        if (_isHeld) Report(-Screen.Size, isDown: false);
    }

    internal static void BeginFrame()
    {
        // A release under a cover is kept for the app's next frame.
        WentUp &= _wasPaused;
        _wasPaused = Application.IsPaused;
        WentDown = false;
        if (Reports.Count == 0) return;

        var wasHeld = _isHeld;
        while (_isHeld == wasHeld && Reports.TryDequeue(out var report)) (Position, _isHeld) = report;

        var widget = WidgetFinder.TopmostAt(Position);
        Hovered = IsDown ? null : HandlerOf(widget);
        if (_isHeld && !wasHeld) Press(widget);
        else if (wasHeld && !_isHeld) Release();
    }

    private static void Press(Graphic? widget)
    {
        WentDown = IsDown = widget is null && !Application.IsPaused;
        Pressed = Hovered;
        Tell(Pressed, static handler => handler.OnPointerDown());
    }

    private static void Release()
    {
        WentUp |= IsDown;
        IsDown = false;
        var pressed = Pressed;
        Pressed = null;
        Tell(pressed, static handler => handler.OnPointerUp());
        if (pressed == Hovered) Tell(pressed, static handler => handler.OnPointerClick());
        Hovered = HandlerAt(Position);
    }

    private static SceneObject? HandlerOf(Graphic? widget) =>
        (widget?.SceneObject.GetInParents<IPointerHandler>() as Component)?.SceneObject;

    private static void Tell(SceneObject? target, Action<IPointerHandler> message)
    {
        foreach (var component in target?.ComponentList.ToArray() ?? [])
        {
            if (component is IPointerHandler handler && component.IsLive) Log.Guard(handler, message);
        }
    }
}
