using Pelltoro;

namespace Vorlinde.Scripts.AddOns.PopUp.Views.Implementations;

/// <summary>An arrow that rises and sinks.</summary>
public sealed class P_UiAnim_UpArrow : VX_Abs_BoosterView
{
    private const float RiseSeconds = 1.5f;

    private Vector3 _startPosition;

    public required RectTransform _arrow { get; init; }

    public float _moveDistance { get; init; } = 10;

    protected override void PlayImpl()
    {
        _startPosition = _arrow.LocalPosition;
        Tween.MoveLocal(_arrow, _startPosition + Vector3.UnitY * _moveDistance, RiseSeconds).BackAndForth();
    }

    protected override void StopImpl()
    {
        Tween.CancelAll(_arrow.SceneObject);
        _arrow.LocalPosition = _startPosition;
    }
}
