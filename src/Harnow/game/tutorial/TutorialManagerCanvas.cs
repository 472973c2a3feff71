/*
 * Shows the praise when TutorialManager completes a tutorial, and passes the button clicks back to
 * it. OnCreate collects the graphics that ActivateOnCompletedElements hides before showing the
 * finished tutorial's own.
 */
namespace Harnow;

/// <summary>The tutorial's widgets: what shows after a last step, and the buttons that lead on.</summary>
public sealed class TutorialManagerCanvas : Component
{
    private OnCompletedGraphic[] _onCompletedGraphics = [];

    public required SceneObject tutorialCompletedElements { get; init; }

    public Button nextStepButton { get; set; } = null!;

    public void ActivateOnCompletedElements(bool value, TutorialSettings? tutorial)
    {
        foreach (var graphic in _onCompletedGraphics) graphic.Hide();
        tutorialCompletedElements.SetActive(value);
        if (!value || tutorial is null) return;
        tutorial.onCompletedGraphic.Show();
        // While the canvas is inactive, the graphic is shown without the zoom.
        if (SceneObject.IsActiveInHierarchy) StartRoutine(tutorial.onCompletedGraphic.ZoomIn());
    }

    public void OnNextStepButtonClick()
    {
        TutorialManager.Instance!.ShowNextTutorial();
        // After the last tutorial, EndTutorial has already hidden these, and hiding them again
        // changes nothing.
        ActivateOnCompletedElements(false, null);
    }

    public void OnSkipButtonClick() => TutorialManager.Instance!.EndTutorial();

    public void Deactivate() => SceneObject.SetActive(false);

    /// <summary>
    /// Inactive graphics are included, as they are hidden until their tutorial is finished.
    /// </summary>
    protected override void OnCreate() =>
        _onCompletedGraphics = [.. SceneObject.GetAllInChildren<OnCompletedGraphic>(includeInactive: true)];
}
