using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class WholeGameTests
{
    private const int CarefulMoves = 45;

    [Theory]
    [InlineData(1, 540, 960)]
    [InlineData(2, 400, 900)]
    [InlineData(3, 1280, 720)]
    public void Every_move_of_a_whole_game_agrees_with_the_model(int seed, int width, int height)
    {
        using var device = new Device { Seed = seed, ScreenSize = (width, height) }.WithoutAds();
        device.Run(app =>
        {
            var (model, player) = (new PuzzleModel(), new Random(seed));
            app.StartGame();
            model.Offer(DeririrSpawner.instance.SpawnedDeririrIndexes);
            for (var turn = 0; !model.IsOver; turn++)
            {
                var move = Choose(model, player, turn);
                app.DropPiece(move.Slot, move.Row, move.Column);
                model.Play(move);
                app.WaitForPieces();
                if (model.NeedsPieces) model.Offer(DeririrSpawner.instance.SpawnedDeririrIndexes);

                Assert.Equal(
                    (turn, model.Board, model.Score, model.IsOver),
                    (turn, BoardNow, ScoreHandler.instance.Score, HarnowGameManager.instance.IsGameOver));
                Assert.Equal(model.Score, PreferenceStore.GetInt("LAST_SCORE"));
            }

            Assert.True(model.LinesCleared >= 3, "The game was too short to show much.");
            Assert.Equal(model.Score, PreferenceStore.GetInt("HIGHSCORE"));
            Assert.False(GameStateSerializer.HasToResumeGameState);
        });
    }

    // Plays well at first and carelessly later; every fifth drop lands anywhere, and mostly does not fit.
    private static PuzzleModel.Move Choose(PuzzleModel model, Random player, int turn)
    {
        var moves = model.Moves.ToArray();
        player.Shuffle(moves);
        if (turn % 5 == 4) return moves[0];
        return turn < CarefulMoves ? moves.Where(model.Fits).MaxBy(model.Promise) : moves.First(model.Fits);
    }
}
