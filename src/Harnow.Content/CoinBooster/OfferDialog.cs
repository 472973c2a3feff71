/*
 * Builds the popup that offers a coin booster and returns the component that runs it. That
 * component gets the canvas, both buttons, the opening animation and the confirmation to play
 * afterwards. The picture and the confirm button share one effect: as a shine crosses the button,
 * the coin above swells and a glint lights up. The description is a translated format that its own
 * component fills in.
 */
using Pelltoro;
using Pelltoro.Animations;

namespace Harnow.Content;

/// <summary>The dialog that offers a coin booster for a video.</summary>
internal static class OfferDialog
{
    public static VX_BoosterPopUp Build(SceneObject parent, VX_Ui_BlockAnimation confirmation)
    {
        var root = parent.AddChild("Offer");
        var canvas = root.AddRect("Canvas").AsCanvas(Layers.Offer).Hidden();
        canvas.AddDim();
        // The dialog is hidden separately from its canvas, since the opener brings it in after the
        // canvas and its dim are on.
        var dialog = canvas.AddDialog("offer.title").Hidden();
        var opener = dialog.AddOpener();
        // Puts the opener back to closed when the canvas goes off, so the next offer bounces open
        // from the beginning instead of appearing fully open.
        canvas.Add(new OnSwitched(off: () => opener.StartAs(false)));

        var (coin, glow) = AddPicture(dialog.AddRow("Picture", 180));
        AddDescription(dialog.AddRow("Description", 84));
        // Keep this the last row: the deny button is attached to the dialog's last child and
        // placed relative to it.
        var confirm = dialog.AddRow("TakeOffer").AsPrimaryButton("common.watch_video", Icons.Video).ForRewardedVideo();
        AddShine(confirm.Face!, coin, glow);

        // The late button hangs below the panel, so that nothing moves when it comes.
        var deny = dialog.Children[^1].AddRect("DenyOffer", 0, -136, 260, 60);
        // Plays when the button is switched on, which happens later than the dialog's own opening.
        deny.Add(new PopIn());
        return root.Add(new VX_BoosterPopUp
        {
            _confirmAnimation = confirmation,
            _popupRoot = canvas,
            _popupConfirm = confirm,
            _popupDeny = deny.AsSecondaryButton("common.no_thanks", null),
            _anim = opener,
        });
    }

    /// <summary>
    /// Returns the two things the button's shine animates, the middle coin and the glint's alpha
    /// group. The side coins and the larger sparkle stay still.
    /// </summary>
    private static (SceneObject Coin, AlphaGroup Glow) AddPicture(SceneObject row)
    {
        row.AddGlow(0, 0, 210);
        row.AddCoin(-96, -26, 76).Transform.LocalAngle = 16;
        row.AddCoin(96, -26, 76).Transform.LocalAngle = -16;
        var coin = row.AddCoin(0, 0, 144);
        coin.AddIcon(Art.Get("coin-arrow"), 46, -44, 60, Color.White);

        row.AddIcon(Art.Get("sparkle"), 92, 62, 18);

        // What never rests is small and close together, so that little is redrawn.
        var glint = row.AddIcon(Art.Get("sparkle"), -54, 52, 32).SceneObject;
        // This sparkle pulses by itself, whereas the glint waits for the shine.
        var twinkle = row.AddIcon(Art.Get("sparkle"), -80, 68, 16).SceneObject;
        twinkle.Add(new VX_UiAnim_AlphaFade { _panelCanvas = twinkle.Add(new AlphaGroup()), _pulseDuration = 0.9f });
        return (coin, glint.Add(new AlphaGroup()));
    }

    private static void AddDescription(SceneObject row)
    {
        // Left empty, as the text is written by the description component once it has its format.
        var text = row.AddText("", TextStyles.Heading, Palette.Ink);
        var description = new VX_PopUpDescription { _descriptionText = text };
        row.AddTranslation("offer.description", format => description._descriptionFormat = format);
        row.Add(description);
    }

    /// <summary>
    /// The coin and glow lie outside the button, so they are passed in for the one component to
    /// keep them in step with the shine.
    /// </summary>
    private static void AddShine(SceneObject face, SceneObject coin, AlphaGroup glow)
    {
        const float Width = Panels.RowWidth - 32, Height = Panels.ButtonHeight - Boxes.Lip - 4;
        var window = face.AddRect("ShineWindow", 0, Boxes.Lip / 2, Width, Height);
        // Clips the band to the button's face, so it is out of sight before and after its run.
        window.Add(new ClipArea());
        // The band is a square of side Height that starts just left of the window. With a width of
        // 300 and a height of 60, its centre starts at -180 and its right edge at -150, the
        // window's left edge. Travelling 360 takes it to 180, where its left edge has just passed
        // the right side.
        var band = window.AddRect("Start", -(Width + Height) / 2, 0, Height, Height).AddRect("Shine");
        band.AddImage(Art.Get("shine"));
        face.Add(new VX_UiAnim_Shine
        {
            _onePartAnim = 0.5f,
            _pauseBetweenAnims = 3,
            _shineCanvas = band.Add(new AlphaGroup()),
            _shineRect = band.Rect,
            _horizontalTranslate = Width + Height,
            _popUpTransform = coin.Rect,
            _targetPopUp = 1.1f,
            _glowCanvas = glow,
            _startAlphaGlow = 0.5f,
        });
    }
}
