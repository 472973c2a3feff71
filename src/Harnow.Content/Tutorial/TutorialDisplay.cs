/*
 * Builds the tutorial's scene objects and wires them to a TutorialManager. Build creates the
 * display first, then the manager that receives it, and last one header page for each lesson,
 * since the pages come from the settings that the manager holds. AddPraise serves as a callback
 * while those settings are read, and hangs a completion graphic for each lesson under the
 * Completed object.
 */
namespace Harnow.Content;

/// <summary>The tutorial's manager, with the shadow, the hand, the instruction and the praise.</summary>
internal static class TutorialDisplay
{
    private static readonly TextStyle Instruction = TextStyles.Heading with { Size = 24, Align = TextAlign.Left };

    public static void Build(Scene scene, DeririrSpawner spawner)
    {
        var root = scene.Add("Tutorial Manager");
        var display = root.AddChild("Display").Hidden();
        var shadow = display.AddChild("Shadow").AddSprite(Sprite.Flat, 100, 100, Layers.TutorialShadow);
        shadow.Color = Palette.Dim;
        shadow.SceneObject.Add(new TutorialShadow { sr = shadow });
        var ghost = Hand.AddTutorialHand(display);

        var canvas = display.AddRect("Canvas").AsCanvas(Layers.Tutorial);
        var completed = canvas.AddRect("Completed").Hidden();
        // Created before the buttons, whose handlers are its methods; the Next button is then
        // handed back to it.
        var controls = canvas.Add(new TutorialManagerCanvas { tutorialCompletedElements = completed });
        // The way on, once a tutorial is done: a quiet way out beside the amber way forward.
        completed.AddRect("Skip", -125, -48, 190, 80)
            .AsSecondaryButton("tutorial.skip", null, controls.OnSkipButtonClick);
        controls.nextStepButton = completed.AddRect("Next", 105, -48, 230, 80)
            .AsPrimaryButton("tutorial.next", Icons.Play, controls.OnNextStepButtonClick);

        // The header and the guard keep presses from the game's dimmed buttons.
        var header = canvas.AddPanel(0, InGameScreen.TopRowY, 500, 100);
        canvas.AddRect("Guard", 0, BoosterButtons.Y, 540, BoosterButtons.Height).AddBlocker(Color.Clear);

        // Lessons.Read calls AddPraise while this initialiser runs, so the Completed object has to
        // exist already, as does the ghost whose Show becomes a step handler.
        var manager = root.Add(new TutorialManager
        {
            displayObjects = display,
            improvedIntersAbTestActive = GameAssets.ImprovedIntersAbTestActive,
            tutorialsSettings = Lessons.Read(spawner.deririrSpawnPoints, name => AddPraise(completed, name)),
            onStepShown = { ghost.Show },
        });
        foreach (var (i, lesson) in manager.tutorialsSettings.Index())
        {
            var page = header.AddRect(lesson.tutorialName).Hidden();
            // With three lessons, the first page reads 1/3.
            page.AddRect("Number", -204, 4, 56, 40)
                .AddText($"{i + 1}/{manager.tutorialsSettings.Length}", TextStyles.Heading, Palette.Accent);
            page.AddRect("Instruction", 32, 4, 392, 76).AddLabel($"tutorial.{lesson.tutorialName}", Instruction);
            // The loop variables are new in each pass, so every handler keeps its own page and
            // lesson. Showing one lesson turns its page on and the others off.
            manager.onTutorialShown.Add(shown => page.SetActive(shown == lesson));
        }
    }

    private static OnCompletedGraphic AddPraise(SceneObject parent, string name)
    {
        // Starts hidden inside a parent that is hidden too, so both have to be activated before it
        // is seen.
        var praise = parent.AddRect($"Praise {name}", 0, 175, 440, 320).Hidden();
        praise.AddMedal(name == "both" ? Icons.Crown : Icons.Check, 45, 240);
        praise.AddRect("Text", 0, -110, 430, 64)
            .AddLabel($"tutorial.{name}_done", TextStyles.Title with { Outline = (4, Palette.Recess) });
        return praise.Add(new OnCompletedGraphic());
    }
}
