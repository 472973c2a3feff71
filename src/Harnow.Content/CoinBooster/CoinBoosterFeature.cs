/*
 * Assembles the coin booster from its confirmation, offer, view updater, logo button and holder.
 * The confirmation is built first because the offer needs it, and the booster needs both. The
 * holder watches the booster modes and dragging, and its status shows or hides the logo's canvas.
 */
using Pelltoro;

namespace Harnow.Content;

/// <summary>The reward platform's coin booster. Its parts know each other, so all of them outlive the scene.</summary>
internal static class CoinBoosterFeature
{
    public static void Build(Scene scene)
    {
        // When the scene is loaded again the booster still exists, and building again would double
        // its dialogs and logo.
        if (!VX_CoinBooster.IsDestroyed) return;

        var root = scene.Add("Coin Booster");
        var confirmation = BoosterConfirmation.Build(root);
        var offer = OfferDialog.Build(root, confirmation);
        var views = root.Add(new VX_BoosterViewsUpdater());
        // The booster and these two refer to each other, so the references back can be set only
        // once it has been created.
        offer._coins = views._coins = root.Add(new VX_CoinBooster
        {
            _isPermanent = true,
            _viewUpdater = views,
            _boosterPopUp = offer,
            _confirmAnimation = confirmation,
        });

        var logoCanvas = LogoButton.Build(scene);
        scene.Add("Coin Booster Holder").Add(new QuorvelBoosterHolder
        {
            rotationModeActive = GameAssets.RotationModeActive,
            bombModeActive = GameAssets.BombModeActive,
            exchangeModeActive = GameAssets.ExchangeModeActive,
            isDragging = GameAssets.IsDragging,
            onStatusChanged = { logoCanvas.SetActive },
        });
    }
}
