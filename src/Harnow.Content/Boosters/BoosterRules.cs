/*
 * Wires the bomb, rotation and exchange controllers to their variables and events, and adds the
 * storages that carry counts and tutorial flags between sessions. Everything sits on one scene
 * object. The controllers hold no references to each other here; they meet through the shared mode
 * variables, which also go to a common controller together with the flags that make each booster
 * usable.
 */
using DravikSDK.Variables;

namespace Harnow.Content;

/// <summary>The boosters' controllers, and what the preference store keeps of them.</summary>
internal static class BoosterRules
{
    /// <summary>Call this before building the slots: their reset of a mode left on has to be charged for.</summary>
    public static void Build(Scene scene)
    {
        var (bomb, rotation, exchange) = (Booster.Bomb, Booster.Rotation, Booster.Exchange);
        var root = scene.Add("Boosters");
        // The initializer is evaluated before the outer Add runs, so a booster's storages join the
        // root ahead of the controller that uses them. Keep this in mind when moving a storage out
        // of the initializer.
        root.Add(new BombBoosterController
        {
            boosterBomb = AddStorage(root, "BOMB_BOOSTER_COUNT", bomb),
            evShowGetMoreBombBooster = bomb.ShowGetMore,
            initialBombsNum = bomb.InitialCount,
            bombBoosterCount = bomb.Count,
            bombBoosterCountForWatchingAds = bomb.CountPerVideo,
            evBombBoosterActivationRequest = bomb.Request,
            bombUsed = GameAssets.BombUsed,
            bombModeActive = bomb.Mode,
            tutorialPlayed = Remembered(root, "BOMB_TUTORIAL_PLAYED", GameAssets.TutorialBombPlayed),
        });
        // The text keys name the stored values. Changing one leaves a player's saved count or flag
        // behind under the old key.
        root.Add(new RotationBoosterController
        {
            boosterRotation = AddStorage(root, "ROTATION_BOOSTER_COUNT", rotation),
            evRotationBoosterActivationRequest = rotation.Request,
            evShowGetMoreRotationBooster = rotation.ShowGetMore,
            rotationBoosterCount = rotation.Count,
            rotationBoosterCountForWatchingAds = rotation.CountPerVideo,
            rotationUsed = GameAssets.RotationUsed,
            rotationModeActive = rotation.Mode,
            rotationBoosterInitialNum = rotation.InitialCount,
            tutorialPlayed = Remembered(root, "ROTATION_TUTORIAL_PLAYED", GameAssets.TutorialRotationPlayed),
        });
        // Exchange has neither a used flag nor a remembered tutorial, so a single storage is
        // enough for it.
        root.Add(new ExchangeBoosterController
        {
            boosterExchange = AddStorage(root, "EXCHANGE_BOOSTER_COUNT", exchange),
            evExchangeBoosterActivationRequest = exchange.Request,
            evShowGetMoreExchangeBooster = exchange.ShowGetMore,
            exchangeBoosterCount = exchange.Count,
            exchangeBoosterCountForWatchingAds = exchange.CountPerVideo,
            exchangeBoosterInitialNum = exchange.InitialCount,
            exchangeModeActive = exchange.Mode,
        });
        // This controller gets the modes of the three boosters side by side, along with their
        // interactable flags. A further booster would have to be wired here as well as in a
        // controller of its own.
        root.Add(new BoostersController
        {
            exchangeModeActive = exchange.Mode,
            exchangeBoosterInteractable = exchange.Interactable,
            bombModeActive = bomb.Mode,
            bombBoosterInteractable = bomb.Interactable,
            rotationModeActive = rotation.Mode,
            rotationBoosterInteractable = rotation.Interactable,
            improvedIntersAbTestActive = GameAssets.ImprovedIntersAbTestActive,
        });
    }

    /// <summary>
    /// Returns the very flag it was given, so that storing it and handing it to a controller fit
    /// into one expression.
    /// </summary>
    private static BoolVariable Remembered(SceneObject root, string key, BoolVariable flag)
    {
        root.Add(new BoolVariablePrefStorage { _key = key, _variable = flag });
        return flag;
    }

    /// <summary>
    /// Unlike the flags' storages, this one is told not to initialize on awake. Its controller
    /// receives the reference and also knows the initial count.
    /// </summary>
    private static IntVariablePrefStorage AddStorage(SceneObject root, string key, Booster booster) =>
        root.Add(new IntVariablePrefStorage { _key = key, _variable = booster.Count, initializeOnAwake = false });
}
