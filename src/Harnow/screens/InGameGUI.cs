/*
 * Gives other code the canvas order and the popups of the board's screen, and handles its buttons.
 * OnCreate publishes the instance and records the canvas's order, which ResetOriginalSortingOrder
 * puts back after a call to SetSortingOrder.
 */
namespace Harnow;

/// <summary>The screen around the board while a game is played.</summary>
public sealed class InGameGUI : Component
{
    private int _originalOrderInLayer;

    public static InGameGUI instance { get; private set; } = null!;

    public required Canvas canvas { get; init; }

    /// <summary>
    /// Searched for at the first read and then kept. Inactive children are included, as a popup
    /// that is not showing would otherwise be missed.
    /// </summary>
    public HighscorePopup highscorePopup =>
        field ??= SceneObject.GetInChildren<HighscorePopup>(includeInactive: true)!;

    public NoMoreMovesPopUp noMoreMovesPopup =>
        field ??= SceneObject.GetInChildren<NoMoreMovesPopUp>(includeInactive: true)!;

    public void SetSortingOrder(int order) => canvas.SortingOrder = order;

    public void ResetOriginalSortingOrder() => SetSortingOrder(_originalOrderInLayer);

    public void OnPauseButtonClick() => GUIManager.instance.pauseGUI.Activate();

    public void OnTutorialButtonClick() => TutorialManager.Instance?.Show(0, 0);

    public void OnRefreshButtonClick() { }

    public void ResetHighscorePopup() => highscorePopup.ResetShown();

    protected override void OnCreate() => (instance, _originalOrderInLayer) = (this, canvas.SortingOrder);
}
