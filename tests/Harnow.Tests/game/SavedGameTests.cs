/*
 * Checks what survives of a game when its app is closed, its scene reloaded or its stored entries
 * damaged. A test sets up a board and slots, changes something, and then compares both the live
 * scene and the entries of PreferenceStore with the expected state. Slots are saved as piece
 * indexes, with -1 for a used one.
 */
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class SavedGameTests
{
    /// <summary>
    /// The query is lazy, so it reads the slots anew at each use and gives null for an empty one.
    /// </summary>
    private static IEnumerable<string?> Offered => Enumerable.Range(0, 3).Select(slot => PieceIn(slot)?.Name);

    [Fact]
    public void AClosedGameComesBackWithItsComboBonusAndWithoutItsUsedPiece()
    {
        using var device = new Device();
        device.Run(app =>
        {
            // Row 0 lacks just columns 6 and 7, so the bar completes and clears it, and only the
            // cell in row 1 remains.
            app.ResumeGame("######../#", [Dot, Bar2Across, Square2], score: 100);
            app.DropPiece(1, 0, 6);
        });
        // A second run on the same device has only the stored entries to go by.
        device.Run(app =>
        {
            app.WaitForGameScene();
            Assert.Equal(Whole("/#"), BoardNow);
            Assert.Equal(["Dot", null, "Square 2"], Offered);
            Assert.Equal(100 + 2 + 15, ScoreHandler.instance.Score);
            Assert.Equal("0,-1,9", PreferenceStore.GetString("SPAWNED_DERIRIRS_STATE"));
            // The best score takes the whole 117, the lifetime score only the 17 points won after
            // the resume at 100.
            Assert.Equal((117, 17), (PreferenceStore.GetInt("HIGHSCORE"), PreferenceStore.GetInt("LIFETIMESCORE")));
        });
    }

    [Fact]
    public void AResumeCopesWithWhateverTheSlotsWereSavedAs() => Story.Run(app =>
    {
        app.ResumeGame("##", [999, Used, -7]);
        // An index outside the list of shapes becomes a dot, while the mark of a used piece leaves
        // its slot empty.
        Assert.Equal(["Dot", null, "Dot"], Offered);

        // Slots that are all used, too few or missing bring a fresh full set, and board and score
        // stay as saved.
        foreach (var slots in (int[][])[[Used, Used, Used], [Dot, Dot], []])
        {
            app.ResumeGame("##", slots, score: 7);
            app.WaitForPieces();
            Assert.DoesNotContain(null, Offered);
            Assert.Equal((Whole("##"), 7), (BoardNow, ScoreHandler.instance.Score));
        }

        // Neither square fits between chequered cells, so the resumed game is lost at once and
        // must not be offered again.
        app.ResumeGame(Chequered, [Square2, Used, Square3]);
        Assert.True(HarnowGameManager.instance.IsGameOver);
        Assert.False(GameStateSerializer.HasToResumeGameState);
    });

    [Fact]
    public void TheSetThatAResumeDrawsAfterAUsedOneIsSaved() => Story.Run(app =>
    {
        app.ResumeGame("##", [Used, Used, Used], score: 7);
        app.WaitForPieces();

        Assert.Equal(DeririrSpawner.instance.SpawnedDeririrIndexes, GameStateSerializer.LoadSpawnedDeririrIndexes());
        Assert.Equal(7, GameStateSerializer.LoadLastScore());
    });

    [Fact]
    public void DamagedEntriesReadAsFarAsTheyCan() => Story.RunBare(_ =>
    {
        Assert.Equal([false], GameStateSerializer.LoadGridConfiguration());
        PreferenceStore.SetString("LAST_GRID_STATE", "0,1,,x");
        // Here only "0" reads as an empty cell; the blank and the "x" count as filled.
        Assert.Equal([false, true, true, true], GameStateSerializer.LoadGridConfiguration());

        // Text that is no number is dropped and spaces are ignored, but -1 is kept because it
        // marks a used slot.
        foreach (var (text, indexes) in ((string, int[])[])[(" ", []), ("3,x,5", [3, 5]), (" 7 ,-1,2", [7, -1, 2])])
        {
            PreferenceStore.SetString("SPAWNED_DERIRIRS_STATE", text);
            Assert.Equal(indexes, GameStateSerializer.LoadSpawnedDeririrIndexes());
        }
    });

    [Fact]
    public void AfterARestartItIsTheNewGameThatResumes() => Story.Run(app =>
    {
        app.ResumeGame("###", [Dot, Used, Dot], score: 50);
        HarnowGameManager.instance.StartGame(false, false);
        app.WaitForPieces();
        // The list fixes the names now; the lazy query would read the reloaded slots and compare
        // them with themselves.
        var pieces = Offered.ToList();

        app.ReloadScene();

        Assert.Equal((Whole(""), 0), (BoardNow, ScoreHandler.instance.Score));
        Assert.Equal(pieces, Offered);
    });

    [Fact]
    public void ARestartAndAResumeCountAsGamesButAreNotReportedAsStarts() => Story.Run(app =>
    {
        app.StartGame();
        app.StartGame();
        app.ReloadScene();

        // Two starts and the resume after the reload make three games, of which only the first is
        // reported as a start.
        Assert.Equal(3, PreferenceStore.GetInt("NUMBEROFGAMES"));
        Assert.Equal(1, PreferenceStore.GetInt("DRAVIK_STATS_TOTAL_GAMES_Start_BY_DIFFICULTY_None"));
    });

    [Fact]
    public void AReviveEmptiesTheMiddleAndTheGameGoesOnButIsNotResumed() => Story.Run(app =>
    {
        app.LoseGame();
        Assert.False(PieceIn(1)!.CanBePlacedOnGrid());

        HarnowGameManager.instance._Revive();

        // Rows 1 to 5 are now empty in columns 1 to 5, which makes room for the middle piece.
        Assert.Equal("###.#.#./.......#/#.....#./.......#/#.....#./.......#/#.#.#.#./.#.#.#.#", BoardNow);
        Assert.True(PieceIn(1)!.CanBePlacedOnGrid());
        Assert.False(HarnowGameManager.instance.IsGameOver || GameStateSerializer.HasToResumeGameState);
    });
}
