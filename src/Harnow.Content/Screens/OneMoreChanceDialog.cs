namespace Harnow.Content;

/// <summary>The offer of one more chance, with its countdown ring, and its controller.</summary>
internal static class OneMoreChanceDialog
{
    /// <summary>
    /// The controller outlives scenes, so only the first call builds it. That should be the first scene's, because it
    /// reads only the remote configuration that arrives after it.
    /// </summary>
    public static OneMoreChancePanel FindOrBuild(Scene scene) =>
        Scenes.Find<OneMoreChanceController>()?._panel ?? Build(scene);

    private static OneMoreChancePanel Build(Scene scene)
    {
        var root = scene.Add("One More Chance");
        root.Add(new OneMoreChanceController { improvedIntersAbTestActive = GameAssets.ImprovedIntersAbTestActive });
        var canvas = root.AddRect("OneMoreChancePanel").AsCanvas(Layers.OneMoreChance).Hidden();
        canvas.AddDim();
        var dialog = canvas.AddDialog("chance.title");

        var ring = dialog.AddRow("Countdown", 200).AddRect("Ring", 0, 0, 190, 190);
        ring.AddImage(Art.Get("countdown-track"));
        var panel = canvas.Add(new OneMoreChancePanel
        {
            _imageCounter = ring.AddRect("Fill")
                .Add(new Image { Sprite = Art.Get("countdown-ring"), FillMethod = FillMethod.Radial }),
            _textCounter = ring.AddRect("Number", 0, 0, 120, 110)
                .AddText("", TextStyles.Number with { Size = 80 }, Palette.Ink),
            timerPerCounter = 1,
            _panelGroup = canvas.Add(new AlphaGroup()),
            _panelInternalGroup = dialog.Add(new AlphaGroup()),
            _transition1 = 0.25f,
        });

        dialog.AddRow("Text", 64).AddLabel("chance.text", TextStyles.Body, Palette.SoftInk);
        dialog.AddRow("OneMoreChance")
            .AsPrimaryButton("common.watch_video", Icons.Video, panel.OnOneMoreChanceButtonClick).ForRewardedVideo();
        dialog.AddRow("NoThanks", 56).AsQuietButton("common.no_thanks", null, panel.OnGameOverButtonClick);
        return panel;
    }
}
