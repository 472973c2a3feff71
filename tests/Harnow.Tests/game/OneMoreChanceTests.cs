/*
 * Covers the offer to continue a lost game by watching a video: its countdown, the ways it ends,
 * and the conditions for making it. A test loses a game, waits for the offer, clicks through it
 * and then looks at Panel and IsFinal to see whether the game goes on or is over. The countdown
 * lasts eight seconds, which explains the waits of 7.5 and 9 seconds. A video has to be ready
 * before the loss, or the game ends without an offer.
 */
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class OneMoreChanceTests
{
    private static OneMoreChanceController Controller => OneMoreChanceController.instance;

    /// <summary>
    /// Looked up on each use, because a scene reload would leave a stored panel out of date.
    /// </summary>
    private static OneMoreChancePanel Panel => GUIManager.instance.oneMoreChancePanel!;

    private static bool IsFinal => GUIManager.instance.gameOverGUI.IsLive;

    [Fact]
    public void TheCountdownCannotRunOutUnderTheVideoAndTheSecondLossIsFinal() => Story.Run(app =>
    {
        app.StartGame();
        // Each round reloads the scene, which the controller outlives.
        for (var round = 0; round < 2; round++)
        {
            LoseAndWaitForOffer(app);
            // Half a second of the countdown is left when the video opens, so the 20 seconds that
            // follow would end the game if it kept running.
            app.Wait(7.5f);
            app.Click("OneMoreChance");
            app.FastForward(20);
            app.WatchAd();
            app.Wait(1);
            Assert.Equal((false, false, false), (HarnowGameManager.instance.IsGameOver, IsFinal, Panel.IsLive));
            // Columns 1 to 5 of rows 1 to 5 are empty: reviving clears the five by five area
            // around (3,3), as PuzzleModel.Revive does.
            Assert.Equal("###.#.#./.......#/#.....#./.......#/#.....#./.......#/#.#.#.#./.#.#.#.#", BoardNow);

            app.WaitForVideo();
            // Loses the same game again directly, without having to fill the board.
            DeririrSpawner.instance.StartRoutine(HarnowGameManager.instance.GameOver(0));
            // Waits for either outcome, so an unwanted second offer fails the next check at once.
            app.WaitUntil(() => IsFinal || Panel.IsLive);
            Assert.True(IsFinal);
        }
    });

    [Theory]
    [InlineData("PlayAgain")]
    [InlineData("Home Play")]
    public void TheGameAfterAFinalLossHasItsBoostersTutorialLogoAndChance(string way) => Story.Run(app =>
    {
        app.StartGame();
        LoseAndWaitForOffer(app);
        app.Click("OneMoreChance");
        app.WatchAd();
        app.WaitForVideo();
        DeririrSpawner.instance.StartRoutine(HarnowGameManager.instance.GameOver(0));
        // "Home Play" is two clicks, one after the other.
        foreach (var button in way.Split(' ')) app.Click(button);

        app.WaitForPieces();
        // Puts blocks within reach of the bomb on (1,1), since a bomb that hits nothing is not
        // charged.
        app.DropPiece(0, 0, 0);
        app.Click("Bomb");
        app.DropBomb(1, 1);
        app.Click("Rotation");
        app.TurnPiece(1);
        foreach (var button in (string[])["Rotation", "Exchange", "Tutorial"]) app.Click(button);
        app.FinishLesson();
        foreach (var button in (string[])["Skip", "LogoButton", "DenyOffer"]) app.Click(button);
        Assert.Equal((1, 1, 1), Boosting.Charges);

        DeririrSpawner.instance.StartRoutine(HarnowGameManager.instance.GameOver(0));
        // The new game has its chance back, although the previous one had used it.
        app.WaitUntil(() => app.CanClick("OneMoreChance"));
    });

    [Fact]
    public void DecliningWaitingAndClosingTheVideoEarlyAllEndTheGameOnce() => Story.Run(app =>
    {
        app.StartGame();
        // The empty list means clicking nothing and letting the countdown run out.
        foreach (var clicks in (string[][])[["NoThanks"], [], ["OneMoreChance", "CloseAd"]])
        {
            LoseAndWaitForOffer(app);
            var (board, failures, start) = (BoardNow, 0, Time.Game);
            Assert.Equal(("8", 1), (Panel._textCounter!.Value, MathF.Round(Panel._imageCounter.FillAmount)));
            // Set once the offer is up, so that this loss is counted here and any revival fails
            // the test.
            Controller.SetCallbacks(() => Assert.Fail("Revived"), () => failures++);
            foreach (var button in clicks) app.Click(button);
            app.WaitUntil(() => !Panel.IsLive);
            Assert.Equal(clicks is [] ? 8 : 0, Math.Round(Time.Game - start));
            // Nine seconds outlast the countdown, so a timer left running would raise the failures
            // to 2. The chance is still 1 because none of these ways out spends it.
            app.FastForward(9);
            Assert.Equal((1, board, 1), (failures, BoardNow, Controller.chancesAvailable));
        }
    });

    [Fact]
    public void WhileAVideoIsAwaitedOnlyDecliningEndsTheOffer() => Story.Run(app =>
    {
        app.StartGame();
        LoseAndWaitForOffer(app);
        // Silenced only now, because the offer itself needed a working video.
        app.EditSandbox("""{"faults": {"all": "silent"}}""");
        app.Click("OneMoreChance");
        app.Step();
        Assert.False(app.CanClick("OneMoreChance"));
        app.FastForward(9);
        Assert.Equal((true, false), (Panel.IsLive, IsFinal));
        app.Click("NoThanks");
        Assert.True(IsFinal);
    });

    [Fact]
    public void EachNumberOfTheCountdownStandsUntilItsSecondHasPassedInFull() => Story.Run(app =>
    {
        app.StartGame();
        app.WaitForVideo();
        app.LoseGame();
        // Frames of a sixteenth of a second add up exactly, so the countdown passes exactly through its seconds.
        var shown = new Dictionary<float, string>();
        for (var frame = 0; frame < 500 && !(shown.Count > 0 && !Panel.IsLive); frame++)
        {
            app.Step(1, 1 / 16f);
            // The key is the elapsed time worked out from the fill: a fill of 0.875 over 8 seconds
            // gives 1.
            if (Panel.IsLive) shown[(1 - Panel._imageCounter.FillAmount) * Panel.timeWait] = Panel._textCounter!.Value;
        }

        // A number changes just after a full second, not on it: at 1 the text is still "8", at
        // 1.0625 it is "7". The last "1" stands up to 8, and zero is never among the sampled
        // texts.
        Assert.Equal(
            ["8", "8", "8", "7", "2", "1", "1"], new[] { 0, 0.0625f, 1, 1.0625f, 7, 7.0625f, 8 }.Select(t => shown[t]));
        Assert.Equal(8, shown.Keys.Max());
        Assert.True(IsFinal);
    });

    /// <summary>
    /// Without a video the chance remains but no offer is made. A remote value of 98 is taken as it
    /// is, whereas 99 becomes 999.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, true)]
    [InlineData("""{"adFill": false}""", 1, false)]
    [InlineData("""{"remoteConfig": {"continue_per_round": 0}}""", 0, false)]
    [InlineData("""{"remoteConfig": {"continue_per_round": 98}}""", 98, true)]
    [InlineData("""{"remoteConfig": {"continue_per_round": 99}}""", 999, true)]
    public void TheOfferNeedsAVideoAndARemotelySetChance(string sandbox, int chances, bool isOffered)
    {
        using var device = new Device().With("sandbox.json", sandbox);
        device.Run(app =>
        {
            app.LoseGame();
            Assert.Equal(chances, Controller.chancesAvailable);
            app.WaitUntil(() => IsFinal || Panel.IsLive);
            Assert.Equal((isOffered, !isOffered), (Panel.IsLive, IsFinal));
        });
    }

    private static void LoseAndWaitForOffer(App app)
    {
        // Must precede the loss, because the offer is made only when a video is available.
        app.WaitForVideo();
        app.LoseGame();
        app.WaitUntil(() => app.CanClick("OneMoreChance"));
    }
}
