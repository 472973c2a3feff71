namespace Harnow.Content;

/// <summary>The band across the board through which the no-more-moves message flies.</summary>
internal static class NoMoreMovesBanner
{
    // The message travels 250 units to each side. Magnified, it begins and ends outside the band.
    private const float Magnification = 2;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.AddRect("NoMoreMoves").Hidden();
        var fade = root.Add(new AlphaGroup());
        root.AddBlocker(Palette.Dim with { A = 0.5f });

        var band = root.AddPanel(0, 115, 512, 124).AddRect("Band", 0, 4, 496, 110);
        band.Add(new ClipArea());
        var track = band.AddRect("Track");
        track.Transform.LocalScale = new Vector3(Magnification);
        var message = track.AddRect("Message", 0, 0, 228, 30);
        message.AddLabel("game.no_more_moves", TextStyles.Title with { Size = 22, Shadow = (1.5f, Palette.Shade) });

        root.Add(new NoMoreMovesPopUp
        {
            fadeInDuration = 0.25f,
            backgroundOverlay = fade,
            noMoreMovesTextRect = message.Rect,
        });
    }
}
