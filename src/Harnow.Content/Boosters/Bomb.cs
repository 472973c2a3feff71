using DravikSDK.Variables;

namespace Harnow.Content;

/// <summary>The 3 × 3 bomb on the middle slot, its aim and its blast.</summary>
internal static class Bomb
{
    private const float Span = 3 * Board.Step;

    // One cell over a block is enough for an explosion. So the bomb hangs this far below the point by which it is
    // carried, and its top row stays off the board while the pointer is on the slot's centre.
    private const float Hang = 2 * Board.Step;

    // Just in front of the slot, so that a press finds the bomb first.
    private const float Depth = -0.001f;

    public static void Build(Scene scene)
    {
        var root = scene.Add("Bomb Booster");
        var bomb = root.AddChild("Bomb").Hidden();
        bomb.Transform.Position = new Vector3(0, Slots.Y + Hang, Depth);
        root.Add(new BoolVariableListener { _variable = GameAssets.BombModeActive, onChanged = { bomb.SetActive } });

        var center = bomb.AddChild("Center").At(0, -Hang);
        var aim = center.AddChild("Aim").Hidden();
        aim.AddSprite(Art.Get("bomb-aim"), Span + 0.1f, Span + 0.1f, Layers.Pieces);

        // The cells go with the picture, so a bomb that has exploded cannot be picked up again.
        var body = center.AddChild("Body");
        var picture = body.AddChild("Picture");
        picture.AddSprite(Art.Get("bomb"), 1.4f, 1.4f, Layers.Sparks);
        picture.Add(new Looping(1.1f, static (shell, t) => shell.LocalAngle = 4 * MathF.Sin(t * MathF.Tau)));
        List<DeririrPiece> cells = [.. Enumerable.Range(0, 9).Select(i => Pieces.AddCell(body, i % 3 - 1, 1 - i / 3))];
        foreach (var cell in cells) cell.sr.Enabled = false;

        var blast = AddBlast(root);
        bomb.Add(new BombBoosterView
        {
            pieceSizeX = Pieces.Reach,
            pieceSizeY = Pieces.Reach,
            onExplosionStart = { () => blast(center.Transform.Position) },
            isTutorialActive = { BoosterHints.AddBombHint(center).SetActive },
            isAimActive = { aim.SetActive },
            isBombActive = { body.SetActive },
            bombUsed = GameAssets.BombUsed,
            bombModeActive = GameAssets.BombModeActive,
            aimWidget = aim,
            centerDeririrPiece = cells[4],
            cornerPieces = [cells[0], cells[2], cells[6], cells[8]],
            tutorialPlayed = GameAssets.TutorialBombPlayed,
            deririrPieces = cells,
        });
    }

    private static Action<Vector3> AddBlast(SceneObject parent)
    {
        var flash = parent.AddChild("Flash").Hidden().AddSprite(Art.Get("bomb-blast"), 3.4f, 3.4f, Layers.Sparks);
        var sparks = parent.AddChild("Sparks").Add(new ParticleEffect
        {
            Sprites = [Art.Get("spark"), Art.Get("shard"), Art.Get("spark")],
            SortingOrder = Layers.Sparks,
            Count = 27,
            Size = 0.38f,
            Speed = (3, 8),
            Lifetime = (0.45f, 0.85f),
            Gravity = 4,
        });
        return position =>
        {
            sparks.PlayAt(position);
            flash.Transform.Position = position;
            flash.SceneObject.SetActive(true);
            Tween.Run(flash.SceneObject, 0.45f, t =>
            {
                flash.Transform.LocalScale = new Vector3(Blend.Lerp(0.3f, 1, Ease.CubicOut(t)));
                flash.Alpha = 1 - t * t;
            }).Then(() => flash.SceneObject.SetActive(false));
        };
    }
}
