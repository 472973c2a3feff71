namespace Pelltoro.Logo;

/// <summary>A text that shows words or a countdown, and can blink.</summary>
public sealed class VX_UI_LogoText : Component
{
    private const float BlinkAlpha = 0.2f;
    private const float BlinkSeconds = 1;

    private (int Seconds, string Text) _time = (0, "00:00");

    public required Text _text { get; init; }

    public required AlphaGroup _canvas { get; init; }

    public bool IsBlinkAnimationRunning { get; private set; }

    /// <summary>Shows seconds as minutes and seconds. The text is built only when it changes.</summary>
    public void ShowTime(float time)
    {
        var seconds = (int)MathF.Max(time, 0);
        if (seconds != _time.Seconds) _time = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
        SetText(_time.Text);
    }

    public void SetText(string text) => _text.Value = text;

    public void StartBlink()
    {
        if (IsBlinkAnimationRunning) return;
        (IsBlinkAnimationRunning, _canvas.Alpha) = (true, 1);
        Tween.Alpha(_canvas, BlinkAlpha, BlinkSeconds).Eased(Ease.QuadraticInOut).BackAndForth();
    }

    public void StopBlink()
    {
        if (!IsBlinkAnimationRunning) return;
        (IsBlinkAnimationRunning, _canvas.Alpha) = (false, 1);
        Tween.CancelAll(_canvas.SceneObject);
    }
}
