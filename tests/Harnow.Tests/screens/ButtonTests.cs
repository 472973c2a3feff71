/*
 * Checks two ways of leaving a running game, and a button that hides objects while it is pressed.
 */
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class ButtonTests
{
    /// <summary>
    /// Both ways lead to the menu and discard the saved game. The statistic is not reset between
    /// the rounds, so 0 and then 1 means that only the home button counted a failed game.
    /// </summary>
    [Fact]
    public void NavigatingHomeGivesTheGameUpAndOnlyTheHomeButtonReportsItsEnd() => Story.Run(app =>
    {
        foreach (var (leave, reports) in new (Action, int)[]
        {
            (new ActionNavigateHome().Do, 0), (new HomeButton().OnClick, 1),
        })
        {
            app.ResumeGame("##", [Dot, Dot, Dot]);
            leave();
            app.Step(3);
            Assert.Equal((true, false), (app.CanClick("Play"), GameStateSerializer.HasToResumeGameState));
            Assert.Equal(reports, PreferenceStore.GetInt("DRAVIK_STATS_TOTAL_GAMES_Fail_BY_DIFFICULTY_None"));
        }
    });

    [Fact]
    public void TheReviewButtonHidesItsObjectsOnlyWhileItIsHeld() => Story.RunBare(app =>
    {
        var canvas = Scenes.Active.AddRect("Canvas").AsCanvas(0);
        var (first, second, peek) = (canvas.AddRect("First"), canvas.AddRect("Second"), canvas.AddRect("Peek"));
        peek.AddBlocker(Color.Black);
        peek.Add(new ReviewButton { objectToHide = first, objectsToHide = [second] });

        foreach (var isHeld in (bool[])[true, false])
        {
            // The point lies at the centre of the canvas, where "Peek" sits with a blocker to
            // receive the press.
            app.Point(Vector3.Zero, isHeld);
            Assert.Equal((!isHeld, !isHeld), (first.IsActive, second.IsActive));
        }
    });
}
