namespace Harnow.Tests;

/// <summary>What a player does with the pointer, and what they see. Points are in world units.</summary>
public static class Gestures
{
    /// <summary>Every object of the app and of the overlay, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects =>
        new[] { Scenes.Active, Scenes.Kept, Scenes.Overlay }
            .SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    /// <summary>The controls that a click on their centre would reach now.</summary>
    public static IEnumerable<Control> ReachableControls =>
        AllObjects.SelectMany(node => node.Components.OfType<Control>()).Where(control =>
            control is { IsLive: true, IsUsable: true }
            && Pointer.HandlerAt(Camera.Main.WorldToScreen(CenterOf(control.SceneObject))) == control.SceneObject);

    public static IEnumerable<Text> LiveTexts =>
        AllObjects.SelectMany(node => node.Components.OfType<Text>()).Where(text => text.IsLive);

    public static Vector3 CenterOf(SceneObject widget) =>
        new(Vector2.Transform(widget.Rect.Area.Center, widget.Transform.ToWorld), 0);

    extension(App app)
    {
        /// <summary>Puts the pointer somewhere, held or not, and runs one frame.</summary>
        public void Point(Vector3 point, bool isDown)
        {
            Pointer.Report(Camera.Main.WorldToScreen(point), isDown);
            app.Step();
        }

        public void Tap(Vector3 point)
        {
            app.Point(point, isDown: true);
            app.Point(point, isDown: false);
        }

        public bool CanClick(string controlName) => ReachableControls.Any(control => control.Name == controlName);

        /// <summary>Waits until a control of that name can be reached, then taps it.</summary>
        public void Click(string controlName)
        {
            app.WaitUntil(() => app.CanClick(controlName), what: $"a reachable control named {controlName}");
            app.Tap(CenterOf(ReachableControls.First(control => control.Name == controlName).SceneObject));
        }

        public bool Shows(string text) =>
            LiveTexts.Any(widget => widget.Value.Contains(text, StringComparison.Ordinal));

        /// <summary>Writes what the window would show to a PNG file.</summary>
        public void SaveScreenshot(string path)
        {
            using var capture = Screen.Capture();
            File.WriteAllBytes(path, capture.EncodePng());
        }
    }
}
