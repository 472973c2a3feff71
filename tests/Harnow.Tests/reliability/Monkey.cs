using System.Collections.Concurrent;
using static Harnow.Tests.Gestures;

namespace Harnow.Tests;

/// <summary>A player who does anything at any time, for one launch, under a <see cref="Watchdog"/>.</summary>
internal sealed partial class Monkey(App app, Random random, ConcurrentDictionary<string, int> tally) : IDisposable
{
    private const float SecondsToFindGame = 300;

    // Pressed as often as the others, these would end every game after a few moves.
    private static readonly string[] Disruptive = ["Pause", "Tutorial", "Restart", "Home", "Skip", "Quit"];

    private readonly Watchdog _watchdog = new(app, tally);
    private readonly ScreenPicture _picture = new();

    public int Frames => _watchdog.Frames;

    public void Dispose() => _picture.Dispose();

    /// <summary>Acts at random for so many frames, or until the app quits.</summary>
    public void Play(int frames)
    {
        for (var end = Frames + frames; Frames < end && !Application.IsQuitRequested;) Act();
    }

    /// <summary>Presses what the screen offers until a piece is placed in a real game, or the app quits.</summary>
    public void FindGame()
    {
        Application.SetWindowFocus(true);
        for (var deadline = Time.Real + SecondsToFindGame; !Application.IsQuitRequested; app.FastForward(0.4f))
        {
            if (Move(isCalm: true))
            {
                tally.Count("ways back to a game");
                return;
            }

            if (Time.Real > deadline) Watchdog.Fail("there is no way back to a game");
            Click();
        }
    }

    private void Act()
    {
        switch (random.Next(100))
        {
            case < 50:
                if (!Move(isCalm: !random.OneIn(5))) Click();
                break;
            case < 62:
                Click();
                break;
            case < 68:
                // Two fast clicks, the second on whatever the first has brought up.
                Click();
                Click();
                break;
            case < 78:
                Scribble();
                break;
            case < 86:
                Disturb();
                break;
            case < 98:
                app.Step(random.Next(1, 40));
                break;
            default:
                app.FastForward(random.Next(1, 10));
                break;
        }

        if (!random.OneIn(40)) return;
        _picture.Update();
        tally.Count("draws");
    }

    private void Click()
    {
        var controls = ReachableControls.ToList();
        if (controls.Count == 0)
        {
            app.Step(5);
            return;
        }

        var control = random.Pick(controls);
        if (Disruptive.Contains(control.Name) && !random.OneIn(4))
        {
            app.Step();
            return;
        }

        var center = CenterOf(control.SceneObject);
        for (var clicks = random.Pick(1, 1, 1, 2); clicks > 0; clicks--)
        {
            app.Point(center, isDown: true);
            // What opens while a button is held must cope with that button's click.
            if (random.OneIn(8)) app.FastForward(random.NextSingle() * 2);
            app.Point(center, isDown: false);
        }

        tally.Count("clicks");
    }

    /// <summary>A press, a drag and a release anywhere in the window or just outside it.</summary>
    private void Scribble()
    {
        var point = Anywhere();
        if (random.OneIn(2) && Watchdog.IsPlaying) point = Playing.SlotCenter(random.Next(3));
        app.Point(point, isDown: true);
        for (var moves = random.Pick(0, 0, 2, 10); moves > 0; moves--) app.Point(point = Anywhere(), isDown: true);
        app.Point(point, isDown: false);
        tally.Count("scribbles");

        Vector3 Anywhere() => Camera.Main.ScreenToWorld(
            Screen.Size * new Vector2(random.NextSingle() * 1.1f - 0.05f, random.NextSingle() * 1.1f - 0.05f));
    }

    /// <summary>What the window manager does.</summary>
    private void Disturb()
    {
        switch (random.Next(3))
        {
            case 0:
                Application.SetMinimised(true);
                app.Step(1, random.Pick(0.02f, 1, 5, 60, 4000));
                Application.SetMinimised(false);
                tally.Count("minimisations");
                break;
            case 1:
                Application.SetWindowFocus(false);
                app.Step(random.Next(30));
                Application.SetWindowFocus(true);
                tally.Count("focus changes");
                break;
            default:
                Screen.Resize(random.Next(200, 1300), random.Next(200, 1100));
                tally.Count("resizes");
                break;
        }

        app.Step(random.Next(3));
    }
}
