/*
 * Plays whole games through the pointer and keeps a PuzzleModel in step with the app, comparing
 * board, score and game over after each move. The model draws no pieces itself, so it is told the
 * spawner's indexes whenever a new set comes. One seed drives the device and the player, and the
 * turn number decides which booster is used and how well the player chooses. Every lost game is
 * revived until the chances run out.
 */
using Harnow.Content;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class WholeGameTests
{
    private const int CarefulMoves = 45;
    /// <summary>
    /// No booster is used nearly this often, so a count still at this value at the end shows one
    /// that was never used.
    /// </summary>
    private const int Stock = 99;
    /// <summary>
    /// Serves as both the configured number of continues and the number of revives played, which
    /// have to agree.
    /// </summary>
    private const int Chances = 2;

    [Theory]
    [InlineData(1, 540, 960)]
    [InlineData(2, 400, 900)]
    [InlineData(3, 1280, 720)]
    public void EveryMoveOfAWholeGameAgreesWithTheModel(int seed, int width, int height)
    {
        using var device = new Device { Seed = seed, ScreenSize = (width, height) }
            .With("sandbox.json", $$"""{"remoteConfig": {"continue_per_round": {{Chances}} } }""");
        device.Run(app =>
        {
            var (model, player, turn) = (new PuzzleModel(), new Random(seed), 0);
            app.StartGame();
            // The video must be loaded before the first loss, and this also switches the
            // interstitials off.
            app.WaitForVideo();
            foreach (var booster in Booster.All) booster.Count.Value = Stock;
            model.Offer(DeririrSpawner.instance.SpawnedDeririrIndexes);
            PlayUntilOver();
            Assert.False(GameStateSerializer.HasToResumeGameState);

            for (var chance = 0; chance < Chances; chance++)
            {
                app.Click("OneMoreChance");
                app.WatchAd();
                model.Revive();
                Compare();
                PlayUntilOver();
            }

            app.WaitUntil(() => GUIManager.instance.gameOverGUI.IsLive, withinSeconds: 4);

            // Guards the test itself, as a game with hardly any clears would prove little.
            Assert.True(model.LinesCleared >= 3, "The game was too short to show much.");
            Assert.DoesNotContain(Booster.All, booster => booster.Count.Value == Stock);
            Assert.Equal(model.Score, PreferenceStore.GetInt("HIGHSCORE"));

            void PlayUntilOver()
            {
                for (; !model.IsOver; turn++)
                {
                    UseBooster(app, model, player, turn);
                    Compare();
                    // A booster can end the game. Returning here skips the increment, so the same
                    // turn is played again after a revive.
                    if (model.IsOver) return;

                    var move = Choose(model, player, turn);
                    app.DropPiece(move.Slot, move.Row, move.Column);
                    model.Play(move);
                    app.WaitForPieces();
                    if (model.NeedsPieces) model.Offer(DeririrSpawner.instance.SpawnedDeririrIndexes);
                    Compare();
                    Assert.Equal(model.Score, PreferenceStore.GetInt("LAST_SCORE"));
                }
            }

            // The turn stands on both sides only so that a failure names it.
            void Compare() => Assert.Equal(
                (turn, model.Board, model.Score, model.IsOver),
                (turn, BoardNow, ScoreHandler.instance.Score, HarnowGameManager.instance.IsGameOver));
        });
    }

    private static void UseBooster(App app, PuzzleModel model, Random player, int turn)
    {
        // In each 11 turns, 2 and 6 rotate, 5 exchanges and 8 bombs; turn 13, for example, rotates
        // again.
        switch (turn % 11)
        {
            case 2 or 6:
                var slot = model.Moves.First().Slot;
                app.Click("Rotation");
                // A rotation does not test for game over, so the player turns on until something fits.
                do
                {
                    app.TurnPiece(slot);
                    model.Rotate(slot);
                } while (model.IsOver);

                // The mode stays on after a turn, so a second click has to leave it before a piece
                // can be dragged.
                app.Click("Rotation");
                break;
            case 5:
                app.Click("Exchange");
                app.WaitForPieces();
                model.Offer(DeririrSpawner.instance.SpawnedDeririrIndexes);
                break;
            case 8:
                var (row, column) = (player.Next(Side), player.Next(Side));
                app.Click("Bomb");
                app.DropBomb(row, column);
                // A bomb that hits nothing is not used up and its mode stays on, so the button has
                // to put it away.
                if (!model.Bomb(row, column)) app.Click("Bomb");
                app.WaitUntil(() => !Booster.Bomb.Mode.Value);
                break;
        }
    }

    // Plays well at first and carelessly later; every fifth drop lands anywhere, and mostly does not fit.
    private static PuzzleModel.Move Choose(PuzzleModel model, Random player, int turn)
    {
        var moves = model.Moves.ToArray();
        // Shuffling varies the careless picks and also decides between moves of equal promise,
        // since MaxBy keeps the first.
        player.Shuffle(moves);
        if (turn % 5 == 4) return moves[0];
        // The caller has checked that the game is not over, so at least one move fits.
        return turn < CarefulMoves ? moves.Where(model.Fits).MaxBy(model.Promise) : moves.First(model.Fits);
    }
}
