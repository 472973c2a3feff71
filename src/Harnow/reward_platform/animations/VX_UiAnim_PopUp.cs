namespace Pelltoro.Animations;

/// <summary>Lets a panel bounce into view and shrink away. The panel counts as open until it has gone.</summary>
public sealed class VX_UiAnim_PopUp : Component
{
    private Tween? _tween;
    private Tween? _fadeOut;

    public float _startSize { get; init; } = 0.75f;

    public float _endSize { get; init; } = 1;

    public float _startAlpha { get; init; }

    public float _duration { get; init; } = 0.25f;

    public required AlphaGroup _panelCanvas { get; init; }

    public required RectTransform _target { get; init; }

    public SceneObject View => _panelCanvas.SceneObject;

    public bool IsOpen => View.IsActive;

    /// <summary>Opens or closes the panel without any motion.</summary>
    public void StartAs(bool enableThis) => View.SetActive(enableThis);

    public void PlayOpen()
    {
        if (IsOpen) return;
        _target.LocalScale = new Vector3(_startSize, _startSize, 0);
        _panelCanvas.Alpha = _startAlpha;
        View.SetActive(true);
        Animate(_endSize, Ease.BounceOut, alpha: 1);
    }

    /// <summary>May be called in every frame: a close that is under way goes on undisturbed.</summary>
    public void PlayClose()
    {
        if (IsOpen && _fadeOut is not { IsRunning: true })
            _fadeOut = Animate(_startSize, Ease.BackIn, _startAlpha).Then(Hide);
    }

    private void Hide() => View.SetActive(false);

    /// <returns>The tween of the alpha.</returns>
    private Tween Animate(float size, Easing easing, float alpha)
    {
        if (_tween is not null) Tween.CancelAll(SceneObject);
        _tween = Tween.Scale(_target, new Vector3(size), _duration).Eased(easing);
        return Tween.Alpha(_panelCanvas, alpha, _duration);
    }
}
