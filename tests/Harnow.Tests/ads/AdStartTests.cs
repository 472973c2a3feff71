/*
 * Checks what happens between the start of the services and the first ad: consent and the remote
 * gate, the source of the ad unit ids, the choice between one interstitial unit and several, and
 * the ad-free time of a first launch. The tests read the options handed to the kits and the
 * reports sent to the cloud. Two of them start the app several times on one Device, whose stored
 * data carries over from run to run.
 */
using Harnow.Sandbox;
using Harnow.Sdks;
using RORid.AdNetworks;
using static Harnow.Tests.Advertising;

namespace Harnow.Tests;

public sealed class AdStartTests
{
    [Fact]
    public void NoAdIsAskedForBeforeConsentAndTheGate() => Story.RunBare(app =>
    {
        app.EditSandbox("""{"region": "gdpr", "delays": {"webApi/get/sanityCheck": 3}}""");
        var requests = WatchInterstitialRequests();
        var social = (Social)Sdk.Get<ISocialSdk>();
        AppInit.InitializeServices();
        // The consent question stays open for 30 seconds, ten times the delay of the gate, so only
        // the missing answer holds the ads back.
        app.FastForward(30);

        bool? isWatched = null;
        Ads.ShowInterstitialNoTimers("", () => Assert.Fail("A dropped request has no callback."));
        Ads.ShowRewardedVideo(result => isWatched = result);
        app.WaitUntil(() => app.Shows(AdsUtils.MESSAGE_ADS_NOT_READY));
        // Fails on null as well, so it also proves that the callback was called.
        Assert.False(isWatched);
        app.Tap(Gestures.CenterOf(Gestures.LiveTexts.Single(text => text.Value == "Ok").SceneObject));

        app.Click("RefuseAll");
        // The gate takes 3 seconds and is still silent 2.5 seconds after the answer, so an answer
        // alone does not start the ads.
        app.Wait(2.5f);
        Assert.False(Ads.IsAdsAllowed());
        Assert.DoesNotContain("adUnitIds", MediationSdk.Options);
        Assert.Empty(requests);

        app.WaitUntil(Ads.IsBannerShowing);
        Assert.True(Ads.IsAdsAllowed());
        Assert.Equal((false, false), (MediationSdk.Options["hasUserConsent"], social.Options["autoLogAppEvents"]));

        UserConsentController.instance.OnClickPrivacyButton();
        app.Click("AcceptAll");
        app.Wait(1);
        Assert.Equal((true, true), (MediationSdk.Options["hasUserConsent"], social.Options["advertiserIdCollection"]));

        app.LeaveAndReturn(seconds: 5);
        Assert.Equal(2, app.SandboxLines("social.jsonl").Count);
    });

    [Fact]
    public void IdsComeFromThePlatformThenFromTheFileThenFromTheShippedSettings() => Story.RunBare(app =>
    {
        app.StartAds();
        // In the second case the high id equals Default, and the repeated id is listed once. When
        // only the adUnitIds request fails or returns garbage, Medium and Default remain; when the
        // whole web API is garbage or the app is offline, the shipped id is used.
        foreach (var (sandbox, expected) in new (string, string[])[]
        {
            ("{}", [High, Medium, Default]),
            ($$$"""{"adUnitIds": {"interstitial_high_ad_unit_id": "{{{Default}}}"}}""", [Default, Medium]),
            ("""{"faults": {"webApi/get/adUnitIds": "failing"}}""", [Medium, Default]),
            ("""{"faults": {"webApi/get/adUnitIds": "garbage"}}""", [Medium, Default]),
            ("""{"faults": {"webApi": "garbage"}}""", ["shipped"]),
            ("""{"faults": {"webApi": "garbage"}}""", ["shipped"]),
            ("""{"online": false}""", ["shipped"]),
        })
        {
            app.EditSandbox(sandbox);
            var remote = new RemoteAdUnitsInitializer();
            app.WaitUntil(() => remote.IsReady);
            var settings = new AdNetworksSettings { interstitial = { identifierAndroid = "shipped" } };
            Assert.Equal(expected, remote.ApplySettings(settings).interstitial.Identifiers);
        }
    });

    [Fact]
    public void SeveralIdsStartAWaterfallAndItsEndIsReportedOnce()
    {
        using var device = new Device();
        device.RunBare(app =>
        {
            app.StartAds();
            Assert.IsType<MaxAdsInterstitialMultiAdUnit>(Ads.interstitial);
            Assert.Equal<object?>(
                new[] { "house-banner", High, Medium, Default, "house-rewarded" }, MediationSdk.Options["adUnitIds"]);
            Assert.Equal($"{High}, {Medium}", MediationSdk.Options["disable_b2b_ad_unit_ids"]);
            Assert.Single(app.CloudReports("dynamic_ads"));
        });

        const string SwitchedOff = """{"remoteConfig": {"ads_dynamic_ad_units_enabled": false}}""";
        foreach (var sandbox in new[] { SwitchedOff, $"{{{OneId}}}" })
        {
            device.With("sandbox.json", sandbox).RunBare(app =>
            {
                app.StartAds();
                Assert.IsType<MaxAdsInterstitialAdUnit>(Ads.interstitial);
                Assert.Null(MediationSdk.Options["adUnitIds"]);
                // The list covers the earlier runs too: the switched-off run adds "false", and the
                // run with one id adds nothing, as the outcome has not changed.
                Assert.Equal(["true", "false"], app.CloudReports("dynamic_ads").Select(line => (string?)line["value"]));
            });
        }
    }

    [Fact]
    public void OnboardingSparesTheFirstLaunchAndLabelsTheUser()
    {
        using var device = new Device().With("sandbox.json", $$$"""
            {"adVariant": "V", "remoteConfig": {"ad_free_time": 60, {{{Unpaced}}}}}
            """);
        device.RunBare(app =>
        {
            app.StartAds();
            app.FastForward(50);
            Assert.False(app.TryInterstitial());
            app.FastForward(10);
            Assert.True(app.TryInterstitial());
        });

        device.With("sandbox.json", $$$"""{"remoteConfig": {"ad_free_time": 60, {{{Unpaced}}}}}""").RunBare(app =>
        {
            app.StartAds();
            // The ad-free time is still set to 60 seconds but no longer applies on the second
            // launch.
            Assert.True(app.TryInterstitial());
            app.LeaveAndReturn(seconds: 601);
            // The sandbox of this launch names no variant, so the V in the later labels comes from
            // what the device kept.
            Assert.Equal(
                ["ad_config_V", "OnboardedWithad_config_V", "OnboardedWithad_config_V"],
                app.CloudReports("ad_configuration").Select(line => (string?)line["value"]));
        });
    }
}
