/*
 * Places a rectangle by the safe area, with an estimated inset for long screens that report none.
 * OnCreate stores the canvas, the rectangle and its starting height, which the later steps rely
 * on. The first frame aligns at once and schedules two more passes, each reading the screen's
 * values afresh. SetOffset shifts the rectangle separately and remembers its last amount.
 */
using static Harnow.Engine.ScreenOrientation;

namespace Harnow;

/// <summary>Moves a top-anchored rectangle below the top inset, and makes any other fill the safe area.</summary>
public sealed class SafeZoneMover : Component
{
    private RectTransform? _rect;
    private RectTransform _canvas = null!;
    private float _startOffsetTop;
    private float _currOffset;

    public float screenToRect => _canvas.Size.Y / Screen.Height;

    /// <summary>
    /// The estimate comes off only in portrait when the safe area is as high as the screen: at 1000
    /// by 2000 that is 70.4 pixels, before scaling.
    /// </summary>
    public float height => screenToRect
        * (Screen.SafeArea.Height - (Screen.SafeArea.Height == Screen.Height && IsPortrait ? Estimate : 0));

    public float width => screenToRect
        * (Screen.SafeArea.Max.X - (Screen.SafeArea.Width == Screen.Width && !IsPortrait ? Estimate : 0));

    public float offsetBot => OrEstimate(Screen.SafeArea.Y * screenToRect, PortraitUpsideDown);

    public float offsetLeft => OrEstimate(Screen.SafeArea.X * screenToRect, LandscapeLeft);

    public float offsetTop => OrEstimate(_canvas.Size.Y - height - offsetBot, Portrait);

    public float offsetRight => OrEstimate(_canvas.Size.X - width - offsetLeft, LandscapeRight);

    private static bool IsPortrait => Screen.Orientation is Portrait or PortraitUpsideDown;

    /// <summary>The inset, in pixels, that a long screen is taken to have when it reports none.</summary>
    private static float Estimate
    {
        get
        {
            var longer = Math.Max(Screen.Width, Screen.Height);
            return longer / Math.Min(Screen.Width, Screen.Height) >= 2 ? longer * 0.0352f : 0;
        }
    }

    public void Align()
    {
        if (_rect is null) return;
        if (_rect.AnchorMin.Y != 1 || _rect.AnchorMax.Y != 1)
        {
            // With anchors and pivot in the bottom left corner, the position is the inset from
            // that corner and SizeDelta is the full size.
            _rect.AnchorMin = _rect.AnchorMax = _rect.Pivot = Vector2.Zero;
            _rect.AnchoredPosition = new Vector2(offsetLeft, offsetBot);
            _rect.SizeDelta = new Vector2(width, height);
        }
        else if (MathF.Abs(_rect.AnchoredPosition.Y - _startOffsetTop) < 0.0001f)
        {
            // Moves only from the starting height, so repeated passes don't add up: a start of -20
            // and an inset of 90 give -110, which later passes leave alone.
            _rect.AnchoredPosition = _rect.AnchoredPosition with { Y = _startOffsetTop - offsetTop };
        }
    }

    public void SetOffset(float offset)
    {
        // Applies just the change since the last call: 50 and then 80 moves down by 50, then by
        // 30, and 0 undoes both.
        _rect?.AnchoredPosition -= new Vector2(0, offset - _currOffset);
        _currOffset = offset;
    }

    protected override void OnCreate()
    {
        // Needs a CanvasScaler from this lookup; a null result throws here.
        _canvas = SceneObject.GetInParents<CanvasScaler>()!.SceneObject.Rect;
        _rect = Transform as RectTransform;
        _startOffsetTop = _rect?.AnchoredPosition.Y ?? 0;
    }

    protected override void OnFirstFrame()
    {
        Align();
        RoutineRunner.ActionDelayed(Align, 1);
        RoutineRunner.ActionDelayed(Align, 3);
    }

    private static float OrEstimate(float value, ScreenOrientation orientation) =>
        MathF.Abs(value) >= 1e-8f ? value : Screen.Orientation == orientation ? Estimate : 0;
}
