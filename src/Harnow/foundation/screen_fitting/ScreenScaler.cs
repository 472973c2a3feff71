/*
 * Enlarges the view of orthographic cameras and lowers the match weight of canvas scalers when the
 * aspect is below the design ratio. A pass of ScaleAll skips what _listScaled already holds, so
 * start, scene loads and the button can all repeat it. A resize first puts the design values back
 * and then scales anew.
 */
namespace Harnow;

/// <summary>Widens the view on screens narrower than 9:16, so that the whole game stays visible.</summary>
public sealed class ScreenScaler : Component
{
    private const float AspectRatioOriginal = 0.5625f;

    // What was rescaled, with the way back to its design value.
    private readonly Dictionary<SceneObject, Action> _listScaled = [];

    public static ScreenScaler? instance { get; private set; }

    /// <summary>Rescales the cameras and canvas scalers that have not been rescaled yet.</summary>
    public void ScaleAll()
    {
        QKLogger.Log("Scale All...");
        foreach (var gone in _listScaled.Keys.Where(scaled => !scaled.Exists()).ToList()) _listScaled.Remove(gone);

        // Cameras that are wide enough are not recorded, so a later pass tests them again.
        foreach (var camera in Unscaled<Camera>().Where(camera => camera.Aspect < AspectRatioOriginal))
        {
            QKLogger.Log("Scale camera " + camera.Name);
            var size = camera.OrthographicSize;
            // Keeps the visible width of the design ratio: size 5 at aspect 0.45 becomes 5 *
            // 0.5625 / 0.45 = 6.25, and 6.25 * 0.45 equals 5 * 0.5625.
            camera.OrthographicSize = size * AspectRatioOriginal / camera.Aspect;
            _listScaled[camera.SceneObject] = () => camera.OrthographicSize = size;
        }

        // Scalers depend on the main camera's aspect. Without a live, narrow one they stay
        // unrecorded, so a later pass can still take them up.
        if (Camera.Main is not { IsLive: true, Aspect: < AspectRatioOriginal and var aspect }) return;
        foreach (var scaler in Unscaled<CanvasScaler>())
        {
            QKLogger.Log("Scale canvasScaler " + scaler.Name);
            var weight = scaler.MatchWidthOrHeight;
            // At aspect 0.45 a weight of 1 becomes 0.8, while a weight of 0 stays 0.
            scaler.MatchWidthOrHeight = aspect * weight / AspectRatioOriginal;
            _listScaled[scaler.SceneObject] = () => scaler.MatchWidthOrHeight = weight;
        }
    }

    public void OnClickScale() => Scale("Scale by button.");

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossLoads();
    }

    protected override void OnFirstFrame()
    {
        Scenes.Loaded += OnSceneLoaded;
        Screen.Resized += OnResized;
        Scale("Scale on Start");
        RoutineRunner.ActionDelayed(ScaleAfterStart, 0.1f);
        RoutineRunner.ActionDelayed(ScaleAfterStart, 2);

        void ScaleAfterStart() => Scale("Scale after start");
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Screen.Resized -= OnResized;
    }

    private IEnumerable<T> Unscaled<T>() where T : Component => Scenes.FindAll<T>(includeInactive: true).Where(found =>
        found.SceneObject.Get<ScreenScalerIgnore>() is null && !_listScaled.ContainsKey(found.SceneObject));

    private void Scale(string occasion)
    {
        QKLogger.Log(occasion);
        ScaleAll();
    }

    private void OnSceneLoaded(Scene scene) => Scale("Scale on scene loaded.");

    private void OnResized()
    {
        // Restoring must come before the new pass, which takes the current value for the design
        // value: a size left at 6.25 would grow to 7.8125 at aspect 0.45.
        foreach (var restore in _listScaled.Values) restore();
        _listScaled.Clear();
        ScaleAll();
    }
}

/// <summary>Marks a camera or canvas scaler that <see cref="ScreenScaler"/> leaves alone.</summary>
public sealed class ScreenScalerIgnore : Component;
