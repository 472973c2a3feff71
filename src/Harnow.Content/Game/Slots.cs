/*
 * Builds three slots in a row, each with a tray picture, a press area and a spawn point, and gives
 * the points to one spawner. The spawner works with the input handler through the mode flags in
 * GameAssets, which both receive.
 */
namespace Harnow.Content;

/// <summary>The three trays below the board, and the spawner that fills them.</summary>
internal static class Slots
{
    public const float Y = -2.6f;

    /// <summary>
    /// Distance between slot centres and also the width of a press area, so the areas at -1.85, 0
    /// and 1.85 meet without gap or overlap, while the 1.6 wide trays stay 0.25 apart.
    /// </summary>
    private const float Spacing = 1.85f;

    private static readonly BoxSprite Tray = new(Palette.Recess with { A = 0.5f }, Palette.Recess with { A = 0.36f })
    {
        Radius = 0.22f,
        Border = (0.016f, Color.Hex(0xFFFFFF, 0.05f), Color.Hex(0xFFFFFF, 0.12f)),
    };

    public static DeririrSpawner Build(Scene scene)
    {
        var root = scene.Add("Spawner");
        // The slots are made while this initializer is evaluated, so they exist, from left to
        // right, before the spawner is attached.
        return root.Add(new DeririrSpawner
        {
            skin = Pieces.Skin,
            exchangeModeActive = GameAssets.ExchangeModeActive,
            rotationModeActive = GameAssets.RotationModeActive,
            bombModeActive = GameAssets.BombModeActive,
            tutorialRotationPlayed = GameAssets.TutorialRotationPlayed,
            deririrDestroyed = GameAssets.DeririrDestroyed,
            deririrSpawnPerformed = GameAssets.DeririrSpawnPerformed,
            deririrSpawnPoints = [AddSlot(root, -Spacing), AddSlot(root, 0), AddSlot(root, Spacing)],
            scaleFactorOnSpawnPoint = 0.46f,
        });
    }

    private static DeririrSpawnPoint AddSlot(SceneObject spawner, float x)
    {
        var slot = spawner.AddChild("Slot").At(x, Y);
        slot.AddSprite(Tray, 1.6f, 1.52f, Layers.Slots);
        // A press a little outside the tray still picks its piece.
        slot.Add(new BoxCollider { Size = new Vector2(Spacing, 1.9f) });
        var point = slot.Add(new DeririrSpawnPoint());
        BoosterHints.AddRotationSigns(point);
        return point;
    }
}
