/*
 * Plays the coin booster from the offer to the end of the booster, using the logo button, the
 * pop-up and the rewarded ad as a player would. Play starts a story with the experiment's
 * parameters, which are the seconds of play before the offer and the seconds the booster lasts.
 * Begin waits on the menu until the logo may open and then starts a game, and TakeOffer watches
 * the ad to its end. Booster, Logo and the properties beside them read the singletons anew at each
 * use, which matters in stories that reload the scene.
 */
using Harnow.Content;
using Pelltoro;
using Pelltoro.Logo;
using QKLocalization;
using RORid.AdNetworks;
using static Harnow.Tests.OutsideWorld;

namespace Harnow.Tests;

public sealed class CoinBoosterTests
{
    private static VX_CoinBooster Booster => VX_CoinBooster.Instance!;

    private static VX_LogoButton Logo => VX_LogoButton.Instance!;

    private static string LogoText => Logo.LogoText._text.Value;

    private static bool IsOfferOpen => Booster._boosterPopUp.IsPopUpActive;

    [Fact]
    public void TheOfferComesOnceAfterUndisturbedPlay() => Play("10,90", app =>
    {
        Begin(app);
        // Six of the ten seconds are used up here. The pause, rotation mode and a held piece then
        // last eleven seconds each, so any one of them would open the offer if its time counted.
        app.FastForward(6);
        app.Click("Pause");
        app.FastForward(11);
        app.Click("Resume");
        GameAssets.RotationModeActive.Value = true;
        app.FastForward(11);
        GameAssets.RotationModeActive.Value = false;
        app.Point(Playing.SlotCenter(0), isDown: true);
        app.FastForward(11);
        app.Point(Playing.SlotCenter(0), isDown: false);
        Assert.False(IsOfferOpen);

        // The clock stood still and did not restart, so the remaining four seconds are enough.
        app.WaitUntil(() => IsOfferOpen, withinSeconds: 4.1f);
        app.Wait(1.9f);
        Assert.True(app.Shows("BOOST YOUR EARNINGS\nFOR 1 MINUTES"));
        var ownControls = Gestures.ReachableControls.Where(control => control.SceneObject.Scene != Scenes.Overlay);
        // After 1.9 seconds accepting is still the sole choice; the button to deny comes later.
        Assert.Equal("TakeOffer", Assert.Single(ownControls).Name);
        app.Point(Playing.SlotCenter(0), isDown: true);
        // The open pop-up keeps the pointer from picking up the piece beneath it.
        Assert.False(GameAssets.IsDragging.Value);
        app.Point(Playing.SlotCenter(0), isDown: false);
        Assert.False(Logo.IsShown);

        app.Click("DenyOffer");
        app.Wait(4.9f);
        // The timer of the early interstitials stays paused for a while after the offer closes.
        // The fifteen seconds that follow let it run again and also exceed the ten after which a
        // second offer would come.
        Assert.True(EarlyInters.instance.TimerPaused);
        app.FastForward(15);
        Assert.False(EarlyInters.instance.TimerPaused || IsOfferOpen);
        Assert.Equal(BoosterState.Disabled, Booster.ViewUpdater.BoosterState);
    });

    [Fact]
    public void AWholeVideoEarnsABoosterThatCountsDownOnTheLogo() => Play("120,30", app =>
    {
        Begin(app);
        app.Click("LogoButton");
        app.Click("TakeOffer");
        // Closing the ad early earns nothing, so the logo must still invite and the booster must
        // be off.
        app.Click("CloseAd");
        // This one comes too soon after the first for the ads to answer it.
        Booster._boosterPopUp.ShowRewardedAds();
        app.Wait(1);
        app.Click("LogoButton");
        Assert.False(Booster.IsBoosterActive);
        Assert.Equal("Boost coins", LogoText);

        TakeOffer(app);
        Assert.True(app.Shows("Booster is on!"));
        Assert.Equal("120,30", (string?)app.CloudReports("Booster_Clicked")[^1]["parameters"]!["parameters"]);
        app.Wait(4.5f);
        // 30 minus 4.5 leaves 25.5 seconds, shown as whole seconds rounded down.
        Assert.Equal("00:25", LogoText);
        // With a booster running, the logo repeats the confirmation instead of opening the offer.
        app.Click("LogoButton");
        Assert.True(Booster._confirmAnimation.IsActive && !IsOfferOpen);

        app.FastForward(16.5f);
        // About nine seconds are left, which is inside the expiring phase where the text fades.
        Assert.Equal(BoosterState.Expiring, Booster.ViewUpdater.BoosterState);
        Assert.InRange(Logo.LogoText._canvas.Alpha, 0.2f, 0.5f);
        app.FastForward(9.1f);
        Assert.Equal(("Boost coins", 1, false), (LogoText, Logo.LogoText._canvas.Alpha, Booster.IsBoosterActive));
    });

    [Fact]
    public void TheOfferAndItsBoosterOutliveTheScene() => Play("120,900", app =>
    {
        Begin(app);
        app.ReloadScene();
        app.Click("LogoButton");
        TakeOffer(app);
        app.Click("Pause");
        Assert.False(app.CanClick("LogoButton"));
        app.Click("Home");
        app.ReloadScene();
        // A running booster brings the logo to the menu, where Begin found it hidden without one.
        app.WaitUntil(() => app.CanClick("LogoButton") && app.CanClick("Play"));

        app.Click("Play");
        app.Click("LogoButton");
        Assert.True(Booster._confirmAnimation.IsActive);
        // 15 minutes less up to ten seconds, so the countdown went on through both scenes instead
        // of starting again.
        Assert.StartsWith("14:5", LogoText);
        // The experiment's answer also outlives the scene and is not requested a second time.
        Assert.Single(app.RequestsTo(ExperimentTests.Path));
    });

    /// <summary>
    /// The two ways back into a game are playing again directly and going through the menu.
    /// </summary>
    [Theory]
    [InlineData("PlayAgain")]
    [InlineData("Home", "Play")]
    public void TheOfferStillComesAfterTheGameOverScreen(params string[] buttons) => Play("20,900", app =>
    {
        Begin(app);
        app.LoseGame();
        app.Click("NoThanks");
        foreach (var button in buttons) app.Click(button);
        app.WaitForPieces();
        app.WaitUntil(() => app.CanClick("LogoButton"));

        app.WaitUntil(() => IsOfferOpen, withinSeconds: 20);
        TakeOffer(app);
        app.WaitUntil(() => app.CanClick("LogoButton") && LogoText.StartsWith("14:5"));
    });

    [Fact]
    public void TheOfferDoesNotCoverOneMoreChance() => Play("1,900", app =>
    {
        Begin(app);
        app.LoseGame();
        app.WaitUntil(() => GUIManager.instance.oneMoreChancePanel!.IsLive);
        // Three seconds would be ample for an offer due after one second of play.
        app.Wait(3);
        Assert.False(IsOfferOpen);
    });

    [Fact]
    public void EveryTextFitsInEveryLanguage() => Play("120,900", app =>
    {
        Begin(app);
        var invitations = new HashSet<string>();
        foreach (var language in LanguageController.languagesEnabled)
        {
            LanguageController.languageSelected = language;
            app.Click("LogoButton");
            invitations.Add(LogoText);
            // The confirmation and the late deny button are forced into view so that their texts
            // are measured too.
            Booster._confirmAnimation.ShowFor(1);
            Booster._boosterPopUp.IsDenyButtonActive = true;
            app.Step(2);
            Assert.Empty(Gestures.LiveTexts.Where(text => !text.Fits).Select(text => text.Value));
            // 900 seconds are announced as 15 minutes.
            Assert.True(app.Shows(LocalizationController.GetLocalizedString("offer.description").Replace("{0}", "15")));
            app.Click("DenyOffer");
        }

        // The set drops repeated texts, so a language falling back on another's invitation would
        // lower the count.
        Assert.Equal(5, invitations.Count);
    });

    /// <summary>
    /// A lone parameter makes the experiment ready but not on. Begin is not used here, since it
    /// waits until the logo may open.
    /// </summary>
    [Fact]
    public void WithOneParameterThereIsNoOffer() => Play("1", app =>
    {
        app.StartGame();
        app.FastForward(10);
        Assert.True(Booster.CoinBoosterFeatureFlag.IsReady);
        Assert.False(Booster.IsPopUpShown || Logo.IsShown);
    });

    private static void Play(string parameters, Action<App> story) =>
        RunIn($$"""{"coinBooster": "{{parameters}}"}""", story);

    // Time on the menu brings neither the logo nor the offer.
    private static void Begin(App app)
    {
        app.WaitForGameScene();
        app.WaitUntil(() => Booster.CanOpenLogoForBooster());
        // Eleven seconds exceed the ten of the shortest full story, so counted menu time would
        // show up as an open offer.
        app.FastForward(11);
        Assert.False(Logo.IsShown || IsOfferOpen);
        app.StartGame();
    }

    private static void TakeOffer(App app)
    {
        app.Click("TakeOffer");
        app.Click("FinishAd");
        // The reward arrives some steps after the ad is closed.
        app.WaitUntil(() => Booster.IsBoosterActive);
    }
}
