/*
 * Checks the rewarded video and the banner through the ads manager, against a sandbox that plays
 * the ad networks. The video tests cover payment, the state of the buttons that offer a video, and
 * the lock of about three seconds after an ad; the banner tests cover showing and hiding, the cap
 * and the place below the game. Some tests start only the services, and others play the real game
 * where its buttons or layout matter.
 */
using Harnow.Content;
using Pelltoro;
using RORid.AdNetworks;
using static Harnow.Tests.Advertising;
using static Harnow.Tests.OutsideWorld;

namespace Harnow.Tests;

public sealed class AdFormatTests
{
    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEndAndAnswersOnce() => Story.RunBare(app =>
    {
        app.StartAds();
        // The label holds for one impression: the list at the end has "shop" once and then empty
        // entries.
        Ads.SetMessageImpression(AdUnitType.rewarded_video, "shop");
        foreach (var (sandbox, play, isPaid) in new (string, Action, bool)[]
        {
            ("{}", () => CloseAfter(5.1f), true),
            ("{}", () => CloseAfter(4.8f), false),
            ("{}", () => { app.Step(); app.LeaveAndReturn(seconds: 60); CloseAfter(1); }, false),
            ("""{"faults": {"mediation/show": "failing"}}""", () => { }, false),
        })
        {
            app.EditSandbox(sandbox);
            app.WaitUntil(() => Ads.RewardedVideoLoaded() && Ads.IsCanShowAds);
            var results = new List<bool>();
            Ads.ShowRewardedVideo(results.Add, placement: "bomb");
            // Comes while the first request is still being served, so it must not add a second
            // result.
            Ads.ShowRewardedVideo(results.Add, placement: "double click");
            play();
            app.Wait(1);
            Assert.Equal([isPaid], results);
        }

        Assert.Equal(["shop", "", ""], app.Impressions("REWARDED", "CalledFrom"));
        // Of the four cases the last shows no ad and only the first is watched long enough, hence
        // 3 shows and 1 reward.
        Assert.Equal((3, 1), (Ads.rewarded!.CounterShow.ValueSession, Ads.rewarded.CounterRewards.ValueSession));

        void CloseAfter(float seconds)
        {
            app.Step();
            // Game time must stand still while the ad is open, though the wait goes on.
            var gameTime = Time.Game;
            app.Wait(seconds);
            Assert.Equal((true, gameTime), (Application.IsPaused, Time.Game));
            app.Click("CloseAd");
        }
    });

    [Fact]
    public void AWatchButtonIsUsableOnlyWhileAVideoCanBeShown() => Story.RunBare(app =>
    {
        var canvas = Scenes.Active.AddRect("Canvas").AsCanvas(0);
        var spinner = canvas.AddRect("Spinner");
        var button = canvas.AddRect("Watch", 0, 0, 200, 80).AddButton(Sprite.Flat, () => Ads.ShowRewardedVideo(null));
        button.SceneObject.Add(new RewardedButtonSetter { isChangeAplha = true, _loadingIndicator = spinner });
        app.Step();
        Assert.Equal((false, 0.5f, true), State());

        app.StartAds();
        app.Click("Watch");
        app.WatchAd();
        // Together with the 0.4 seconds below this brackets the lock: the button is still locked
        // after 2.8 seconds and usable by 3.2.
        app.Wait(2.8f);
        Assert.Equal((false, 0.5f, true), State());
        app.Wait(0.4f);
        Assert.Equal((true, 1, false), State());

        (bool, float, bool) State() => (button.Interactable, button.Image!.Color.A, spinner.IsActive);
    });

    [Fact]
    public void TheGamesVideoButtonsAreLockedWhileNoVideoCanBeShown() =>
        RunIn("""{"coinBooster": "120,30"}""", app =>
        {
            app.WaitForGameScene();
            app.WaitUntil(() => VX_CoinBooster.Instance!.CanOpenLogoForBooster());
            app.StartGame();
            // A video must be loaded first, or the buttons would be locked for want of one and the
            // lock after an ad would go untested.
            app.WaitForVideo();
            IsLockedAfterAVideo(app, "TakeOffer", () => app.Click("LogoButton"));
            app.Click("DenyOffer");
            IsLockedAfterAVideo(app, "Watch", Booster.All[0].ShowGetMore.Raise);
            app.Click("Close");
            IsLockedAfterAVideo(app, "OneMoreChance", () => app.LoseGame());
        });

    [Fact]
    public void TheQuestionsThatAreAskedInEveryFrameAllocateNothing() => Story.RunBare(app =>
    {
        app.StartAds();
        // Waits until the answers are as wanted, and lets the first calls make their one-time
        // allocations before the measurement.
        app.WaitUntil(Ask);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The result must be true: a false term would end the chain early and leave the questions
        // after it unmeasured.
        var answer = Ask();
        Assert.Equal((0, true), (GC.GetAllocatedBytesForCurrentThread() - before, answer));

        static bool Ask() => !Ads.IsInterstitialLoadedAndReady("midgame") && Ads.IsInterstitialLoaded()
            && Ads.RewardedVideoLoaded() && Ads.IsCanShowAds;
    });

    [Fact]
    public void TheBannerFollowsTheWishAndGoesAtItsCap() => Story.RunBare(app =>
    {
        AdnetworksSettings.i.settings.banner.isShowBannerOverlay = true;
        app.StartAds("""{"remoteConfig": {"adShowCap_banner": 2}}""");
        Assert.False(Ads.IsBannerShowing());
        app.WaitUntil(Ads.IsBannerShowing);
        Assert.Equal((true, true), Seen());

        Ads.HideBanner();
        // These 130 seconds out of sight add no impression, so the list below still has one entry.
        app.FastForward(130);
        Assert.Equal((false, false), Seen());
        Ads.ShowBanner();
        Assert.Equal((true, true), Seen());
        Assert.Equal(["0.0004"], app.Impressions("BANNER", "value"));

        // The same time in sight brings the count to the cap of 2, after which ShowBanner puts
        // nothing up.
        app.FastForward(130);
        Ads.ShowBanner();
        Assert.Equal((false, false), Seen());

        static (bool Banner, bool Strip) Seen() =>
            (IsOnScreen("Banner"), BannerOverlay.instance.SceneObject.Children.Single().IsActive);
    });

    [Fact]
    public void HidingABannerThatHasNoStripBuildsNone() => Story.RunBare(app =>
    {
        app.StartAds();
        app.WaitUntil(Ads.IsBannerShowing);
        Ads.HideBanner();
        app.Wait(1);
        Assert.DoesNotContain(Gestures.AllObjects, node => node.Name == "ImageBannerOverlay");
    });

    [Fact]
    public void TheBannerAndItsStripStayBelowTheGameInAnyWindow() => Story.Run(app =>
    {
        AdnetworksSettings.i.settings.banner.isShowBannerOverlay = true;
        app.StartGame();
        app.WaitUntil(Ads.IsBannerShowing);
        var scaler = Gestures.AllObjects.Single(node => node.Name == "BannerOverlayCanvas").Get<CanvasScaler>();
        Assert.Equal(
            (CanvasScaleMode.ConstantPixelSize, Screen.Size, 100f),
            (scaler?.ScaleMode, scaler?.ReferenceResolution, scaler?.ReferencePixelsPerUnit));
        foreach (var (width, height) in new[] { (540, 960), (400, 900), (1280, 720), (300, 1000), (1080, 1920) })
        {
            Screen.Resize(width, height);
            app.Step(3);
            var card = Scenes.Overlay.Roots.Single(root => root.Name == "Banner").Children[0].Rect;
            var strip = Gestures.AllObjects.Single(node => node.Name == "ImageBannerOverlay").Rect;
            var (cardArea, stripArea) = (card.Area.Transformed(card.ToWorld), strip.Area.Transformed(strip.ToWorld));
            // The upper edge must lie at least 0.5 above the bottom of the view, so that the
            // banner can be seen, and no higher than -4.1, so that it stays below the game.
            Assert.InRange(cardArea.Max.Y, Camera.Main.View.Y + 0.5f, -4.1f);
            Assert.Equal(cardArea.Max.Y, stripArea.Max.Y, 0.01f);
            Assert.Equal(Screen.Size, scaler!.SceneObject.Rect.SizeDelta);
        }
    });

    // For three seconds after any full-screen ad, no video may come.
    private static void IsLockedAfterAVideo(App app, string button, Action open)
    {
        open();
        app.WaitUntil(() => app.CanClick(button));
        // Called directly and not through the button, which would also act on the offer; this way
        // the screen stays open and its button can be watched.
        Ads.ShowRewardedVideo(null);
        app.WatchAd();
        Assert.False(app.CanClick(button));
        app.Wait(2.8f);
        Assert.False(app.CanClick(button));
        app.WaitUntil(() => app.CanClick(button), withinSeconds: 2);
    }
}
