/*
 * Ties the time scale to the screen: opening sets it to 0, and closing sets it to 1, whatever it
 * was before.
 */
namespace Harnow;

/// <summary>A screen under which game time stands still.</summary>
public abstract class TimeStoppingGUI : Component
{
    public virtual void Activate()
    {
        Time.Scale = 0;
        SceneObject.SetActive(true);
    }

    public void Deactivate()
    {
        Time.Scale = 1;
        SceneObject.SetActive(false);
    }

    public void OnCloseButtonClick() => Deactivate();

    public void onHomeButtonClick()
    {
        // Puts the time scale back to 1 before the scene starts again.
        Deactivate();
        Scenes.Reload();
    }
}
