/*
 * Builds the hidden help screen: a dimmed canvas with a dialog of one row per rule, where the
 * title's close action and the button at the bottom both call the same TutorialGUI method.
 */
namespace Harnow.Content;

/// <summary>The rules, in three pictures.</summary>
internal static class HelpScreen
{
    private static readonly TextStyle Headline = TextStyles.Heading with { Size = 22, Align = TextAlign.Left };
    private static readonly TextStyle Explanation =
        TextStyles.Caption with { Align = TextAlign.Left, IsTopAligned = true };

    public static TutorialGUI Build(SceneObject parent)
    {
        var canvas = parent.AddRect("HelpScreen").AsCanvas(Layers.Help).Hidden();
        var help = canvas.Add(new TutorialGUI());
        canvas.AddDim();

        var dialog = canvas.AddDialog("help.title", help.OnCloseButtonClick);
        dialog.Add(new PopIn());
        // Each name picks a picture and two texts: "place" uses the art help-place and the keys
        // help.place and help.place_text, so a further rule needs all three.
        foreach (var rule in (string[])["place", "clear", "room"])
        {
            var row = dialog.AddRow(rule, 140);
            row.AddImage(Boxes.Well);
            row.AddRect("Picture", -126, 0, 116, 116).AddImage(Art.Get($"help-{rule}"));
            row.AddRect("Headline", 66, 41, 236, 30).AddLabel($"help.{rule}", Headline);
            row.AddRect("Explanation", 66, -21, 236, 84).AddLabel($"help.{rule}_text", Explanation, Palette.SoftInk);
        }

        dialog.AddRow("GotIt").AsPrimaryButton("help.got_it", Icons.Check, help.OnCloseButtonClick);
        return help;
    }
}
