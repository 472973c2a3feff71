/*
 * Stretches a rectangle over its parent and pulls the edges in by the screen's insets, converted
 * from pixels to canvas units. The first frame finds the canvas, applies the area and, if asked,
 * does the same for the adjusters in the active scene. A flag makes later calls do nothing until
 * one is forced.
 */
using RORid.AdNetworks;

namespace Harnow;

/// <summary>Fits its rectangle inside the screen's safe area and above the banner.</summary>
public sealed class SafeAreaAdjust : Component
{
    private const int SmallestScreenSide = 100;

    private bool _isSafeAreaApplied;

    public bool isTriggerOthers { get; init; }

    public bool isDoNotAdjustSelf { get; init; }

    /// <summary>The canvas that gives the scale; without one, the nearest is taken in the first frame.</summary>
    public RectTransform? parentRectTransform { get; set; }

    public static void TriggerOthers(bool forced)
    {
        foreach (var adjust in Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<SafeAreaAdjust>(true)))
            adjust.ApplySafeArea(forced);
    }

    public void ApplySafeArea(bool forced)
    {
        if (forced) _isSafeAreaApplied = false;
        ApplySafeArea();
    }

    public void ApplySafeArea()
    {
        if (_isSafeAreaApplied || parentRectTransform is null) return;
        if (Math.Min(Screen.Width, Screen.Height) < SmallestScreenSide)
        {
            // Tries again later while the screen reports a side under 100 pixels; the flag stays
            // unset, so the retry still applies.
            RoutineRunner.ActionDelayed(ApplySafeArea);
        }
        else if (Transform is RectTransform rect)
        {
            // The scale is canvas units per pixel: a canvas 1080 wide on a screen 2160 wide gives
            // 0.5.
            var offsets = GetOffsets(parentRectTransform.Size / Screen.Size);
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new(offsets.left, offsets.bottom), new(offsets.right, offsets.top));
            _isSafeAreaApplied = true;
        }
        else
        {
            QKLogger.Log("Can't adjust canvas on " + Name);
        }
    }

    protected override void OnFirstFrame()
    {
        if (!isDoNotAdjustSelf)
        {
            parentRectTransform ??= SceneObject.GetInParents<CanvasScaler>()?.Transform as RectTransform;
            // Leaves the whole method, so without a canvas the others are not triggered either.
            if (parentRectTransform is null) return;
            ApplySafeArea();
        }

        if (isTriggerOthers) TriggerOthers(false);
    }

    // The top comes down by the bottom edge's inset, and the bottom goes up by the top edge's or by the banner.
    private static SafeOffsets GetOffsets(Vector2 scale)
    {
        var safe = Screen.SafeArea;
        var top = safe.Y >= 0.01f ? safe.Y : EstimateInset();
        // "iPhone15,2" yields 15, so an inset of 100 becomes 125; a model that yields no number
        // keeps its inset.
        if (int.TryParse(DeviceInfo.Model.Replace("iPhone", "").Split(',')[0], out var generation) && generation >= 15)
            top *= 1.25f;
        // Takes the larger, not the sum: an inset of 60 and a banner of 150 give 150.
        var bottom = Math.Max(Screen.Height - safe.Max.Y, BannerOverlay.BannerHeight);
        return new(-top * scale.Y, bottom * scale.Y, safe.X * scale.X, -(Screen.Width - safe.Max.X) * scale.X);
    }

    private static float EstimateInset()
    {
        float longer = Math.Max(Screen.Width, Screen.Height);
        // 2400 by 1080 has a ratio of 2.22 and gives 96; 1920 by 1080 stays just under the limit
        // and gives 0.
        return longer / Math.Min(Screen.Width, Screen.Height) > 1.778f ? longer * 0.04f : 0;
    }

    private readonly record struct SafeOffsets(float top, float bottom, float left, float right);
}
