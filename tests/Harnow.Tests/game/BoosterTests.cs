/*
 * Plays the bomb, rotation and exchange boosters through clicks and drags, then compares the
 * board, the charges left and whether the pieces are live. Boards are written from the top row
 * down, with '#' for a filled cell and '/' between rows; Whole completes the shortened form for
 * comparison with BoardNow. Charges lists bomb, rotation and exchange in that order. The later
 * tests cover earning charges by video and the way open boosters hold back interstitial ads.
 */
using Harnow.Content;
using static Harnow.Tests.Boosting;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class BoosterTests
{
    private const string BombHint = "Drag the bomb", RotationHint = "Tap a piece";

    [Fact]
    public void ABombAimsFliesBackFromEmptyCellsAndIsChargedForOneExplosion() => Story.Run(app =>
    {
        app.ResumeGame("####/#.#./....#", [Dot, Dot, Dot], score: 10);
        app.Click("Bomb");
        var bomb = Scenes.Find<BombBoosterView>()!;
        Assert.Equal((true, false), (app.Shows(BombHint), PieceIn(0)!.IsLive));
        Assert.False(app.CanClick("Rotation") || app.CanClick("Exchange"));

        // The pointer is held off the centre of the cell, so the distance check proves that the
        // aim snaps to the cell and does not follow the pointer.
        var pointer = app.HoldBomb(CellCenter(5, 5) + new Vector3(0.2f, -0.1f, 0));
        Assert.True(bomb.aimWidget.IsActive);
        Assert.True(Vector3.Distance(CellCenter(5, 5), bomb.aimWidget.Transform.Position) < 0.01f);
        // This point lies off the board: the aim must vanish, and letting go here must send the
        // bomb home.
        app.Point(pointer = new Vector3(0, -4.5f, 0), isDown: true);
        app.Step(2);
        Assert.False(bomb.aimWidget.IsActive);
        app.Point(pointer, isDown: false);
        // A tap on the bomb on its way back, once above the booster buttons, asks for a second return: refused.
        app.Step(6);
        app.Tap(bomb.centerDeririrPiece.Transform.Position);
        app.ExpectProblem("OnReturnToSpawnPointRoutine is already running!");
        app.Wait(0.3f);
        // The bomb's resting place is the middle slot.
        Assert.True(Vector3.Distance(SlotCenter(1), bomb.centerDeririrPiece.Transform.Position) < 0.01f);
        app.Click("Bomb");
        // Two openings without an explosion so far have cost nothing.
        Assert.Equal(((2, 2, 2), true), (Charges, PieceIn(0)!.IsLive));

        app.Click("Bomb");
        app.DropBomb(1, 1);
        // The bomb clears rows and columns 0 to 2: three blocks in row 0 and two in row 1. One
        // point each takes the score from 10 to 15, and the blocks in columns 3 and 4 survive.
        Assert.Equal((Whole("...#//....#"), 15), (BoardNow, PreferenceStore.GetInt("LAST_SCORE")));
        Assert.Contains(app.LogLines, line => line.Contains("vibrat", StringComparison.OrdinalIgnoreCase));
        // A second drag right after the explosion must neither clear anything nor take another
        // charge, and the pieces must be live again once the mode has ended.
        app.Point(CellCenter(1, 1), isDown: true);
        for (var frame = 0; frame < 12; frame++) app.Point(CellCenter(4, 4), isDown: true);
        app.Point(CellCenter(4, 4), isDown: false);
        app.Wait(0.5f);
        Assert.Equal((Whole("...#//....#"), (1, 2, 2), true), (BoardNow, Charges, PieceIn(0)!.IsLive));

        app.Click("Bomb");
        Assert.Equal((true, false), (bomb.IsLive, app.Shows(BombHint)));
    });

    [Fact]
    public void ABombReleasedOnItsSlotSparesTheBoardYetReachesItsCorners() => Story.Run(app =>
    {
        // Rows 6 and 7 are filled in columns 2 to 5, so a release on the slot wrongly taken for a
        // bottom cell would show on the board.
        const string Board = "#......#//////..####../#.####.#";
        app.ResumeGame(Board, [Dot, Dot, Dot]);
        app.Click("Bomb");
        app.Point(SlotCenter(1), isDown: true);
        app.Wait(1);
        app.Point(SlotCenter(1), isDown: false);
        app.Wait(1);
        Assert.Equal(Whole(Board), BoardNow);

        app.DropBomb(7, 0);
        app.Wait(1);
        app.Click("Bomb");
        app.DropBomb(0, 7);
        // At a corner the bomb's three by three area is cut to two by two. The bomb on (7,0)
        // removes the block in that corner, the one on (0,7) its own, and the rest stays.
        Assert.Equal(Whole("#//////..####../..####.#"), BoardNow);
    });

    [Fact]
    public void OneChargePaysForAllTurnsUntilTheModeGoesOffHoweverItDoes() => Story.Run(app =>
    {
        app.ResumeGame("", [Used, Bar2Across, Bar5Across]);
        Booster.Rotation.Count.Value = 3;
        app.Click("Rotation");
        Assert.Single(Gestures.LiveTexts, text => text.Value.StartsWith(RotationHint, StringComparison.Ordinal));
        app.Click("Rotation");
        // Switching the mode on and off without turning a piece is free.
        Assert.Equal(3, Charges.Rotation);

        // The bomb hides the piece in the middle of its second turn.
        app.Click("Rotation");
        app.TurnPiece(1);
        app.Tap(SlotCenter(2));
        app.Step(5);
        // Leaves rotation while the second piece is still turning, then opens and closes the bomb
        // mode, which must not undo or double that turn.
        foreach (var button in (string[])["Rotation", "Bomb", "Bomb"]) app.Click(button);
        app.DropPiece(2, 0, 0);
        // The bar of five now stands upright in column 0, so its interrupted turn counted as one
        // full quarter. Two pieces were turned for one charge, 3 to 2.
        Assert.Equal((Whole("#/#/#/#/#"), 2), (BoardNow, Charges.Rotation));

        app.Click("Rotation");
        Assert.False(app.Shows(RotationHint));
        // This bar of two was already turned in the previous round. A second quarter lays it flat
        // again, which is why it fills columns 3 and 4 of row 0.
        app.TurnPiece(1);
        app.DropPiece(1, 0, 3);
        app.WaitForPieces();
        Assert.Equal((Whole("#..##/#/#/#/#"), 1), (BoardNow, Charges.Rotation));

        app.Click("Rotation");
        app.TurnPiece(0);
        // A reload also ends the mode, and the turn made before it must still be paid for: 1 to 0.
        app.ReloadScene();
        Assert.Equal((0, false), (Charges.Rotation, Booster.Rotation.Mode.Value));
    });

    [Fact]
    public void AnExchangeIsChargedAtOnceAndItsFallingPiecesLeaveTheNewSetAlone() => Story.Run(app =>
    {
        app.ResumeGame("", [Dot, Used, Dot]);
        app.Click("Exchange");
        Assert.Equal(1, Charges.Exchange);
        // Clicked again while the exchange is still running; the charge count at the end shows
        // that this takes nothing more.
        app.Click("Exchange");
        app.WaitUntil(() => !Booster.Exchange.Mode.Value);
        var indexes = string.Join(',', DeririrSpawner.instance.SpawnedDeririrIndexes);
        // Gives the old pieces time to finish falling. If one of them cleared its slot on the way
        // out, the indexes or their saved copy would differ from those taken before the wait.
        app.Wait(2);
        Assert.DoesNotContain(Used, DeririrSpawner.instance.SpawnedDeririrIndexes);
        Assert.Equal((indexes, 1), (PreferenceStore.GetString("SPAWNED_DERIRIRS_STATE"), Charges.Exchange));
    });

    [Fact]
    public void ASetThatArrivesInBombModeStaysHiddenUntilTheModeGoesOff() => Story.Run(app =>
    {
        app.ResumeGame("#######", [Dot, Used, Used]);
        // The last piece of the set completes row 0, so a new set is due. The bomb is opened
        // before that set arrives.
        app.DropPiece(0, 0, 7);
        app.Click("Bomb");
        app.WaitForPieces();
        Assert.DoesNotContain(DeririrSpawner.instance.SpawnedDeririrs, piece => piece!.IsLive);
        app.Click("Bomb");
        Assert.All(DeririrSpawner.instance.SpawnedDeririrs, piece => Assert.True(piece!.IsLive));
    });

    [Fact]
    public void OnlyAVideoWatchedToItsEndEarnsChargesAndTheyOutlastAReloadAndARestart()
    {
        using var device = new Device().With(
            "preferences.json", """{"ints": {"BOMB_BOOSTER_COUNT": 0, "ROTATION_BOOSTER_COUNT": 0}}""");
        device.Run(app =>
        {
            app.StartGame();
            app.ReloadScene();
            // The rows build on each other: closing the video early leaves the bomb at 0, watching
            // it to the end gives 1, and rotation then gains 2. Exchange keeps its 2 throughout.
            foreach (var (booster, offer, ending, charges) in new[]
            {
                ("Bomb", "get one more", "CloseAd", (0, 0, 2)),
                ("Bomb", "get one more", "FinishAd", (1, 0, 2)),
                ("Rotation", "get 2 more", "FinishAd", (1, 2, 2)),
            })
            {
                app.WaitForVideo();
                app.Click(booster);
                Assert.True(app.Shows(offer));
                app.Wait(0.5f);
                app.Click("Watch");
                app.Click(ending);
                app.WaitUntil(() => app.CanClick("Pause"));
                Assert.Equal((charges, false), (Charges, Booster.All.Any(each => each.Mode.Value)));
            }
        });
        // The same device is started again, so the charges can only come from what the first run
        // saved.
        device.WithoutAds().Run(app =>
        {
            app.StartGame();
            Assert.Equal((1, 2, 2), Charges);
            // Without charges a click opens the offer instead of the booster; with no ads to
            // watch, it can only be closed.
            Booster.Exchange.Count.Value = 0;
            app.Click("Exchange");
            app.Wait(0.5f);
            Assert.True(app.CanClick("Close") && !app.CanClick("Watch"));
            app.Click("Close");
            Assert.Equal((0, true), (Charges.Exchange, app.CanClick("Pause")));
        });
    }

    [Fact]
    public void WithTheRemoteFlagBoostersTheirOfferTheTutorialAndOneMoreChanceHoldInterstitialsBack() =>
        Story.Run(app =>
        {
            app.EditSandbox("""{"remoteConfig": {"improved_inters_ab_test": true}}""");
            app.StartGame();
            app.WaitForVideo();
            // Makes the Exchange click in the loop open the offer, which is closed with "Close".
            Booster.Exchange.Count.Value = 0;
            foreach (var (open, close) in new[] { ("Bomb", "Bomb"), ("Exchange", "Close"), ("Tutorial", "Skip") })
            {
                app.Click(open);
                Assert.False(AdNetworksManager.instance.IsAdsAllowed(), open);
                // Switching the flag off while the screen stays open shows that the flag, and
                // nothing else, holds the ads back. It is restored before closing so that the last
                // check runs under it.
                GameAssets.ImprovedIntersAbTestActive.Value = false;
                Assert.True(AdNetworksManager.instance.IsAdsAllowed(), open);
                GameAssets.ImprovedIntersAbTestActive.Value = true;
                app.Wait(0.3f);
                if (open == "Tutorial") app.FinishLesson();
                app.Click(close);
                Assert.True(AdNetworksManager.instance.IsAdsAllowed(), close);
            }

            app.LoseGame();
            app.WaitUntil(() => app.CanClick("NoThanks"));
            Assert.False(AdNetworksManager.instance.IsAdsAllowed());
        });

    /// <summary>
    /// The first letter is raised and the rest kept. A single letter has no rest, and an empty or
    /// missing name leaves the bare prefix.
    /// </summary>
    [Theory]
    [InlineData("rotation", "boosterRotation")]
    [InlineData("x", "boosterX")]
    [InlineData("", "booster")]
    [InlineData(null, "booster")]
    public void ThePlacementIsNamedAfterTheBooster(string? name, string placement) =>
        Assert.Equal(placement, BoosterGetMoreScreen.GetRewardedPlacement(name));
}
