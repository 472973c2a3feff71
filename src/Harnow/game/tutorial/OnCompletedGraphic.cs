/*
 * Grows the graphic from nothing to the scale that OnCreate recorded, so OnCreate must run before
 * ZoomIn, or the target scale would be zero.
 */
namespace Harnow;

/// <summary>The praise for one finished tutorial.</summary>
public sealed class OnCompletedGraphic : Component
{
    private const float ZoomSeconds = 0.2f;

    private Vector3 _originalScale;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public IEnumerator<Wait> ZoomIn() => Glide.Over(ZoomSeconds, t => Transform.LocalScale = _originalScale * t);

    protected override void OnCreate() => _originalScale = Transform.LocalScale;
}
