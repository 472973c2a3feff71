namespace Pelltoro;

/// <summary>A panel that fades out and in while the offer has been seen and no booster runs.</summary>
public sealed class VX_UiAnim_AlphaFade : VX_Abs_BoosterView
{
    public required AlphaGroup _panelCanvas { get; init; }

    public float _pulseDuration { get; init; } = 0.25f;

    public float _defaultAlpha { get; init; } = 1;

    public float _targetAlpha { get; init; } = 0.2f;

    protected override bool IsValid(BoosterState state) => state == BoosterState.Disabled;

    protected override void PlayImpl()
    {
        _panelCanvas.Alpha = _defaultAlpha;
        Tween.Alpha(_panelCanvas, _targetAlpha, _pulseDuration).Eased(Ease.SineInOut).BackAndForth();
    }

    protected override void StopImpl()
    {
        Tween.CancelAll(_panelCanvas.SceneObject);
        _panelCanvas.Alpha = _defaultAlpha;
    }
}
