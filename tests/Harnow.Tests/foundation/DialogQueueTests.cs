/*
 * Checks that native-style dialogs queue up, so that one opens only after the one before has
 * closed, and that they wait for a scene load to finish. Showing several at once is the normal
 * case here, and callbacks run as each dialog closes.
 */
namespace Harnow.Tests;

public sealed class DialogQueueTests
{
    [Fact]
    public void DialogsOpenOneAtATimeHoweverTheyAreClosed() => Story.RunBare(app =>
    {
        var (dialogs, heard) = (new MobileNativePopupsController(), new List<string>());
        // This callback throws while the dialog closes; the dialog must still vanish and the queue
        // go on.
        dialogs.ShowMessage("", "First", "Ok", () => throw new InvalidOperationException("A caller's bug"));
        dialogs.ShowDialog("Title", "Second", "Yes", "No", onDismiss: () => heard.Add("dismissed"));
        dialogs.ShowRate("Title", "Third", "Rate", "Never", "Later", onRate: () => heard.Add("rated"));
        app.Wait(1);
        Assert.False(app.Shows("Second"));

        // At time scale 0 the next dialog stays away even after two seconds; it opens once game
        // time runs again.
        Time.Scale = 0;
        app.Click("Ok");
        app.Wait(2);
        app.ExpectProblem("A caller's bug");
        Assert.False(app.Shows("First") || app.Shows("Second"));

        Time.Scale = 1;
        app.WaitUntil(() => app.CanClick("No"), withinSeconds: 1);
        // A tap beside the dialog dismisses it, as the first heard entry shows.
        app.Tap(new Vector3(0, 4.5f, 0));
        app.Click("Rate");
        app.Step(2);
        Assert.Equal(["dismissed", "rated"], heard);
        Assert.True(app.Shows("https://store.example/apps/details"));
    });

    [Fact]
    public void ADialogWaitsForASceneLoad() => Story.RunBare(app =>
    {
        Scenes.Define(new SceneDefinition("Empty", _ => { }));
        var load = Scenes.Load("Empty")!;
        load.AllowActivation = false;
        new MobileNativePopupsController().ShowCustom("", "Pick one", [new("A"), new("B"), new("C")]);
        app.Wait(1);
        Assert.False(app.Shows("Pick one"));

        load.AllowActivation = true;
        app.Step(2);
        Assert.Equal(["A", "B", "C"], Gestures.ReachableControls.Select(control => control.Name));
    });
}
