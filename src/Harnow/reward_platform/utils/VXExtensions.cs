/*
 * Skips the activation call when a view already has the wanted state, and converts between seconds
 * and milliseconds.
 */
namespace Pelltoro.Utils;

/// <summary>Small helpers of the reward platform's views.</summary>
public static class VXExtensions
{
    public static SceneObject AssureEnable(this SceneObject view, bool enabled)
    {
        if (view.IsActive != enabled) view.SetActive(enabled);
        return view;
    }

    /// <summary>
    /// The cast cuts toward zero, so 0.0019f gives 1.
    /// </summary>
    public static int ToMilliseconds(this float seconds) => (int)(seconds * 1000);

    public static float ToSeconds(this int milliseconds) => milliseconds * 0.001f;
}
