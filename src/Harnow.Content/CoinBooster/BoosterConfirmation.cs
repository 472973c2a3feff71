/*
 * Builds the popup shown when a coin booster has started, and returns the block animation that
 * controls its canvas. The canvas starts hidden; switching it on sets off the coin's pulse, both
 * explosions, a bounce and a sound. A text updater on the root, outside the canvas, writes the
 * remaining time.
 */
using Pelltoro;

namespace Harnow.Content;

/// <summary>The moment in which a running booster is celebrated: a bursting coin over the time that is left.</summary>
internal static class BoosterConfirmation
{
    public static VX_Ui_BlockAnimation Build(SceneObject parent)
    {
        var root = parent.AddChild("Confirmation");
        var canvas = root.AddRect("Canvas").AsCanvas(Layers.Offer).Hidden();
        canvas.AddDim();
        var dialog = canvas.AddDialog("offer.active");
        dialog.Add(new PopIn());
        var pulse = dialog.AddRow("Picture", 230).AddPulsingCoin(0, 0, 144);
        // Tied to the object being switched on, so the burst plays at each showing and not when
        // the scene is built.
        pulse.SceneObject.Add(new OnSwitched(on: () =>
        {
            pulse.SetPulseDuration(0.13f);
            pulse.TriggerMediumExplosion();
            pulse.TriggerBigExplosion();
            pulse.PlayBounce();
            SoundsManager.instance.PlayLineCompleted();
        }));

        var clock = dialog.AddRow("Clock", 88).AddRect("Well", 0, 0, 240, 88);
        clock.AddImage(Boxes.Well);
        var texts = root.Add(new VX_BoosterTextUpdater
        {
            _animText = clock.AddRect("Time", 0, 0, 208, 72).AddLogoText(TextStyles.Number, Palette.Accent),
        });
        // The translated text goes to the updater, not to a label, as the updater decides what the
        // clock reads.
        root.AddTranslation("offer.logo", text => texts.Invitation = text);
        return root.Add(new VX_Ui_BlockAnimation { _uiAnimationRoot = canvas });
    }
}
