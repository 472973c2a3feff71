/*
 * Lets a random player loose on the game in random outside worlds, with a watchdog looking on.
 * Each seed gets one device and launches the app on it until enough frames have passed; within a
 * launch, spells of random play alternate with a search for a playable game. The seeds share one
 * tally, which is printed even after a failure and shows how deep the play went.
 */
using System.Collections.Concurrent;
using Harnow.Sandbox;
using Xunit.Abstractions;

namespace Harnow.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int FramesPerSeed = 20_000;

    [Fact]
    public void Nothing_that_a_player_or_a_service_does_breaks_the_game()
    {
        var tally = new ConcurrentDictionary<string, int>();
        try
        {
            Trials.Run(shortSeeds: 1, fullSeeds: 50, seed => Play(seed, tally));
        }
        finally
        {
            output.WriteLine(tally.Describe());
        }

        if (Trials.ReplayedSeed is not null) return;
        // A monkey that gets nowhere proves nothing.
        string[] depths = ["drops", "line clears", "tutorials", "full-screen ads", "ways back to a game"];
        // A name becomes a key when it is first counted, so a failure lists what never happened.
        // The names must match those that Monkey and Watchdog count.
        Assert.Empty(depths.Except(tally.Keys));
    }

    private static void Play(int seed, ConcurrentDictionary<string, int> tally)
    {
        var (random, frames) = (new Random(seed), 0);
        using var device = new Device { Seed = seed * 1000 };
        while (frames < FramesPerSeed)
        {
            var world = Weather.Draw(random);
            device.Language = random.Pick(Enum.GetValues<SystemLanguage>());
            device.Now += TimeSpan.FromHours(random.Pick(0, 1, 30));
            tally.Count($"launches in region {world["region"]}");
            device.With(SandboxFile.Name, world.ToJsonString()).Run(app =>
            {
                using var monkey = new Monkey(app, random, tally);
                for (var rounds = random.Next(1, 8); rounds > 0 && !Application.IsQuitRequested; rounds--)
                {
                    monkey.Play(random.Next(3000));
                    // OpenGate changes world itself, so the gate stays open until another world is
                    // drawn.
                    app.EditSandbox(Weather.OpenGate(world).ToJsonString());
                    monkey.FindGame();
                    if (random.OneIn(2)) app.EditSandbox((world = Weather.Draw(random)).ToJsonString());
                }

                // The restart comes at any moment, too.
                monkey.Play(random.Next(500));
                // The count covers the whole launch, so it is added once, and the last launch may
                // overshoot FramesPerSeed.
                frames += monkey.Frames;
                // A failing service may be reported; the watchdog has seen to exceptions.
                tally.Count("warnings and errors", app.ExcuseProblems(""));
            });
        }

        tally.Count("frames", frames);
    }
}
