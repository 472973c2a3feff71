/*
 * Plays the game through a chain of kills on one machine, each run starting from the save that the
 * last one left. PlayUntilKilled arms a timed kill, plays until it lands and looks the save up in
 * the player's history for its age. Run limits and tallies those ages, then begins one more game
 * to prove that the last save still loads.
 */
namespace Harnow.WindowChecks;

/// <summary>Kills the game again and again during play, and holds every save against the player's account.</summary>
internal static class KillCheck
{
    private static readonly TimeSpan MostAge = TimeSpan.FromMilliseconds(250);

    public static void Run(string program, int kills)
    {
        using var machine = new Machine().ReadyToPlay();
        var save = Save.None;
        var (menus, outdated, oldest) = (0, 0, TimeSpan.Zero);
        for (var kill = 1; kill <= kills; kill++)
        {
            (save, var age) = PlayUntilKilled(program, machine, save);
            Check.That(age <= MostAge, $"Kill {kill} left a save {age.TotalMilliseconds:0} ms out of date: {save}");
            if (!save.Resumes) menus++;
            if (age > TimeSpan.Zero) outdated++;
            if (age > oldest) oldest = age;
            if (kill % 20 == 0 && kill < kills) Console.WriteLine($"{kill} kills...");
        }

        using var last = new Game(program, machine);
        new Player(last, machine, save).Begin();
        Console.WriteLine(
            $"{kills} kills left complete saves: {menus} led to the menu, and {outdated} were behind the screen, "
            + $"by {oldest.TotalMilliseconds:0} ms at most.");
    }

    // One kill in five falls anywhere, start-up and drags included; the others closely follow a move.
    private static (Save Found, TimeSpan Age) PlayUntilKilled(string program, Machine machine, Save start)
    {
        using var game = new Game(program, machine);
        var player = new Player(game, machine, start);
        var movesLeft = Random.Shared.Next(1, 5);
        if (Random.Shared.Next(5) == 0) game.KillIn(UpTo(5000));
        try
        {
            player.Begin();
            // With movesLeft at 2, the second release arms the kill; play goes on until it lands
            // or the game is over.
            while (player.Current.Resumes)
                player.Move(onReleased: --movesLeft == 0 ? () => game.KillIn(UpTo(400)) : null);
            game.KillIn(UpTo(800));
        }
        catch (OperationCanceledException)
        {
            // The kill may land in mid-drag, and the next run shares this pointer.
            machine.Release();
        }

        // 137 is the exit code for SIGKILL, so a crash or a clean exit fails here.
        Check.That(game.End() is (128 + 9, ""), $"The game did not run silently until it was killed: {game.End()}");
        machine.AwaitBlankScreen();
        var found = Save.ReadFrom(machine);
        // If the position after the found one was seen 100 ms before the kill, the age is 100 ms.
        return (found, player.AgeOf(found, game.KilledAt!.Value)
            ?? throw new CheckFailedException($"A kill left {found}, which never was. The last was {player.Current}."));
    }

    private static TimeSpan UpTo(int milliseconds) => TimeSpan.FromMilliseconds(Random.Shared.Next(milliseconds));
}
