using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance!;

    private static string SavedGame => string.Join(
        ' ', PreferenceStore.GetString("LAST_GRID_STATE"), PreferenceStore.GetString("SPAWNED_DERIRIRS_STATE"),
        PreferenceStore.GetInt("LAST_SCORE"));

    private static string Indexes => string.Join(',', DeririrSpawner.instance.SpawnedDeririrIndexes);

    [Fact]
    public void TheFirstGameOpensWithThreeTutorialsThatFollowingTheHandCompletes() => Story.Run(app =>
    {
        app.Click("Play");
        var (saved, indexes) = (SavedGame, Indexes);
        app.WaitUntil(() => TutorialManager.IsShowing);
        foreach (var praise in (string[])["Row cleared", "Column cleared", "ready"])
        {
            Assert.Equal(["Skip"], Gestures.ReachableControls.Select(control => control.Name));
            foreach (var _ in Tutorial.currentShownTutorial.tutorialSteps) FollowHand(app);
            Assert.Equal((Whole(""), saved, false), (BoardNow, SavedGame, app.Shows(praise)));
            app.Wait(1.3f);
            Assert.True(app.Shows(praise));
            app.Click("Next");
        }

        Assert.Equal((false, 0, indexes), (TutorialManager.IsShowing, ScoreHandler.instance.Score, Indexes));
        app.Wait(1);
        var events = File.ReadAllText(DataFolder.PathOf("sandbox/game-analytics.jsonl"));
        foreach (var step in (string[])["row_0", "column_0", "column_1", "both_0"])
            Assert.Contains($"Tutorial_{step}", events);

        foreach (var button in (string[])["Pause", "Restart"]) app.Click(button);
        app.Wait(1);
        Assert.False(TutorialManager.IsShowing);
    });

    [Fact]
    public void AStepTakesOnlyItsPieceAndOnlyOnItsCells() => Story.Run(app =>
    {
        app.StartGame();
        Tutorial.Show(1, 0);
        var (board, hand) = (BoardNow, Tutorial.tutorialhand.sr);
        app.DropPiece(2, 4, 4);
        Assert.Equal((board, 1), (BoardNow, MathF.Ceiling(hand.Color.A)));
        Assert.True(PieceIn(2)!.SortingOrder < Tutorial.tutorialShadow.SortingOrder);

        app.DropPiece(0, 4, 4);
        app.Wait(3);
        Assert.Equal((board, 0), (BoardNow, hand.Color.A));
        app.DropPiece(0, 1, 4);
        Assert.Equal(1, Tutorial.tutorialStepToShowIndex);
        Assert.True(PieceIn(2)!.SortingOrder > Tutorial.tutorialShadow.SortingOrder);
    });

    [Fact]
    public void TheGameThatWasPutAsideComesBackWholeHoweverTheTutorialWasUsed() => Story.Run(app =>
    {
        app.StartGame();
        app.ResumeGame("##/.#", [Square2, Used, Dot], score: 30);
        var saved = SavedGame;
        app.Click("Bomb");
        app.Click("Tutorial");
        Tutorial.Show(1, 0);
        FollowHand(app);
        GameStateSerializer.SaveCurrentState();
        app.Click("Skip");
        Assert.Equal((Whole("##/.#"), "9,-1,0", saved), (BoardNow, Indexes, SavedGame));

        // The praise that was due when it was skipped does not turn up in the next one.
        app.Click("Tutorial");
        app.Wait(1.5f);
        Assert.False(app.CanClick("Next"));
        app.Click("Skip");
        app.DropPiece(0, 4, 4);
        Assert.Equal(
            (Whole("##/.#///....##/....##"), "-1,-1,0", 34),
            (BoardNow, PreferenceStore.GetString("SPAWNED_DERIRIRS_STATE"), ScoreHandler.instance.Score));
    });

    [Fact]
    public void ItWaitsForTheSetOfAnExchange() => Story.Run(app =>
    {
        app.StartGame();
        app.Click("Exchange");
        var indexes = Indexes;
        app.Click("Tutorial");
        app.Click("Skip");
        app.Wait(2);
        Assert.Equal((indexes, 3), (Indexes, Scenes.FindAll<Deririr>().Count()));
    });

    private static void FollowHand(App app)
    {
        var (start, end, _, _) = Tutorial.currentShownTutorialStep;
        app.Point(new Vector3(start, 0), isDown: true);
        for (var frame = 1; frame <= 20; frame++)
            app.Point(new Vector3(Vector2.Lerp(start, end, frame / 20f), 0), isDown: true);
        app.Point(new Vector3(end, 0), isDown: false);
    }
}
