/*
 * Plays whole games through the interface and checks that nothing piles up, neither from game to
 * game nor after a run. The first test compares a census taken after a few warm-up games with one
 * taken after many more. The second ends its run and waits for the garbage collector to free that
 * run's copy of the game. Both use PlayGame, which starts at the menu and returns there, so that
 * games can follow one another.
 */
using Harnow.Sandbox;
using Xunit.Abstractions;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class SoakTests(ITestOutputHelper output)
{
    /// <summary>
    /// What is created once, on first use, has to exist before the first census, or it would look
    /// like growth.
    /// </summary>
    private const int WarmUpGames = 4;

    [Fact]
    public void Objects_subscriptions_and_memory_stay_level_over_many_games()
    {
        var games = Trials.IsFull ? 100 : 12;
        var report = "";
        using var device = new Device().With(SandboxFile.Name, """
            {"coinBooster": "", "remoteConfig": {"first_inter_delay": 0, "inter_delay": 0}}
            """);
        device.Run(app =>
        {
            using var picture = new ScreenPicture();
            app.WaitForGameScene();
            var before = CensusAfter(WarmUpGames);
            var after = CensusAfter(games);

            var grown = after.ByType.Select(row => (row.Key, By: row.Value - before.ByType.GetValueOrDefault(row.Key)))
                .Where(row => row.By > 0).OrderByDescending(row => row.By).Take(10);
            report += $"More than before: {string.Join(", ", grown)}";
            // Whatever leaks once a game is over each of these limits.
            Assert.True(after.EngineObjects - before.EngineObjects < games, report);
            // In 12 games, one leaked subscription a game makes 12, which is not below 12, while a
            // few one-time extras still pass.
            Assert.True(after.Subscriptions - before.Subscriptions < games, report);
            Assert.True(after.Bytes < before.Bytes * 1.05, report);

            Census CensusAfter(int count)
            {
                for (var game = 0; game < count; game++) PlayGame(app, picture, takesChance: game % 2 == 0);
                app.FastForward(30);
                app.Requests.Clear();
                picture.Update();
                var census = new Census();
                report += $"After {count} games: {census}; test process {Environment.WorkingSet >> 20} MB resident\n";
                return census;
            }
        });
        output.WriteLine(report);
    }

    // A thread or a subscription left behind by a run would keep its copy of every assembly and static alive, and
    // the runs after it slower.
    [Fact]
    public void Nothing_of_a_finished_run_keeps_its_copy_of_the_game_loaded()
    {
        using var device = new Device();
        device.Run(app =>
        {
            using var picture = new ScreenPicture();
            app.WaitForGameScene();
            PlayGame(app, picture, takesChance: false);
        });

        var copy = device.LastCopy!;
        // Unloading ends only when the collector finds nothing that refers to the copy, which can
        // take several rounds. The limit makes a leak fail the test instead of hanging it.
        for (var collections = 0; copy.IsAlive && collections < 100; collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(copy.IsAlive);
    }

    /// <summary>From the menu to a line clear, a lost game and its ads, and home again by a scene reload.</summary>
    private static void PlayGame(App app, ScreenPicture picture, bool takesChance)
    {
        Click("Play");
        // The row lacks only column 7, so the dot completes it and must leave an empty board.
        DropDot("#######.", 7);
        Assert.Equal(Whole(""), BoardNow);
        // Once the dot is placed, the Square2 that is left finds no room between the chequered
        // cells, and the game is lost.
        DropDot(Chequered, 1);
        if (takesChance)
        {
            Click("OneMoreChance");
            app.WatchAd();
            DropDot(Chequered, 1);
        }

        Click("NoThanks");
        // Kept from before the click, so that the wait below ends only when this game's manager is
        // gone and the old scene cannot pass for the new one.
        var finished = HarnowGameManager.instance;
        Click("Home");
        app.WaitUntil(() => !finished.Exists());
        app.WaitForGameScene();

        void DropDot(string board, int column)
        {
            app.ResumeGame(board, [Dot, Square2, Used]);
            app.FastForward(4);
            WaitFor("Pause");
            app.DropPiece(0, 0, column);
        }

        void Click(string control)
        {
            WaitFor(control);
            picture.Update();
            app.Click(control);
        }

        void WaitFor(string control)
        {
            // Looks every half second, for up to 50 seconds besides the time that ads take. Ads
            // and the review prompt may come up at any point and cover the control, so they are
            // dealt with here.
            for (var tries = 0; tries < 100; tries++)
            {
                app.FastForward(0.5f);
                if (Advertising.IsAdOpen) app.WatchAd();
                else if (Advertising.IsOnScreen("Review")) app.Click("SkipReview");
                else if (app.CanClick(control)) return;
            }

            Assert.Fail($"{control} is out of reach, unlike {string.Join(", ", Gestures.ReachableControls)}.");
        }
    }
}
