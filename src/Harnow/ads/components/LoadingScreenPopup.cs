/*
 * Counts down on a panel, covers the screen in black and then calls back so that the ad can open.
 * Show starts Run, which invokes onShow once the unit is loaded, or onFail if it is not loaded in
 * time. Run does not close the popup: OnFrame does so after a time limit and OnPause on a return
 * to the app, both through _Hide. A non-null _run marks the popup as busy until then.
 */
using System.Globalization;

namespace RORid.AdNetworks;

/// <summary>The ad break: a countdown that warns the player, and then a black cover for the ad to open over.</summary>
public sealed class LoadingScreenPopup : SingletonComponent<LoadingScreenPopup>
{
    /// <summary>The longest wait for the ad after the countdown, in seconds.</summary>
    private const float TIME_TO_SHOW = 4;

    private const float HideMargin = 0.2f;

    private Routine? _run;
    private double _timeEnabled;
    private LoadingScreenPopupSettings? _timingsCurrent;

    // Set only while it is this popup that holds the game's time still.
    private float? _defaultTimeScale;

    public SceneObject _panel { get; init; } = null!;
    public SceneObject _panelBlack { get; init; } = null!;
    public SceneObject _counterPanel { get; init; } = null!;
    public Text _textCountdown { get; init; } = null!;

    public bool IsAdsBreak => _timingsCurrent is not null;
    public LoadingScreenPopupSettings Timings => _timingsCurrent ?? LoadingScreenPopupSettings.i;
    public int StartingCount => Timings.startingCount.Value;
    public float TimeSinceShowed => (float)(Time.Unscaled - _timeEnabled);

    public bool State
    {
        get => _panel.IsActive;
        set
        {
            // The text is set before the panel appears, so the last number of an earlier run does
            // not flash up.
            if (value) ShowCount(StartingCount + 1);
            _panel.SetActive(value);
            _panelBlack.SetActive(false);
            _SetTime(restore: !value);
            if (value) _timeEnabled = Time.Unscaled;
        }
    }

    /// <summary>Starts a run, which ends in at most one of the two actions: in neither if it is hidden.</summary>
    public void Show(IAdUnit unit, Action? onShow, Action? onFail, LoadingScreenPopupSettings? timings)
    {
        if (_run is not null)
        {
            // The refused caller gets its onFail at once, and the run in progress is not touched.
            QKLogger.Log("Ad-break: Already visible");
            onFail?.Invoke();
            return;
        }
        QKLogger.Log("Ad-break: Show popup");
        // Must be set before the next line, because StartingCount reads it through Timings.
        // Without timings the countdown shrinks to about a millisecond.
        _timingsCurrent = timings;
        _run = StartRoutine(Run(unit, onShow, onFail, timings?.timeToShow.Value ?? 0.001f, StartingCount));
    }

    protected override void OnFrame()
    {
        // For a timeToShow of 3 the popup closes once more than max(3, 4) + 0.2 = 4.2 seconds have
        // passed since it appeared; for 6, after 6.2.
        if (State && TimeSinceShowed > Math.Max(Timings.timeToShow.Value, TIME_TO_SHOW) + HideMargin) _Hide();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused) _Hide();
    }

    private IEnumerator<Wait> Run(IAdUnit unit, Action? onShow, Action? onFail, float seconds, int startingCount)
    {
        State = true;
        for (var count = startingCount; count >= 0; count--)
        {
            ShowCount(count);
            // Zero is shown too, hence the + 1: a count of 3 over 4 seconds shows 3, 2, 1 and 0
            // for one second each. Real seconds are needed because the popup may have set the time
            // scale to 0.
            yield return Wait.RealSeconds(seconds / (startingCount + 1));
        }
        yield return Wait.Frame;

        for (var waited = 0f; waited < TIME_TO_SHOW; waited += Time.UnscaledDelta)
        {
            if (unit.Status == AdStatus.LOADED)
            {
                QKLogger.Log("Ad-break: Invoke Show Action!");
                _panelBlack.SetActive(true);
                // Gives the black cover one frame to be drawn before the ad opens over it.
                yield return Wait.Frame;
                onShow?.Invoke();
                yield break;
            }
            yield return Wait.Frame;
        }
        QKLogger.Log("Ad-break: Invoke FAIL Action!");
        onFail?.Invoke();
    }

    private void _Hide()
    {
        _run?.Stop();
        _run = null;
        State = false;
    }

    private void _SetTime(bool restore)
    {
        if (restore)
        {
            // Without a saved scale the present one is kept, so hiding a popup that did not stop
            // time changes nothing.
            Time.Scale = _defaultTimeScale ?? Time.Scale;
            _defaultTimeScale = null;
        }
        else if (LoadingScreenPopupSettings.i.isTimeStop)
        {
            // Only the first call saves the scale; a second one would otherwise save the 0 set
            // below, and time would stay stopped after the popup closes.
            _defaultTimeScale ??= Time.Scale;
            Time.Scale = 0;
        }
    }

    private void ShowCount(int count) => _textCountdown.Value = count.ToString(CultureInfo.InvariantCulture);
}
