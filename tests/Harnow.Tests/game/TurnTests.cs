/*
 * Checks single turns from press to score: the preview while dragging, the drop, the clear with
 * its praise, the streak and the best score. Most tests lay out a board as text, one row between
 * slashes with "#" for a filled cell, and move pieces with the pointer. They then read the board,
 * the score and the look of the cells. The last test builds a new piece out of tapped cells.
 */
using Harnow.Content;
using QKLocalization;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class TurnTests
{
    [Fact]
    public void ADragPreviewsTheDropTheClearAndTheOnlyPlace() => Story.Run(app =>
    {
        app.ResumeGame(
            "######../#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#.", [Bar2Across, Square3, Dot]);
        // The 3 by 3 square fits nowhere on this board and is shown half transparent; the other
        // two can be placed.
        Assert.Equal([1, 0.5f, 1], Enumerable.Range(0, 3).Select(slot => PieceIn(slot)!.deririrPieces[0].sr.Color.A));

        var pointer = app.HoldPiece(0, 0, 6);
        // Cells are numbered by row times 8 plus column, so 6 and 7 are the gap in row 0.
        Assert.Equal([6, 7], CellsWhere(cell => cell.graphicWhenAvailableToFill.IsLive));
        Assert.Equal([6, 7], CellsWhere(cell => cell.graphicSolution.IsLive));
        // The drop would complete row 0, so all its eight cells change colour, the filled ones
        // included.
        Assert.Equal(Enumerable.Range(0, 8), CellsWhere(cell => cell.graphicWhenFilled.Color != Color.White));
        Assert.All(PieceIn(0)!.deririrPieces, cell => Assert.Equal(GridPiece.colorHighlight, cell.sr.Color));
        Assert.True(PieceIn(0)!.SortingOrder > PieceIn(1)!.SortingOrder);

        app.Point(pointer -= Vector3.UnitX, isDown: true);
        // Released away from its only place, the piece flies back, and every mark on the board has
        // to go.
        app.Point(pointer, isDown: false);
        app.WaitForPieces();
        Assert.Empty(CellsWhere(cell =>
            cell.graphicWhenAvailableToFill.IsLive || cell.graphicSolution.IsLive
            || cell.graphicWhenFilled.Color != Color.White));
        // The untouched neighbour shows the scale and sorting order that a piece has at rest.
        Assert.Equal(PieceIn(1)!.Transform.LocalScale, PieceIn(0)!.Transform.LocalScale);
        Assert.Equal(PieceIn(1)!.SortingOrder, PieceIn(0)!.SortingOrder);
    });

    [Fact]
    public void NoPieceIsPlacedByAPressThatStaysOnItsSlot() => Story.Run(app =>
    {
        app.StartGame();
        // Each shape is tried, because the lifted piece comes closer to the board and a tall one
        // reaches furthest.
        for (var index = 0; index < PuzzleModel.Shapes.Count; index++)
        {
            DeririrSpawner.instance.SetSpawnedDeririrsByConfiguration([Used, index, Used]);
            app.Point(SlotCenter(1), isDown: true);
            app.Wait(0.8f);
            // Holding lifts the piece more than one unit above its slot although the pointer has
            // not moved.
            Assert.True(PieceIn(1)!.Transform.Position.Y > SlotCenter(1).Y + 1);
            app.Point(SlotCenter(1), isDown: false);
            Assert.Equal(Whole(""), BoardNow);
        }
    });

    [Fact]
    public void TheLargestClearIsPraisedAndLeavesNothingBehind() => Story.Run(app =>
    {
        // The square fills the 3 by 3 gap in the corner, completing rows 0 to 2 and columns 0 to
        // 2, six lines in one drop.
        app.ResumeGame("...#####/...#####/...#####/###/###/###/###/###", [Square3, Dot, Dot]);
        app.DropPiece(0, 0, 0);

        // The nine placed cells count 9 and the clear 245, which is also the number shown with the
        // praise.
        Assert.Equal((Whole(""), 9 + 240 + 5), (BoardNow, ScoreHandler.instance.Score));
        Assert.True(app.Shows("Legendary!") && app.Shows("+245"));
        var praise = Gestures.LiveTexts.Single(text => text.Name == "Praise");
        // Pairs each enabled language with 1 to 6 lines, so that every praise is tried in the
        // label that is on screen.
        var cases = LanguageController.languagesEnabled.SelectMany(_ => Enumerable.Range(1, 6), ValueTuple.Create);
        foreach (var (language, lines) in cases)
        {
            praise.Value = LocalizationController.GetLocalizedString($"combo.{lines}", language);
            Assert.True(praise is { Value.Length: > 0, Fits: true }, $"{lines} lines in {language}");
        }

        app.Wait(1.5f);
        // More than 64 cells would mean that copies made for the clearing effect were never
        // removed.
        Assert.Equal(64, Scenes.FindAll<GridPiece>().Count());
        Assert.False(praise.IsLive || Scenes.FindAll<ParticleEffect>().Any(effect => effect.IsPlaying));
    });

    [Fact]
    public void ANewGameDoesNotInheritTheStreak() => Story.Run(app =>
    {
        app.ResumeGame("#######./#######.", [Dot, Dot, Dot]);
        app.DropPiece(0, 0, 7);
        app.DropPiece(1, 1, 7);
        // The first clear brings 1 + 15 points and the second, right after it, 1 + 20.
        Assert.Equal(16 + 21, ScoreHandler.instance.Score);

        HarnowGameManager.instance.StartGame(false, false);
        // Board and pieces are set directly in the running game, so score and streak stay as the
        // restart left them. Filling cells 0 to 6 leaves column 7 of row 0 open.
        Grid.instance.SetGridByConfiguration([.. Enumerable.Range(0, 64).Select(cell => cell < 7)]);
        DeririrSpawner.instance.SetSpawnedDeririrsByConfiguration([Dot, Dot, Dot]);
        app.DropPiece(0, 0, 7);
        // The same drop is worth 16 again; a streak carried over would give more.
        Assert.Equal(16, ScoreHandler.instance.Score);
    });

    [Fact]
    public void OnlyTheFirstPointAboveTheBestScoreIsAnnounced() => Story.Run(app =>
    {
        PreferenceStore.SetInt("HIGHSCORE", 11);
        app.ResumeGame("", [Dot, Dot, Dot], score: 10);
        List<int> announced = [];
        ScoreHandler.instance.OnScoredHighscore.AddListener(announced.Add);

        // The dots take the score to 11, 12 and 13. Reaching 11 only equals the best, 12 beats it
        // and is announced, and 13 is saved silently.
        for (var slot = 0; slot < 3; slot++) app.DropPiece(slot, 0, slot);

        Assert.Equal([12], announced);
        Assert.Equal(13, PreferenceStore.GetInt("HIGHSCORE"));
    });

    [Fact]
    public void TheInputIsFreeAgainWhenTheDraggedPieceOrItsSceneHasGone() => Story.Run(app =>
    {
        app.ResumeGame("", [Dot, Dot, Dot]);
        var pointer = app.HoldPiece(0, 3, 3);
        // Replaces the pieces while one is held, so the release finds its piece gone.
        DeririrSpawner.instance.SetSpawnedDeririrsByConfiguration([Dot, Dot, Dot]);
        app.Point(pointer, isDown: false);
        Assert.False(GameAssets.IsDragging.Value);
        Assert.Empty(CellsWhere(cell => cell.graphicWhenAvailableToFill.IsLive));
        Assert.Contains(Scenes.FindAll<MisclickHandler>(), surface => surface.effect!.IsPlaying);

        pointer = app.HoldPiece(0, 3, 3);
        app.ReloadScene();
        // The reload itself has to end the drag, before the pointer is released.
        Assert.False(GameAssets.IsDragging.Value);
        app.Point(pointer, isDown: false);

        // A new drag works, and the board holds this dot alone, so neither lost piece was placed.
        app.DropPiece(1, 0, 0);
        Assert.Equal(Whole("#"), BoardNow);
    });

    [Fact]
    public void TheGeneratorMakesACentredPieceOfTheClickedCells() => Story.Run(app =>
    {
        app.ResumeGame("", [Dot, Dot, Dot]);
        var spot = new SceneObject("Spot").At(0, -4.5f);
        var generator = spot.Add(new DeririrGenerator
        {
            generationSpot = spot,
            seedDeririrPiece = new("Seed", cell => cell.Add(new DeririrPiece
            {
                coll = cell.Add(new BoxCollider { Size = new Vector2(0.6f) }),
                sr = cell.AddSprite(Sprite.Flat, 0.6f, 0.6f, 0),
            })),
            seedDeririr = () => new Deririr
            {
                gridChanged = GameAssets.GridChanged,
                deririrDestroyed = GameAssets.DeririrDestroyed,
                rotationModeActive = GameAssets.RotationModeActive,
                rotationUsed = GameAssets.RotationUsed,
            },
        });
        foreach (var cell in Grid.instance.GridPieces) cell.boxColl.Enabled = true;

        // Column 5 is tapped twice, which takes it back, so columns 2 and 3 remain.
        foreach (var column in (int[])[3, 5, 2, 5]) app.Tap(CellCenter(1, column));
        generator.OnGenerateButtonClick();

        // The generated piece belongs to no slot, which tells it from the three dots.
        var piece = Scenes.FindAll<Deririr>().Single(piece => piece.assignedSpawnPoint is null);
        // Positions are in tenths: two cells 0.6 wide lie at -0.3 and 0.3 around the spot,
        // numbered from the left and not in the order of the taps.
        Assert.Equal(
            [("0", -3), ("1", 3)],
            piece.deririrPieces.Select(cell => (cell.Name, MathF.Round(cell.Transform.Position.X * 10))));
        Assert.Equal(1.2f, piece.SceneObject.Get<BoxCollider>()!.Size.X, 0.001f);
    });

    /// <summary>
    /// Gives the indexes of the matching cells in the order of GridPieces, row by row.
    /// </summary>
    private static IEnumerable<int> CellsWhere(Func<GridPiece, bool> condition) =>
        Grid.instance.GridPieces.Index().Where(cell => condition(cell.Item)).Select(cell => cell.Index);
}
