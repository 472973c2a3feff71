namespace Harnow;

/// <summary>The offer of one more chance. It fades in, counts down, and lapses when the time is up.</summary>
public sealed class OneMoreChancePanel : Component
{
    private bool _isCounting;

    /// <summary>Its fill shows the time that is left.</summary>
    public required Image _imageCounter { get; init; }

    public Text? _textCounter { get; init; }

    public float timeWait { get; init; } = 8;

    /// <summary>The seconds for which each number of the countdown stands.</summary>
    public float timerPerCounter { get; init; } = 0.75f;

    /// <summary>The background, which fades in first.</summary>
    public required AlphaGroup _panelGroup { get; init; }

    /// <summary>The content, which takes clicks only once it has faded in.</summary>
    public required AlphaGroup _panelInternalGroup { get; init; }

    public bool _isTransition { get; init; } = true;

    public float _transition1 { get; init; } = 0.5f;

    public float _transition2 { get; init; } = 0.2f;

    public void OnOneMoreChanceButtonClick() => OneMoreChanceController.instance.ChanceUse();

    public void OnGameOverButtonClick() => OneMoreChanceController.instance.ChanceFail();

    /// <summary>Freezes the countdown, so that it cannot run out while the video's result is on its way.</summary>
    public void StopCounting() => _isCounting = false;

    protected override void OnCreate() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        Log.Info("PANEL ENABLED");
        // Until the countdown begins, the full ring and the number that it begins with.
        _imageCounter.FillAmount = 1;
        _textCounter?.ShowNumber((int)MathF.Ceiling(timeWait / timerPerCounter));
        StartRoutine(_isTransition ? ShowTransition() : Counting());
    }

    protected override void OnDisable() => StopCounting();

    private static IEnumerator<Wait> FadeIn(AlphaGroup layer, float seconds)
    {
        for (var t = 0f; t <= seconds; t += Time.Delta)
        {
            layer.Alpha = t / seconds;
            yield return Wait.Frame;
        }

        layer.Alpha = 1;
    }

    private IEnumerator<Wait> ShowTransition()
    {
        (_panelInternalGroup.Interactable, _panelInternalGroup.Alpha) = (false, 0);
        yield return Wait.For(FadeIn(_panelGroup, _transition1));
        yield return Wait.For(FadeIn(_panelInternalGroup, _transition2));
        yield return Wait.For(Counting());
    }

    // A number stands until its whole share of the time has gone: at 1 s a number, 8 shows until 1 s has passed.
    private IEnumerator<Wait> Counting()
    {
        _panelGroup.Alpha = _panelInternalGroup.Alpha = 1;
        _panelInternalGroup.Interactable = _isCounting = true;
        for (var t = 0f; t <= timeWait;)
        {
            if (!_isCounting) yield break;
            _imageCounter.FillAmount = 1 - t / timeWait;
            yield return Wait.Frame;
            t += Time.Delta;
            _textCounter?.ShowNumber((int)((timeWait - t) / timerPerCounter) + 1);
        }

        if (_isCounting) OnGameOverButtonClick();
    }
}
