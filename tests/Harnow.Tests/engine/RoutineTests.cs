/*
 * Tests when routines and tweens resume, how they follow game time, and what ends them. Routines
 * are started on a Probe, which serves as a plain component to own them, and the app is then
 * stepped or waited forward. The results are read from recorded frame numbers, IsRunning and
 * completion callbacks. Once wraps a single wait in a routine, so IsRunning tells whether that
 * wait is over.
 */
namespace Harnow.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void EachWaitResumesInItsFrame() => Story.RunBare(app =>
    {
        var owner = new SceneObject("Owner").Add(new Probe());
        var frames = new List<int>();
        owner.StartRoutine(Steps());
        app.Step(40);
        // The entries are the start followed by one for each wait. The first end of frame comes
        // still in frame 1, the second in frame 2, where the true condition also resumes. The 0.1
        // seconds then take six frames, up to 8, and each nested routine takes one more.
        Assert.Equal([0, 1, 1, 2, 2, 8, 9, 10, 20], frames);

        IEnumerator<Wait> Steps()
        {
            // The waits are functions so that each is made only when it is reached; otherwise the
            // nested StartRoutine would begin in frame 0.
            Func<Wait>[] waits =
            [
                () => Wait.Frame, () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => Wait.Until(() => true),
                () => Wait.Seconds(0.1f), () => Wait.For(OneFrame()), () => owner.StartRoutine(OneFrame()),
                () => Wait.Until(() => Time.FrameCount == 20),
            ];
            frames.Add(Time.FrameCount);
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.FrameCount);
            }
        }

        static IEnumerator<Wait> OneFrame()
        {
            yield return Wait.Frame;
        }
    });

    [Fact]
    public void GameTimeFollowsTheScaleAndDoesNotJumpAfterAStall() => Story.RunBare(app =>
    {
        var owner = new SceneObject("Owner").Add(new Probe());
        var inGameTime = owner.StartRoutine(Once(Wait.Seconds(1)));
        var inRealTime = owner.StartRoutine(Once(Wait.RealSeconds(1)));

        // At scale 0 the two seconds finish the real-time wait but do not advance the other.
        Time.Scale = 0;
        app.Wait(2);
        Time.Scale = 1;
        // The 30-second step adds less than a second of game time, or the first wait would be
        // over; another 0.9 seconds must then finish it.
        app.Step(seconds: 30);
        Assert.Equal((true, false), (inGameTime.IsRunning, inRealTime.IsRunning));

        app.Wait(0.9f);
        Assert.False(inGameTime.IsRunning);
    });

    [Fact]
    public void ARoutineEndsWithItsObjectOrItsOwnFailure() => Story.RunBare(app =>
    {
        var (hidden, disabled) = (new SceneObject("Hidden").Add(new Probe()), new SceneObject("Off").Add(new Probe()));
        var onHidden = hidden.StartRoutine(Once(Wait.Seconds(9)));
        // The condition is false in frame 0 and throws only later, so the failure happens while
        // the app steps and not inside StartRoutine.
        var failing = disabled.StartRoutine(Once(Wait.Until(() => Time.FrameCount > 0 ? throw new("broken") : false)));
        var onDisabled = disabled.StartRoutine(Once(Wait.Seconds(9)));

        // Hiding the object ends its routine for good, and showing it again does not bring it
        // back. Disabling only the component leaves its routine running.
        hidden.SceneObject.SetActive(false);
        hidden.SceneObject.SetActive(true);
        disabled.Enabled = false;
        app.Step(2);

        Assert.Equal(1, app.ExpectProblem("broken"));
        Assert.Equal((false, false, true), (onHidden.IsRunning, failing.IsRunning, onDisabled.IsRunning));
    });

    [Fact]
    public void ATweenStartsAfterItsDelayLandsExactlyAndDiesWithItsObject() => Story.RunBare(app =>
    {
        var (mover, doomed) = (new SceneObject("Mover"), new SceneObject("Doomed"));
        var completed = new List<string>();
        Tween.MoveLocal(mover.Transform, new(4, 0, 0), 1).Delayed(0.5f).Then(() => completed.Add("mover"));
        Tween.Scale(doomed.Transform, default, 1).Then(() => completed.Add("doomed"));
        // Moved during the delay, the object starts its tween from 2, not 0. After one second the
        // tween is halfway from 2 to 4, at 3.
        mover.At(2, 0);
        // The destroyed object's tween must end without calling its completion, so only "mover" is
        // recorded.
        doomed.Destroy();

        app.Wait(1);
        Assert.Equal(3, mover.Transform.Position.X, 0.01f);
        app.Wait(1);

        // Compared without a tolerance, because the tween must end on its exact target.
        Assert.Equal(4, mover.Transform.Position.X);
        Assert.Equal(["mover"], completed);
    });

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }
}
