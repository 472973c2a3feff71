/*
 * Follows the toggle by polling it in every late frame. The opacity of the lit track doubles as
 * the progress of the slide, and the knob's place is worked out from it.
 */
namespace Harnow.Content;

/// <summary>Shows a toggle as a knob that slides along a track, which lights up when it is on.</summary>
internal sealed class Switch(Toggle toggle, Image light, RectTransform knob) : Component
{
    /// <summary>
    /// Half the 80 wide track less half the 34 wide knob is 23, so a travel of 18 leaves a margin
    /// of 5, as above and below.
    /// </summary>
    private const float Travel = 18;
    private const float Seconds = 0.12f;

    private bool _isPlaced;

    public static BoxSprite Track { get; } = new(Palette.Recess, Palette.Night)
    {
        Radius = float.MaxValue,
        Border = (1.5f, Color.Hex(0xFFFFFF, 0.08f), Color.Hex(0xFFFFFF, 0.2f)),
    };

    public static BoxSprite LitTrack { get; } =
        new(Palette.AccentDeep, Color.Hex(0xFFC94D)) { Radius = float.MaxValue };

    public static BoxSprite Disc { get; } = new(Color.White, Color.Hex(0xD5DBFA))
    {
        Radius = float.MaxValue,
        Shadow = (4, 2, Palette.Shade),
    };

    protected override void OnEnable() => _isPlaced = false;

    protected override void OnLateFrame()
    {
        // After switching on, a full step of 1 puts the knob straight at its end. Later a frame of
        // 0.03 seconds moves it by 0.25, also while game time stands still.
        var step = _isPlaced ? Time.UnscaledDelta / Seconds : 1;
        _isPlaced = true;
        light.Alpha = Blend.Clamp01(light.Alpha + (toggle.IsOn ? step : -step));
        knob.AnchoredPosition = new Vector2(Blend.Lerp(-Travel, Travel, Ease.SineInOut(light.Alpha)), 0);
    }
}
