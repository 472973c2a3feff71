/*
 * Checks the tutorial, which borrows the board and the slots of the running game and has to give
 * them back unchanged. The tests note the saved entries and the offered indexes first, play
 * lessons through the pointer or jump to a step with Show, and compare afterwards. They also cover
 * when the tutorial opens by itself and how a step limits which piece can go where.
 */
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance!;

    /// <summary>
    /// Joins the three stored entries of a game, so one comparison shows whether a lesson has
    /// written to any of them.
    /// </summary>
    private static string SavedGame => string.Join(
        ' ', PreferenceStore.GetString("LAST_GRID_STATE"), PreferenceStore.GetString("SPAWNED_DERIRIRS_STATE"),
        PreferenceStore.GetInt("LAST_SCORE"));

    /// <summary>
    /// Reads the live slots, which differ from the saved ones while a lesson has its own pieces
    /// out.
    /// </summary>
    private static string Indexes => string.Join(',', DeririrSpawner.instance.SpawnedDeririrIndexes);

    [Fact]
    public void TheFirstGameOpensWithThreeTutorialsThatFollowingTheHandCompletes() => Story.Run(app =>
    {
        app.Click("Play");
        // Taken before the tutorial opens, as the state that has to outlast all three lessons.
        var (saved, indexes) = (SavedGame, Indexes);
        app.WaitUntil(() => TutorialManager.IsShowing);
        foreach (var praise in (string[])["Row cleared", "Column cleared", "ready"])
        {
            // Only the step's piece can be taken until the lesson is done; then it leads on, or out.
            Assert.Empty(Gestures.ReachableControls);
            app.FinishLesson();
            // The lesson has emptied the board without touching the saved game, and its praise
            // comes only after a pause.
            Assert.Equal((Whole(""), saved, false), (BoardNow, SavedGame, app.Shows(praise)));
            Assert.Empty(Gestures.ReachableControls);
            app.Wait(1.3f);
            Assert.True(app.Shows(praise));
            Assert.Equal(["Skip", "Next"], Gestures.ReachableControls.Select(control => control.Name));
            app.Click("Next");
        }

        // The last Next closes the tutorial: the lessons have earned no points and the first set
        // is back in the slots.
        Assert.Equal((false, 0, indexes), (TutorialManager.IsShowing, ScoreHandler.instance.Score, Indexes));
        app.Wait(1);
        // Each stepped frame flushes the line files, so the events can be read here while the app
        // runs.
        var events = File.ReadAllText(DataFolder.PathOf("sandbox/game-analytics.jsonl"));
        // The column lesson has two steps, the other two lessons one each.
        foreach (var step in (string[])["row_0", "column_0", "column_1", "both_0"])
            Assert.Contains($"Tutorial_{step}", events);

        foreach (var button in (string[])["Pause", "Restart"]) app.Click(button);
        app.Wait(1);
        Assert.False(TutorialManager.IsShowing);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstGameLeftBeforeItsPiecesHaveLandedLeavesTheTutorialToTheNextStart(bool isClosed)
    {
        using var device = new Device();
        device.Run(app =>
        {
            app.WaitUntil(() => HarnowGameManager.instance.Exists());
            app.Click("Play");
            // The entry is already 1 while the pieces are still on their way, before any lesson
            // has been seen.
            Assert.Equal(
                (1, true), (PreferenceStore.GetInt("TUTORIALCOMPLETED"), DeririrSpawner.instance.IsDelivering));
            // Returning here ends the run in the middle of the delivery, as closing the app would.
            if (isClosed) return;

            app.Click("Pause");
            app.Click("Home");
            app.Wait(1);
            // Going home before the tutorial has opened takes the entry back to 0, so the next
            // Play shows it.
            Assert.Equal(0, PreferenceStore.GetInt("TUTORIALCOMPLETED"));
            app.Click("Play");
            app.WaitUntil(() => TutorialManager.IsShowing);
        });
        // The game that was left is resumed at once.
        if (isClosed) device.Run(app => app.WaitUntil(() => TutorialManager.IsShowing));
    }

    [Fact]
    public void AStepTakesOnlyItsPieceAndOnlyOnItsCells() => Story.Run(app =>
    {
        app.StartGame();
        // Opens the second lesson, counted from 0, at its first step, which wants the piece of
        // slot 0.
        Tutorial.Show(1, 0);
        var (board, hand) = (BoardNow, Tutorial.tutorialhand.sr);
        app.DropPiece(2, 4, 4);
        // The hand's opacity varies, so rounding up turns any visible value into 1.
        Assert.Equal((board, 1), (BoardNow, MathF.Ceiling(hand.Color.A)));
        // The piece that is not wanted yet lies beneath the shadow.
        Assert.True(PieceIn(2)!.SortingOrder < Tutorial.tutorialShadow.SortingOrder);

        app.DropPiece(0, 4, 4);
        app.Wait(3);
        // The right piece on the wrong cells changes nothing either, but the hand has gone after
        // it was taken.
        Assert.Equal((board, 0), (BoardNow, hand.Color.A));
        app.DropPiece(0, 1, 4);
        Assert.Equal(1, Tutorial.tutorialStepToShowIndex);
        // The next step wants the piece of slot 2, which has therefore risen above the shadow.
        Assert.True(PieceIn(2)!.SortingOrder > Tutorial.tutorialShadow.SortingOrder);
    });

    [Fact]
    public void TheGameThatWasPutAsideComesBackWholeHoweverTheTutorialWasUsed() => Story.Run(app =>
    {
        app.StartGame();
        app.ResumeGame("##/.#", [Square2, Used, Dot], score: 30);
        var saved = SavedGame;
        // The tutorial is opened with the bomb mode on, a state it has to cope with as well.
        app.Click("Bomb");
        app.Click("Tutorial");
        Tutorial.Show(1, 0);
        app.FinishLesson();
        // A save during a lesson must not put the lesson's board in place of the game's.
        GameStateSerializer.SaveCurrentState();
        // Skip leaves the whole tutorial, however many lessons are left.
        app.Click("Skip");
        Assert.Equal((Whole("##/.#"), "9,-1,0", saved), (BoardNow, Indexes, SavedGame));
        Assert.False(TutorialManager.IsShowing);

        app.Click("Tutorial");
        app.FinishLesson();
        app.Click("Skip");
        // After a second visit the game still plays on: the square adds its 4 cells to the 30
        // points, and its slot is saved as used.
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
        // The new set is already chosen here, though the tutorial opens before it has landed.
        var indexes = Indexes;
        app.Click("Tutorial");
        app.FinishLesson();
        app.Click("Skip");
        app.Wait(2);
        // Three pieces in all means that neither the exchanged ones nor those of the lesson are
        // left.
        Assert.Equal((indexes, 3), (Indexes, Scenes.FindAll<Deririr>().Count()));
    });
}
