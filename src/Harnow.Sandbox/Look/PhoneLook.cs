/*
 * Holds the colours, text styles and box sprites shared by the phone's own screens, and adds two
 * ready-made controls to SceneObject. AddPhoneButton and AddPhoneSwitch build their parts inside
 * the rectangle they are called on, so the caller decides place and size first. The switch draws
 * its starting state itself and then follows its Toggle through ValueChanged.
 */
namespace Harnow.Sandbox;

/// <summary>The light, neutral look of what the phone and the outside services draw over the game.</summary>
public static class PhoneLook
{
    public static readonly Color Scrim = Color.Hex(0x05060F, 0.6f);
    public static readonly Color Paper = Color.Hex(0xFAFAFC);
    public static readonly Color Ink = Color.Hex(0x1B1C22);
    public static readonly Color SoftInk = Color.Hex(0x555966);
    public static readonly Color Tint = Color.Hex(0x2563EB);
    public static readonly Color SoftTint = Color.Hex(0xE5ECFB);
    public static readonly Color Inactive = Color.Hex(0xC6C9D2);

    public static readonly TextStyle Title = new(27);
    public static readonly TextStyle Body = new(20, FontWeight.Regular);
    public static readonly TextStyle Label = new(21);
    public static readonly TextStyle Caption = new(16, FontWeight.Regular);

    /// <summary>
    /// Uses Paper, so it must stay below it: static fields are initialised from top to bottom. The
    /// button sprites depend on Tint and SoftTint in the same way.
    /// </summary>
    public static readonly BoxSprite Card = new(Paper) { Radius = 28, Shadow = (24, 8, Color.Hex(0, 0.35f)) };

    private static readonly BoxSprite PrimaryButton = new(Tint) { Radius = 16 };
    private static readonly BoxSprite PlainButton = new(SoftTint) { Radius = 16 };

    extension(SceneObject self)
    {
        /// <summary>Makes the object's rectangle a button with a label.</summary>
        public Button AddPhoneButton(string label, Action onClick, bool isPrimary = false)
        {
            var button = self.AddButton(isPrimary ? PrimaryButton : PlainButton, onClick);
            var text = button.Face!.AddRect("Label");
            // Leaves a margin of 12 at each side of the label and 3 above and below it.
            text.Rect.SizeDelta = new Vector2(-24, -6);
            text.AddText(label, Label, isPrimary ? Color.White : Tint);
            return button;
        }

        /// <summary>Makes the object's rectangle a row with a label on the left and a switch on the right.</summary>
        public Toggle AddPhoneSwitch(string label, bool isOn)
        {
            const float Travel = 12;
            self.AddBlocker(Color.Clear);
            var text = self.AddRect("Label");
            // Keeps the label clear of the switch, which takes the last 58 units; the other 14 are
            // a gap.
            text.Rect.SetOffsets(default, new Vector2(-72, 0));
            text.AddText(label, Body with { Align = TextAlign.Left }, Ink);

            var face = self.AddRect("Switch", -29, 0, 58, 34);
            // Anchored to the middle of the right edge: the centre lies 29 to the left of it, half
            // the width of 58, so the switch ends flush with the row.
            face.Rect.AnchorMin = face.Rect.AnchorMax = new Vector2(1, 0.5f);
            var track = face.AddImage(BoxSprite.Round, isOn ? Tint : Inactive);
            // A knob of 26 that is 12 off centre reaches 25 of the track's 29, which leaves 4 at
            // the end, the same as above and below it: (34 - 26) / 2.
            var knob = face.AddRect("Knob", isOn ? Travel : -Travel, 0, 26, 26);
            knob.AddImage(BoxSprite.Round);

            var toggle = self.Add(new Toggle { Face = face, IsOn = isOn });
            // Handles changes only; the first colour and knob position were set above from isOn.
            toggle.ValueChanged.Add(value =>
            {
                track.Color = value ? Tint : Inactive;
                // Unscaled, so the knob still moves while the game's time is slowed or stopped.
                Tween.MoveAnchored(knob.Rect, new Vector2(value ? Travel : -Travel, 0), 0.1f).Unscaled();
            });
            return toggle;
        }
    }
}
