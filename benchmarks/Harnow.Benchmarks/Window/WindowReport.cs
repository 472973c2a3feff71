/*
 * Watches the real program from outside: xdotool moves the pointer, the files in the game's data
 * folder tell how far it has come, and its process gives memory and CPU. Print makes one pass at
 * the default density and one at twice that, each on a VirtualScreen of its own. The first pass
 * also times several fresh starts before it resumes a saved position; both then go through the
 * same Play. Games are declared after their screen, so they are disposed of before the X server
 * ends.
 */
using System.Text.Json.Nodes;

namespace Harnow.Benchmarks;

/// <summary>Start-up time, memory and CPU of the real program, played with a real pointer.</summary>
internal static class WindowReport
{
    private const int Starts = 5;
    private const int Drags = 8;

    // In pixels from the window's top-left corner. A held piece floats above the pointer.
    private static readonly (int X, int Y) PlayButton = (270, 690);
    private static readonly (int X, int Y)[] Slots = [(92, 730), (270, 730), (448, 730)];
    private static readonly (int X, int Y) BelowTheGap = (270, 504);

    public static void Print()
    {
        // Find gives the first tool that is missing, or null when both are there.
        if (Array.Find(["Xvfb", "xdotool"], tool => !VirtualScreen.IsInstalled(tool)) is { } missing)
        {
            Console.WriteLine($"Skipped start-up time, memory and CPU: {missing} is not installed.");
            return;
        }

        PrintAtDefaultDensity();
        PrintAtTwiceTheDensity();
    }

    private static void PrintAtDefaultDensity()
    {
        using var screen = new VirtualScreen();
        // Minimising takes a window manager, which the bare X server lacks. It is optional:
        // without openbox only that one figure is skipped.
        var canMinimise = VirtualScreen.IsInstalled("openbox");
        if (canMinimise) screen.Start("openbox");

        Console.WriteLine("The real program at 540 x 960 on a virtual screen, sound included");
        // Tuples sort by their first item, the seconds. The CPU time printed is therefore that of
        // the median start, starts[2] of five, and not a median of its own.
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(screen)).Order().ToList();
        var (seconds, cpuSeconds) = starts[Starts / 2];
        Print("start to a click on the menu", $"{seconds:F2} s", "1.5 s",
            $"median of {Starts}, {starts[0].Seconds:F2} to {starts[^1].Seconds:F2} s; {cpuSeconds:F2} s of CPU");

        using var game = new RunningGame(screen, SavedPosition());
        var window = Play(screen, game);
        game.Wait(4);
        // The play and the 4 seconds after it fall outside this share, which counts only what the
        // next 10 seconds use.
        var atRest = game.CpuShare(seconds: 10);
        Print("resident memory in play", $"{game.PeakMegabytes:F0} MB", "130 MB", $"peak of {game.AgeSeconds:F0} s");
        Print("CPU with the board at rest", $"{atRest:F1} %", "3 %", "of one core, over 10 s");
        if (canMinimise)
        {
            screen.Do($"windowminimize --sync {window}");
            game.Wait(2);
            Print("CPU when minimised", $"{game.CpuShare(seconds: 8):F1} %", "1 %", "of one core, over 8 s");
        }
        else
        {
            Console.WriteLine("Skipped the CPU when minimised: openbox is not installed.");
        }
    }

    // The same play where the window has four times the pixels.
    private static void PrintAtTwiceTheDensity()
    {
        using var screen = new VirtualScreen(1088, 1928, density: 2);
        using var game = new RunningGame(screen, SavedPosition());
        Play(screen, game);
        // Matches the 4 + 10 seconds that the default pass lets go by after its play, so both
        // memory peaks cover a like span.
        game.Wait(14);
        Console.WriteLine("The same at 1080 x 1920, as a display of twice the pixel density has it");
        Print("resident memory in play", $"{game.PeakMegabytes:F0} MB", "200 MB", $"peak of {game.AgeSeconds:F0} s");
    }

    // The pointer clicks away at the place of the Play button until the analytics hear of it.
    private static (double Seconds, double CpuSeconds) TimeStart(VirtualScreen screen)
    {
        // Starts before the game and uses screen coordinates, as there is no window to name yet.
        // 999 clicks at 35 ms last about 35 s, longer than WaitUntil's patience of 20 s.
        var clicking = screen.Start(
            "xdotool", $"mousemove {PlayButton.X} {PlayButton.Y} click --repeat 999 --delay 35 1");
        using var game = new RunningGame(screen);
        game.WaitUntil("the menu takes a click", () => game.Read("sandbox/game-analytics.jsonl").Contains("Play"));
        // Read before the clicking is stopped, so that the clean-up does not count.
        var start = (game.AgeSeconds, game.CpuSeconds);
        clicking.Kill();
        // The kill may fall between a press and its release; a button left down would spoil the
        // next start on this screen.
        screen.Do("mouseup 1");
        return start;
    }

    /// <summary>
    /// The board is saved row by row as ones and zeros, beginning 1,1,0,0,0,0,1,0, and the pieces
    /// as 9,7,17.
    /// </summary>
    private static JsonObject SavedPosition() => new()
    {
        ["ints"] = new JsonObject { ["TUTORIALCOMPLETED"] = 1, ["LOAD_GAME_STATE"] = 1 },
        ["strings"] = new JsonObject
        {
            ["LAST_GRID_STATE"] = string.Join(',', Position.Board.Select(isFilled => isFilled ? 1 : 0)),
            ["SPAWNED_DERIRIRS_STATE"] = string.Join(',', Position.SquareBarAndEll),
        },
    };

    /// <summary>Clears the two lines, then carries the other pieces over the board and back.</summary>
    /// <returns>The window's id.</returns>
    private static string Play(VirtualScreen screen, RunningGame game)
    {
        game.WaitUntil("the game resumes", () => game.Read("harnow.log").Contains("RESUME"));
        game.Wait(2);
        var window = screen.Do("search --onlyvisible --name ^Harnow$");
        Drag(Slots[0], (270, 400), BelowTheGap);
        // Read gives "" while the file does not exist, so the wait ends once the game has written
        // a balance.
        game.WaitUntil("lines are cleared", () => game.Read("sandbox/balance.json") != "");
        // Takes the second and third slots in turn. Drag 0 goes by way of (100, 300) and (440,
        // 600), drag 7 by (310, 300) and (230, 600); all end at (270, 900), below the slots.
        for (var i = 0; i < Drags; i++) Drag(Slots[1 + i % 2], (100 + 30 * i, 300), (440 - 30 * i, 600), (270, 900));
        return window;

        void Drag((int, int) from, params (int, int)[] way) => screen.Do(
            $"{MoveTo(from)} mousedown 1 sleep 0.3 {string.Join(' ', way.Select(MoveTo))} sleep 0.3 mouseup 1");

        // Scales points to pixels: at density 2 the first slot, (92, 730), becomes 184 1460. The
        // pause gives the game time to see the pointer at each stop.
        string MoveTo((int X, int Y) point) =>
            $"mousemove --window {window} {point.X * screen.Density} {point.Y * screen.Density} sleep 0.1";
    }

    private static void Print(string name, string figure, string goal, string note) =>
        Console.WriteLine($"{name,-30}{figure,8}   goal {goal,-8}{note}");
}
