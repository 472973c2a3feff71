/*
 * Fades an overlay in and out to match the gate's answer. SetPanelState, which the gate calls at
 * each check, stores the wanted state in _targetState, and PanelTransition moves the alpha towards
 * it frame by frame. Timing uses unscaled time, so a paused game does not stop the fade.
 */
namespace Harnow;

/// <summary>The overlay that dims and blocks the game while the user is not valid. A click on it tries again.</summary>
public sealed class VpnCheckerPanel : LoadableSceneObject<VpnCheckerPanel>
{
    private const float RecheckSeconds = 0.5f;
    private const float AlphaPerSecond = 8;

    private AlphaGroup _cg = null!;
    private Routine? _transition;
    private bool _targetState;
    private float _updTimer;

    /// <summary>The overlay; a plain one is built when the design has none.</summary>
    public SceneObject _panel { get; set; } = null!;

    private static bool WantedState => VpnCheckerController.instance.GetPanelState();

    private float TargetAlpha => _targetState ? 1 : 0;

    public void SetPanelState()
    {
        _targetState = WantedState;
        var isSettled = _panel.IsActive == _targetState && _cg.Alpha == TargetAlpha;
        // A running fade reads _targetState anew each frame, so a change of state turns it round;
        // a second routine would compete for the same alpha.
        if (!isSettled && _transition is not { IsRunning: true }) _transition = StartRoutine(PanelTransition());
    }

    protected override void OnCreate() => InitPanel();

    protected override void OnFrame()
    {
        _updTimer += Time.UnscaledDelta;
        if (_updTimer < RecheckSeconds) return;
        _updTimer = 0;
        if (WantedState == _targetState) SetPanelState();
    }

    private void InitPanel()
    {
        _panel ??= BuildOverlay();
        _cg = _panel.Get<AlphaGroup>() ?? _panel.Add(new AlphaGroup());
    }

    private SceneObject BuildOverlay()
    {
        var canvas = SceneObject.AddRect("CanvasVpnChecker").AsCanvas(short.MaxValue);
        var image = canvas.AddRect("Image");
        image.AddBlocker(Color.Black with { A = 0.5f });
        image.Add(new Button { Clicked = { () => VpnCheckerController.instance.TryAgainClick() } });
        return canvas;
    }

    private IEnumerator<Wait> PanelTransition()
    {
        if (_targetState && !_panel.IsActive)
        {
            _cg.Alpha = 0;
            _panel.SetActive(true);
        }

        while (_cg.Alpha != TargetAlpha)
        {
            yield return Wait.Frame;
            var step = AlphaPerSecond * Time.UnscaledDelta;
            // Clamping the target to one step around the current alpha lands exactly on it, which
            // the loop's equality test needs. At 0.02 s a frame the step is 0.16: 0, 0.16 and so
            // on to 0.96, then 1.
            _cg.Alpha = Math.Clamp(TargetAlpha, _cg.Alpha - step, _cg.Alpha + step);
        }

        // Hiding waits until the fade is over, or the overlay would vanish at once.
        _panel.SetActive(_targetState);
    }
}
