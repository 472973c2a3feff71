/*
 * Progress outside the range gives the nearer end: Lerp(2, 6, 1.5f) clamps to 1 and gives 6, where
 * float.Lerp alone would give 8.
 */
namespace Harnow.Engine;

/// <summary>Linear blends whose progress is clamped to 0..1.</summary>
public static class Blend
{
    public static float Clamp01(float t) => Math.Clamp(t, 0, 1);

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));
}
