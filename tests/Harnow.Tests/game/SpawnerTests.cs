/*
 * Checks how the three slots are filled, exchanged, turned and put away. The modes are switched by
 * setting the observable values in GameAssets, and the spawner and the pieces react to them.
 * Because deliveries and falls take many frames, the tests step the clock between actions and look
 * for pieces that are left over or reachable at the wrong moment.
 */
using Harnow.Content;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class SpawnerTests
{
    private static DeririrSpawner Spawner => DeririrSpawner.instance;

    [Fact]
    public void ASlotNeverHoldsTwoPiecesWhateverInterruptsADelivery()
    {
        using var device = new Device().WithoutAds();
        device.Run(app =>
        {
            app.StartGame();
            Action restart = () => HarnowGameManager.instance.StartGame(false, false);
            // Setting the value is enough to start an exchange; it goes back to false by the time
            // the new set has landed.
            Action exchange = () => GameAssets.ExchangeModeActive.Value = true;
            foreach (var (first, second) in new[] { (restart, restart), (restart, exchange), (exchange, restart) })
            {
                // The second action comes at once, after 5 frames or after 35, to catch the first
                // one at different stages.
                foreach (var frames in (int[])[0, 5, 35])
                {
                    first();
                    app.Step(frames);
                    second();
                    app.FastForward(2.5f);
                    // Comparing the spawner's list with all pieces in the scene exposes any piece
                    // that an interrupted delivery left behind.
                    Assert.Equal(Spawner.SpawnedDeririrs, Scenes.FindAll<Deririr>());
                    Assert.Equal(3, Spawner.SpawnedDeririrs.Count);
                    Assert.False(GameAssets.ExchangeModeActive.Value || Spawner.IsSpawningNow);
                }
            }
        });
    }

    [Fact]
    public void ExchangedPiecesFallOutOfReachAndTheirEndLeavesTheNextSetAlone()
    {
        using var device = new Device().WithoutAds();
        device.Run(app =>
        {
            app.ResumeGame("", [Square3, Square3, Square3]);
            var block = PieceIn(1)!.deririrPieces[4];
            GameAssets.ExchangeModeActive.Value = true;
            // The pointer rests on the slot, yet the falling piece there can no longer be picked.
            app.Point(SlotCenter(1), isDown: false);
            Assert.Null(Scenes.Find<InputHandler>()!.GetClickedDeririr());
            app.Wait(1.6f);
            Assert.True(block.Transform.Position.Y < -5);

            // The new set is used up, and the next one drawn, just before the fallen pieces are destroyed.
            foreach (var piece in Spawner.SpawnedDeririrs) piece!.SceneObject.DestroyImmediately();
            Spawner.SpawnNewDeririrs(isWaitAnimation: true);
            // The copy is taken before the fallen pieces are destroyed, so it shows if their end
            // empties a slot of the new set.
            int[] drawn = [.. Spawner.SpawnedDeririrIndexes];
            app.WaitForPieces();

            Assert.False(block.Exists());
            Assert.Equal(drawn, Spawner.SpawnedDeririrIndexes);
        });
    }

    [Fact]
    public void ATapTurnsAPieceOnlyInRotationMode() => Story.Run(app =>
    {
        app.ResumeGame("", [Used, Bar2Across, Dot]);
        List<int> hints = [];
        // Each hint that goes on adds its slot's index; one that goes off adds nothing.
        foreach (var (i, slot) in Spawner.deririrSpawnPoints.Index())
            slot.isRotationTutorialActive.AddListener(isOn => hints.AddRange(isOn ? [i] : []));

        app.Tap(SlotCenter(1));
        app.Wait(0.5f);
        Assert.Equal(0, PieceIn(1)!.Transform.Angle);

        GameAssets.RotationModeActive.Value = true;
        // Slot 0 is empty and turning a dot changes nothing, so only the bar gets a hint.
        Assert.Equal([1], hints);
        app.Tap(SlotCenter(1));
        // The second tap follows without a wait and must not add a turn, since two quarter turns
        // would lay the bar flat again.
        app.Tap(SlotCenter(1));
        app.Wait(0.5f);
        Assert.True(GameAssets.RotationUsed.Value);
        app.DropPiece(1, 0, 0);
        Assert.Equal(Whole("#/#"), BoardNow);
    });

    [Fact]
    public void TheBombModePutsThePiecesAwayAndTheyReturnToTheBombedBoard() => Story.Run(app =>
    {
        app.ResumeGame(Chequered, [Bar2Across, Dot, Used]);
        GameAssets.BombModeActive.Value = true;
        app.Point(SlotCenter(0), isDown: false);
        Assert.Null(Scenes.Find<InputHandler>()!.GetClickedDeririr());

        Grid.instance.PlayRemoveEffectByBomb([Grid.instance.GridPieces[0]], CellCenter(0, 0));
        app.Wait(0.4f);
        GameAssets.BombModeActive.Value = false;

        // The bombed corner and the free cell beside it are the only two neighbours free in a row,
        // so the bar has one place.
        Assert.True(PieceIn(0)!.HasSingleSolution());
        // The 8 by 8 cells are all there is, so the removal effect has left no extra ones.
        Assert.Equal(64, Scenes.FindAll<GridPiece>().Count());
    });
}
