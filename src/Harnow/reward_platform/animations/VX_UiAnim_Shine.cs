using Pelltoro.Utils;

namespace Pelltoro.Animations;

/// <summary>A glow that never rests and, again and again, a shine that sweeps by and a pop that follows it.</summary>
public sealed class VX_UiAnim_Shine : Component
{
    private float _elapsedTime;
    private bool _hasRun;

    public float _startAlpha { get; init; } = 0.2f;

    /// <summary>The seconds of the sweep, and of the pop.</summary>
    public float _onePartAnim { get; init; } = 0.33f;

    public float _pauseBetweenAnims { get; init; } = 1.5f;

    public required AlphaGroup _shineCanvas { get; init; }

    public float _horizontalTranslate { get; init; } = 500;

    public required RectTransform _shineRect { get; init; }

    public float _targetPopUp { get; init; } = 1.3f;

    public required RectTransform _popUpTransform { get; init; }

    public float _startAlphaGlow { get; init; } = 0.2f;

    public required AlphaGroup _glowCanvas { get; init; }

    public float PopUpDuration => _onePartAnim;

    public float GlowLoopDuration => _onePartAnim;

    protected override void OnFirstFrame()
    {
        _elapsedTime = _onePartAnim + _pauseBetweenAnims;
        Tween.Alpha(_glowCanvas, _startAlphaGlow, GlowLoopDuration).BackAndForth();
    }

    // A run is posed from its clock, because new tweens for each run would allocate for as long as it is shown.
    protected override void OnFrame()
    {
        _elapsedTime += VXTime.DeltaTime;
        if (_elapsedTime >= 2 * _onePartAnim + _pauseBetweenAnims) (_elapsedTime, _hasRun) = (0, true);
        if (!_hasRun) return;

        var sweep = Blend.Clamp01(_elapsedTime / _onePartAnim);
        _shineCanvas.Alpha = float.Lerp(_startAlpha, 1, sweep);
        _shineRect.AnchoredPosition = new Vector2(_horizontalTranslate * Ease.QuadraticOut(sweep), 0);

        var pop = 2 * Blend.Clamp01((_elapsedTime - _onePartAnim) / PopUpDuration);
        var swell = pop < 1 ? Ease.CubicOut(pop) : 1 - Ease.QuarticIn(pop - 1);
        _popUpTransform.LocalScale = new Vector3(float.Lerp(1, _targetPopUp, swell));
    }
}
