using Pelltoro.Utils;

namespace Pelltoro.Animations;

/// <summary>The pulse of the platform's logo: it shrinks and whitens, springs back, and on request explodes.</summary>
public sealed class VX_LogoAnimations : Component
{
    private Vector3 _startScale = Vector3.One;
    private bool _isPlayingPulse;
    private bool _wantsMediumExplosion;
    private bool _wantsBigExplosion;

    public float _defaultDuration { get; init; } = 0.6f;

    /// <summary>The seconds of which the three phases take their fractions.</summary>
    public float DurationWithFullSfx { get; private set; }

    public float _fractionOne { get; init; } = 0.15f;

    public float _fractionTwo { get; init; } = 0.15f;

    public float _fractionThree { get; init; } = 0.7f;

    public required AlphaGroup _whiteningCanvas { get; init; }

    public required RectTransform _target { get; init; }

    public float _sizeMultiplier { get; init; } = 0.75f;

    public float _whiteningAlphaTarget { get; init; } = 1;

    /// <summary>The glow circle of an explosion.</summary>
    public required AlphaGroup _explosionCanvas { get; init; }

    public required RectTransform _bigExplosionGlow { get; init; }

    public float _circleGlowStartAlpha { get; init; } = 1;

    public float _circleGlowEndAlpha { get; init; } = 2;

    public float _circleGlowStartSize { get; init; } = 1;

    public float _circleGlowEndSize { get; init; } = 2;

    public required Image _circleLineAnimImage { get; init; }

    /// <summary>The frames with which a big explosion ends.</summary>
    public required Sprite[] _circleLineSprites { get; init; }

    public float PulseDuration => DurationWithFullSfx * (_fractionOne + _fractionTwo);

    public int TotalSprites => _circleLineSprites.Length;

    /// <summary>Starts a pulse, unless one is under way.</summary>
    public void PlayBounce()
    {
        if (!_isPlayingPulse) RoutineRunner.StartRoutine(Pulse());
    }

    public void TriggerMediumExplosion() => _wantsMediumExplosion = true;

    public void TriggerBigExplosion() => _wantsBigExplosion = true;

    /// <summary>Holds for one pulse, as the wishes for explosions do.</summary>
    public void SetPulseDuration(float seconds) =>
        DurationWithFullSfx = 4 * seconds + _fractionThree / (_fractionOne + _fractionTwo) * seconds;

    public void ResetThis()
    {
        // The phases wait in real time, so after a stall or a pause their tweens are still on their way.
        Tween.CancelAll(_target.SceneObject);
        Tween.CancelAll(_whiteningCanvas.SceneObject);
        Tween.CancelAll(_explosionCanvas.SceneObject);
        _target.LocalScale = _startScale;
        _circleLineAnimImage.Enabled = false;
        _whiteningCanvas.Alpha = _explosionCanvas.Alpha = 0;
        _wantsMediumExplosion = _wantsBigExplosion = false;
        DurationWithFullSfx = _defaultDuration;
    }

    protected override void OnCreate() => ResetThis();

    private static Wait Delay(float seconds) => Wait.RealSeconds(seconds.ToMilliseconds().ToSeconds());

    // It runs on the hub, so that it comes to its end even when the logo is switched off.
    private IEnumerator<Wait> Pulse()
    {
        (_isPlayingPulse, _startScale) = (true, _target.LocalScale);
        var shrinking = DurationWithFullSfx * _fractionOne;
        Morph(_startScale * _sizeMultiplier, _whiteningAlphaTarget, shrinking);
        yield return Delay(shrinking);

        var (growing, glowing) = (DurationWithFullSfx * _fractionTwo, DurationWithFullSfx * 0.5f);
        Morph(Vector3.One, 0, growing);
        if (_wantsMediumExplosion) Glow(glowing);
        yield return Delay(_wantsMediumExplosion && !_wantsBigExplosion ? glowing : growing);

        _circleLineAnimImage.Enabled = _wantsBigExplosion;
        foreach (var frame in _wantsBigExplosion ? _circleLineSprites : [])
        {
            _circleLineAnimImage.Sprite = frame;
            yield return Delay(DurationWithFullSfx * _fractionThree / TotalSprites);
        }

        ResetThis();
        _isPlayingPulse = false;
    }

    private void Morph(Vector3 scale, float whiteness, float seconds)
    {
        Tween.Scale(_target, scale, seconds).Eased(Ease.QuarticIn);
        Tween.Alpha(_whiteningCanvas, whiteness, seconds).Eased(Ease.QuarticIn);
    }

    private void Glow(float seconds)
    {
        _bigExplosionGlow.SceneObject.AssureEnable(_wantsBigExplosion);
        _explosionCanvas.Transform.LocalScale = new Vector3(_circleGlowStartSize);
        _explosionCanvas.Alpha = _circleGlowStartAlpha;
        Tween.Scale(_explosionCanvas.Transform, new Vector3(_circleGlowEndSize), seconds);
        Tween.Alpha(_explosionCanvas, _circleGlowEndAlpha, seconds).Eased(Ease.QuarticIn);
    }
}
