using System.Diagnostics;

namespace Harnow.WindowChecks;

/// <summary>What only the real program in a real window can show.</summary>
internal static class WindowCheck
{
    public static void Run(string program)
    {
        using var machine = new Machine().ReadyToPlay();
        IsRefused(program, machine, "needs a display", command => command.Environment.Remove("DISPLAY"));
        IsRefused(program, machine, "--no-such-option", command => command.ArgumentList.Add("--no-such-option"));
        AGameIsResumed(program, machine);
        AWideWindowSurvivesTheBanner(program);
    }

    private static void IsRefused(string program, Machine machine, string reason, Action<ProcessStartInfo>? adjust)
    {
        using var game = new Game(program, machine, adjust);
        var (exitCode, console) = game.End();
        Check.That(
            exitCode is 1 or 2 && console.Contains(reason) && !console.Contains('\n'),
            $"Expected one line with \"{reason}\" and a failure, but got: {game.End()}");
        Console.WriteLine($"Refused in one line: {console}");
    }

    // Each later run has to show the board and the pieces, and to count on from the score. A closed window goes to
    // the background first, as a phone's app does, and so leaves the reminders.
    private static void AGameIsResumed(string program, Machine machine)
    {
        var position = Save.None;
        foreach (var ending in (string[])["INT", "TERM", "close"])
        {
            using var game = new Game(program, machine);
            var player = new Player(game, machine, position);
            player.Begin();
            player.Move();
            if (position == Save.None) IsRefused(program, machine, "already running", adjust: null);
            if (ending != "close")
            {
                game.QuitCleanly(ending);
            }
            else
            {
                game.Await("reminders are permitted", () => machine.Reminders.IsPermitted);
                game.Close();
                Check.That(machine.Reminders.Count == 20, $"A closed window left {machine.Reminders.Count} reminders.");
            }

            machine.AwaitBlankScreen();
            position = Save.ReadFrom(machine);
            Check.That(position == player.Current, $"The game saved {position} in place of {player.Current}.");
        }

        Console.WriteLine("A game that was quit or closed came back and was played on; the closed one left reminders.");
    }

    private static void AWideWindowSurvivesTheBanner(string program)
    {
        using var machine = new Machine(1280, 720);
        // Every picture gets pages of its own, so that a write past its end is a crash.
        using var game = new Game(program, machine, command => command.Environment["MALLOC_MMAP_THRESHOLD_"] = "1024");
        game.Await("the banner is shown", () => machine.ShowsBanner);
        game.QuitCleanly("TERM");
        Console.WriteLine("A 1280x720 window showed the banner.");
    }
}
