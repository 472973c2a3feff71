/*
 * Builds hidden display objects that other code switches on for the bomb and rotation boosters.
 * The rotation signs are bound to two flags of the slot, one for the spinning ring and one for the
 * hint, so each appears independently. The bomb hint is returned to the caller instead, which has
 * to show it. Both hints come from one helper that pairs a moving hand with a caption.
 */
namespace Harnow.Content;

/// <summary>What the slots show in rotation mode, and the hints at a booster's first use.</summary>
internal static class BoosterHints
{
    // Halfway between the board and the slots.
    private const float CaptionY = -1.59f;

    public static void AddRotationSigns(DeririrSpawnPoint slot)
    {
        var arrows = slot.SceneObject.AddChild("Rotation Effect").Hidden();
        arrows.AddSprite(Art.Get("rotation-ring"), 1.46f, 1.46f, Layers.Slots);
        // A cycle ends at -360 degrees, which looks the same as 0, so the ring restarts without a
        // jump.
        arrows.Add(new Looping(5, static (ring, t) => ring.LocalAngle = -360 * t));
        slot.isRotationEffectVisible.Add(arrows.SetActive);

        // The fourth power holds the hand near full size and makes the press brief: the scale is
        // 0.955 at t = 0.25, 0.82 at t = 0.5, and 1 again at the end.
        var hint = AddHint(slot.SceneObject, "booster.rotation_hint", new Looping(0.9f, static (hand, t) =>
            hand.LocalScale = new Vector3(1 - 0.18f * MathF.Pow(MathF.Sin(t * MathF.PI), 4))));
        slot.isRotationTutorialActive.Add(hint.SetActive);
    }

    public static SceneObject AddBombHint(SceneObject bomb) => AddHint(bomb, "booster.bomb_hint", new Looping(
        1.4f, static (hand, t) => hand.LocalPosition = new Vector3(0.15f, 0.6f * Ease.SineInOut(t) - 0.25f, 0)));

    private static SceneObject AddHint(SceneObject parent, string key, Looping gesture)
    {
        var hint = parent.AddChild("Hint").Hidden();
        var hand = hint.AddChild("Hand");
        hand.AddHand();
        hand.Add(gesture);

        var caption = hint.AddRect("Caption", 0, 0, 420, 36).AsWorldCanvas(Layers.Combo);
        // A world position, not a local one, keeps the caption at the same spot whichever slot or
        // bomb is the parent.
        caption.Transform.Position = new Vector3(0, CaptionY, 0);
        caption.AddImage(Switch.LitTrack);
        caption.AddRect("Label", 0, 0, 388, 28).AddLabel(key, TextStyles.Heading with { Size = 19 }, Palette.OnAccent);
        return hint;
    }
}
