/*
 * Switches the scene's screens on and off, and asks for the ad banner when the game screen or the
 * menu comes up. OnCreate publishes the manager in a static field, through which other screens and
 * buttons reach it. The menu, tutorial and pause screens are shown through their own methods,
 * because these also set the game state, the music or the time scale; the others are just
 * activated.
 */
namespace Harnow;

/// <summary>Holds the game's screens. Each is in the scene from the start, and is shown by activating it.</summary>
public sealed class GUIManager : Component
{
    public static GUIManager instance { get; private set; } = null!;

    /// <summary>The loaded scene's manager, even before it is created; null in a scene without one.</summary>
    public static GUIManager? Instance => instance.Exists() ? instance : instance = Scenes.Find<GUIManager>()!;

    public required TutorialGUI tutorialGUI { get; init; }

    public required PauseGUI pauseGUI { get; init; }

    public required GameOverGUI gameOverGUI { get; init; }

    public required MainMenuGUI mainMenuGUI { get; init; }

    public required InGameGUI inGameGUI { get; init; }

    public OneMoreChanceGUI? oneMoreChanceGUI { get; set; }

    public OneMoreChancePanel? oneMoreChancePanel { get; init; }

    /// <summary>
    /// The panel comes first and the GUI is the fallback; with neither, showing and hiding do
    /// nothing.
    /// </summary>
    private SceneObject? OneMoreChance =>
        oneMoreChancePanel.OrNull()?.SceneObject ?? oneMoreChanceGUI.OrNull()?.SceneObject;

    public void ShowInGameGUI()
    {
        inGameGUI.SceneObject.SetActive(true);
        // Asks only when a banner object is already there, whereas the menu asks without this
        // test.
        if (AdNetworksManager.instance?.banner is not null) ShowBanner();
    }

    public void ShowGameOverGUI() => gameOverGUI.SceneObject.SetActive(true);

    public void HideGameOverGUI() => gameOverGUI.Deactivate();

    public void ShowMainMenuGUI()
    {
        mainMenuGUI.Show();
        ShowBanner();
    }

    public void HideMainMenuGUI() => mainMenuGUI.Hide();

    public void ShowTutorialGUI() => tutorialGUI.Activate();

    public void HideTutorialGUI() => tutorialGUI.Deactivate();

    public void ShowPauseGUI() => pauseGUI.Activate();

    public void ShowOneMoreChanceGUI() => OneMoreChance?.SetActive(true);

    public void HideOneMoreChanceGUI() => OneMoreChance?.SetActive(false);

    public bool IsQuorvelBoosterIconAllowed() => !IsShown(mainMenuGUI) && !IsShown(tutorialGUI);

    /// <summary>
    /// Stricter than the icon's rule: either form of the one-more-chance screen blocks the popup
    /// too.
    /// </summary>
    public bool IsQuorvelBoosterPopupAllowed() =>
        IsQuorvelBoosterIconAllowed() && !IsShown(oneMoreChancePanel) && !IsShown(oneMoreChanceGUI);

    /// <summary>
    /// Overwrites without a check, so after a scene reload the field names the new scene's manager.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => StartRoutine(ShowBannerOnStart());

    private static IEnumerator<Wait> ShowBannerOnStart()
    {
        for (var frame = 0; frame < 3; frame++) yield return Wait.Frame;
        ShowBanner();
    }

    private static void ShowBanner() => AdNetworksManager.instance?.ShowBanner();

    /// <summary>
    /// A missing screen counts as not shown, and the existence test must come first because the
    /// second one reads the screen's object.
    /// </summary>
    private static bool IsShown(Component? screen) => screen.Exists() && screen.SceneObject.IsActive;
}
