/*
 * Plays through the screens of the whole game: menu, pause, game over, high score, settings,
 * boosters and tutorial. The tests click controls by name, let frames pass and then compare the
 * state of GUIManager's screens, the board and the time scale. The layout test visits the screens
 * in several window sizes and hands each to Inspect, which checks shielding and position and
 * leaves the texts to InspectTexts. Label, WaitForPicture and HasBlock read scores and the
 * game-over screenshot.
 */
using Harnow.Content;
using QKLocalization;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class ScreenFlowTests
{
    private static GUIManager Gui => GUIManager.instance;

    [Fact]
    public void PauseStopsTimeAndRestartAndHomeLetItRunAgain() => Story.Run(app =>
    {
        app.ResumeGame("##", [Dot, Dot, Dot], score: 40);
        Assert.True(Gui.IsQuorvelBoosterPopupAllowed());
        app.Click("Pause");
        Assert.Equal(0, Time.Scale);
        app.Click("Resume");
        // A dot covers one cell and earns one point, which makes 41 of the 40 resumed with. That
        // the drop works at all shows that time runs again.
        app.DropPiece(0, 4, 4);
        app.WaitUntil(() => Label(Gui.inGameGUI, "Score") == "41");

        app.Click("Pause");
        app.Click("Restart");
        app.Step();
        Assert.Equal((1, Whole(""), "0"), (Time.Scale, BoardNow, Label(Gui.inGameGUI, "Score")));

        app.Click("Pause");
        app.Click("Home");
        app.Step();
        Assert.Equal((1, HarnowGameManager.GameState.menu), (Time.Scale, HarnowGameManager.instance.gameState));
        Assert.False(GameStateSerializer.HasToResumeGameState);
        Assert.False(Gui.IsQuorvelBoosterIconAllowed());
        // The best score of 41 outlives the restart that put the running score back to 0, and the
        // restarted game counts as the second one played.
        Assert.Equal(("41", "2"), (Gui.mainMenuGUI.highscoreText!.Value, Gui.mainMenuGUI.gamesPlayedText.Value));

        app.Click("Play");
        app.WaitForPieces();
        app.DropPiece(0, 1, 1);
        Assert.NotEqual(Whole(""), BoardNow);
    });

    [Fact]
    public void AGameOverThatArrivesUnderTheMenuIsDropped() => Story.Run(app =>
    {
        app.StartGame();
        app.Click("Pause");
        app.Click("Home");
        // The game over starts while the menu is up, and a new game begins before it can finish.
        // Four seconds later the pause button must still be reachable, so the stale game over has
        // not ended the new game.
        DeririrSpawner.instance.StartRoutine(HarnowGameManager.instance.GameOver(0));
        app.Click("Play");
        app.Wait(4);
        Assert.True(app.CanClick("Pause"));
    });

    [Fact]
    public void ALostGameShowsTheMessageThenItsBoardAndLeadsOn() => Story.Run(app =>
    {
        app.LoseGame(score: 70);
        var message = Gui.inGameGUI.noMoreMovesPopup;
        var path = new List<float>();
        // Notes the message's position in each frame until it goes away. The path must equal
        // itself in descending order, so the text never moves back to the right, and it must pass
        // exactly through 0. The number of frames times the frame length gives the whole showing,
        // 2 to 3 seconds.
        for (; message.IsLive; app.Step()) path.Add(message.noMoreMovesTextRect.AnchoredPosition.X);
        Assert.Equal(path.OrderDescending(), path);
        Assert.Contains(0, path);
        Assert.InRange(path.Count * App.FrameSeconds, 2, 3);

        var first = WaitForPicture(app);
        Assert.Equal("71", Label(Gui.gameOverGUI, "Score"));
        Assert.False(Gui.inGameGUI.IsLive);
        Assert.Equal((true, true, false), (HasBlock(first, 0, 1), HasBlock(first, 7, 7), HasBlock(first, 7, 0)));

        app.Click("PlayAgain");
        app.WaitForPieces();
        Assert.Equal(Whole(""), BoardNow);
        // This game ends with an empty board, so its picture can be told from the first one.
        DeririrSpawner.instance.StartRoutine(HarnowGameManager.instance.GameOver(0));
        app.WaitUntil(() => Gui.gameOverGUI.IsLive, withinSeconds: 30);
        // The preview has to stay off until the new picture is there, or the old board would be
        // seen. The empty corner at 7, 7 proves that the picture is new, and the first texture
        // must have been destroyed by then.
        Assert.False(Gui.gameOverGUI.screenshotPreviewImage.Enabled);
        Assert.False(HasBlock(WaitForPicture(app), 7, 7));
        Assert.False(first.Exists());

        app.Click("Home");
        app.Click("Play");
        app.WaitForPieces();
    });

    [Fact]
    public void TheScoreCountsUpAndANewBestIsAnnouncedOnceFromTheSecondGameOn() => Story.Run(app =>
    {
        app.StartGame();
        var popup = Gui.inGameGUI.highscorePopup;
        ScoreHandler.instance.increaseScore(500);
        app.Wait(0.3f);
        // The label runs after the real score: 0.3 seconds after the jump to 500 it is about
        // halfway.
        Assert.InRange(int.Parse(Label(Gui.inGameGUI, "Score")), 200, 300);
        // The first game has no earlier best to beat, so nothing is announced.
        Assert.False(popup.IsLive);

        app.StartGame();
        Assert.Equal("0", Label(Gui.inGameGUI, "Score"));
        // One point above the best of 500 is enough. The popup is still up after 3.2 seconds and
        // gone by 3.5.
        ScoreHandler.instance.increaseScore(501);
        app.Wait(3.2f);
        Assert.True(popup.IsLive);
        app.Wait(0.3f);
        Assert.False(popup.IsLive);

        app.StartGame();
        ScoreHandler.instance.increaseScore(502);
        Assert.False(popup.IsLive);

        // Playing again keeps the scene, and with it the popup that has been used.
        HarnowGameManager.instance._GameOver();
        app.Click("PlayAgain");
        app.WaitForPieces();
        ScoreHandler.instance.increaseScore(503);
        app.Wait(0.3f);
        Assert.False(popup.IsLive);

        // Clearing the mark lets the popup show again, so the game over catches it in the middle
        // of its showing; the next game must not inherit it.
        popup.ResetShown();
        popup.PopUp();
        HarnowGameManager.instance._GameOver();
        app.StartGame();
        Assert.False(popup.IsLive);
    });

    [Fact]
    public void SettingsAreRememberedAndThePauseScreenShowsTheSameSwitches()
    {
        using var device = new Device();
        device.Run(app =>
        {
            foreach (var control in (string[])["Settings", "Music", "Language", "Українська", "Close"])
                app.Click(control);
        });
        device.Run(app =>
        {
            app.StartGame();
            app.Click("Pause");
            app.Step();
            Assert.True(app.Shows("Продовжити"));
            // The middle switch is the music, turned off in the first run; the two others were
            // left alone and stay on.
            Assert.Equal(
                [true, false, true], Gestures.ReachableControls.OfType<Toggle>().Select(toggle => toggle.IsOn));
        });
    }

    /// <summary>
    /// An upright window, a narrower one and a wide one: the ratios of width to height are about
    /// 0.56, 0.44 and 1.78.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 900)]
    [InlineData(1280, 720)]
    public void EveryScreenKeepsToItsRoomShieldsWhatIsUnderItAndFitsEveryLanguage(int width, int height) =>
        Story.Run(app =>
        {
            Screen.Resize(width, height);
            app.WaitForGameScene();
            Inspect(app, Gui.mainMenuGUI);
            app.Click("Settings");
            Inspect(app, Gui.mainMenuGUI.settingsWindow);
            app.Click("Close");
            app.Click("Help");
            Inspect(app, Gui.tutorialGUI);
            app.Click("GotIt");
            Assert.True(Gui.tutorialGUI.tutorialShown());

            // Seven nines make a very wide score, a hard case for the check that texts fit.
            app.ResumeGame("", [Dot, Dot, Dot], score: 9_999_999);
            app.Click("Pause");
            Inspect(app, Gui.pauseGUI);
            app.Click("Close");
            InspectBoostersAndTutorial(app);
            app.LoseGame(score: 9_999_999);
            Inspect(app, Gui.inGameGUI.noMoreMovesPopup);
            app.WaitUntil(() => app.CanClick("NoThanks"));
            Inspect(app, Gui.oneMoreChancePanel!);
            app.Click("NoThanks");
            WaitForPicture(app);
            Inspect(app, Gui.gameOverGUI);
        });

    private static void InspectBoostersAndTutorial(App app)
    {
        foreach (var button in (string[])["Bomb", "Rotation"])
        {
            app.Click(button);
            InspectTexts(app);
            // The second click leaves the booster mode again, so the next button starts from the
            // plain board.
            app.Click(button);
        }

        foreach (var show in Booster.All.Select(booster => booster.ShowGetMore).Append(GameAssets.ShowNoAds))
        {
            show.Raise();
            // Single also demands that just one view is visible, so a popup that failed to close
            // would be noticed in the next round.
            Inspect(app, Scenes.FindAll<DravikSDK.UI.ScreenView>().Single(view => view.IsVisible));
            app.Click("Close");
        }

        app.Click("Tutorial");
        var tutorial = TutorialManager.Instance!;
        foreach (var lesson in tutorial.tutorialsSettings)
        {
            // Brings up what a lesson shows on completion without playing it, so that those texts
            // are measured too.
            tutorial.canvas.ActivateOnCompletedElements(true, lesson);
            InspectTexts(app);
            app.Click("Next");
        }
    }

    private static void Inspect(App app, Component screen)
    {
        // Lets the opening animation end, since positions are measured below.
        app.Wait(0.4f);
        var own = screen.SceneObject.SelfAndDescendants(includeInactive: false).ToList();
        Assert.All(Gestures.ReachableControls.Where(control => control.SceneObject.Scene != Scenes.Overlay),
            control => Assert.Contains(control.SceneObject, own));
        // Presses on the first piece's slot and just inside the view's far corner. The screen must
        // swallow both, so the pointer never counts as down for the game; the release far outside
        // keeps it from clicking anything.
        foreach (var point in (Vector3[])[SlotCenter(0), new(Camera.Main.View.Max - new Vector2(0.01f), 0)])
        {
            app.Point(point, isDown: true);
            Assert.False(Pointer.IsDown);
            app.Point(new Vector3(100), isDown: false);
        }

        foreach (var node in own.Where(node => node.Get<Control>() is not null || node.Name == "Panel"))
        {
            // The area is compared in world units, so the same limits serve each window size.
            var area = node.Rect.Area.Transformed(node.Transform.ToWorld);
            Assert.True(area is { X: > -2.8f, Y: > -4.1f, Max: { X: < 2.8f, Y: < 5 } }, $"{node.Name} lies at {area}");
        }

        InspectTexts(app);
    }

    private static void InspectTexts(App app)
    {
        // Going backwards ends on the first enabled language, and the steps that follow continue
        // in that one.
        foreach (var language in LanguageController.languagesEnabled.Reverse())
        {
            LanguageController.ChangeLanguage(language);
            app.Step();
            Assert.All(Gestures.LiveTexts, text => Assert.True(text.Fits, text.Value));
        }
    }

    /// <summary>
    /// Several nodes carry texts, so the one wanted is found through the ScoreText below the named
    /// node.
    /// </summary>
    private static string Label(Component screen, string name) =>
        screen.SceneObject.SelfAndDescendants().First(node => node.Name == name).GetInChildren<ScoreText>()!
            .SceneObject.Get<Text>()!.Value;

    private static Texture WaitForPicture(App app)
    {
        app.WaitUntil(() => Gui.gameOverGUI.screenshotPreviewImage.IsLive, withinSeconds: 30);
        return (Texture)Gui.gameOverGUI.screenshotPreviewImage.Sprite!;
    }

    private static bool HasBlock(Texture picture, int row, int column)
    {
        // Projects the cell's centre through the camera that took the picture, which gives the
        // pixel to look at; a strong green there counts as a block.
        var pixel = ScreenshotShareManager.instance.screenshotCamera.WorldToScreen(CellCenter(row, column));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y).G > 0.6f;
    }
}
