/*
 * Passes a change of visibility to the animator and then to the OnShow or OnHide of a subclass.
 */
namespace DravikSDK.UI;

/// <summary>A view that its animator shows and hides.</summary>
public class ScreenView : Component
{
    public required Animator animator { get; init; }

    public string animatorActiveParameterName { get; init; } = "active";

    public bool IsVisible { get; private set; }

    public void Toggle(bool visible)
    {
        // A new view counts as hidden, so hiding it first does nothing.
        if (visible == IsVisible) return;
        IsVisible = visible;
        animator.SetBool(animatorActiveParameterName, visible);
        if (visible) OnShow();
        else OnHide();
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }
}
