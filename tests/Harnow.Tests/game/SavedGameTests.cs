using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class SavedGameTests
{
    private static IEnumerable<string?> Offered => Enumerable.Range(0, 3).Select(slot => PieceIn(slot)?.Name);

    [Fact]
    public void A_closed_game_comes_back_with_its_combo_bonus_and_without_its_used_piece()
    {
        using var device = new Device();
        device.Run(app =>
        {
            app.ResumeGame("######../#", [Dot, Bar2Across, Square2], score: 100);
            app.DropPiece(1, 0, 6);
        });
        device.Run(app =>
        {
            app.WaitForGameScene();
            Assert.Equal(Whole("/#"), BoardNow);
            Assert.Equal(["Dot", null, "Square 2"], Offered);
            Assert.Equal(100 + 2 + 15, ScoreHandler.instance.Score);
            Assert.Equal("0,-1,9", PreferenceStore.GetString("SPAWNED_DERIRIRS_STATE"));
            Assert.Equal((117, 17), (PreferenceStore.GetInt("HIGHSCORE"), PreferenceStore.GetInt("LIFETIMESCORE")));
        });
    }

    [Fact]
    public void A_resume_copes_with_whatever_the_slots_were_saved_as() => Story.Run(app =>
    {
        app.ResumeGame("##", [999, Used, -7]);
        Assert.Equal(["Dot", null, "Dot"], Offered);

        foreach (var slots in (int[][])[[Used, Used, Used], [Dot, Dot], []])
        {
            app.ResumeGame("##", slots, score: 7);
            app.WaitForPieces();
            Assert.DoesNotContain(null, Offered);
            Assert.Equal((Whole("##"), 7), (BoardNow, ScoreHandler.instance.Score));
        }

        app.ResumeGame(Chequered, [Square2, Used, Square3]);
        Assert.True(HarnowGameManager.instance.IsGameOver);
        Assert.False(GameStateSerializer.HasToResumeGameState);
    });

    [Fact]
    public void Damaged_entries_read_as_far_as_they_can() => Story.RunBare(_ =>
    {
        Assert.Equal([false], GameStateSerializer.LoadGridConfiguration());
        PreferenceStore.SetString("LAST_GRID_STATE", "0,1,,x");
        Assert.Equal([false, true, true, true], GameStateSerializer.LoadGridConfiguration());

        foreach (var (text, indexes) in ((string, int[])[])[(" ", []), ("3,x,5", [3, 5]), (" 7 ,-1,2", [7, -1, 2])])
        {
            PreferenceStore.SetString("SPAWNED_DERIRIRS_STATE", text);
            Assert.Equal(indexes, GameStateSerializer.LoadSpawnedDeririrIndexes());
        }
    });

    [Fact]
    public void After_a_restart_it_is_the_new_game_that_resumes() => Story.Run(app =>
    {
        app.ResumeGame("###", [Dot, Used, Dot], score: 50);
        HarnowGameManager.instance.StartGame(false, false);
        app.WaitForPieces();
        var pieces = Offered.ToList();

        app.ReloadScene();

        Assert.Equal((Whole(""), 0), (BoardNow, ScoreHandler.instance.Score));
        Assert.Equal(pieces, Offered);
    });

    [Fact]
    public void A_restart_and_a_resume_count_as_games_but_are_not_reported_as_starts() => Story.Run(app =>
    {
        app.StartGame();
        app.StartGame();
        app.ReloadScene();

        Assert.Equal(3, PreferenceStore.GetInt("NUMBEROFGAMES"));
        Assert.Equal(1, PreferenceStore.GetInt("DRAVIK_STATS_TOTAL_GAMES_Start_BY_DIFFICULTY_None"));
    });

    [Fact]
    public void A_revive_empties_the_middle_and_the_game_goes_on_but_is_not_resumed() => Story.Run(app =>
    {
        app.LoseGame();
        Assert.False(PieceIn(1)!.CanBePlacedOnGrid());

        HarnowGameManager.instance._Revive();

        Assert.Equal("###.#.#./.......#/#.....#./.......#/#.....#./.......#/#.#.#.#./.#.#.#.#", BoardNow);
        Assert.True(PieceIn(1)!.CanBePlacedOnGrid());
        Assert.False(HarnowGameManager.instance.IsGameOver || GameStateSerializer.HasToResumeGameState);
    });
}
