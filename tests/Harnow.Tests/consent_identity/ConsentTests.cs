/*
 * Follows consent from the region's rules through the prompt to what the game, its SDKs and the
 * servers are told. The stories play out in different regions, and those that need remembered
 * choices run the game twice on one Device, whose folder carries the state over. Consent holds the
 * resulting flags, and Gate sends its sanity check after consent is settled, so the tests use that
 * request to see what left the phone. One bare story checks how services are classified.
 */
using Harnow.Sdks;
using static Harnow.Tests.ConsentStories;
using static Harnow.Tests.OutsideWorld;

namespace Harnow.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void OutsideBothRegionsEverythingIsAcceptedWithoutAPrompt() => Story.Run(app =>
    {
        // Both callbacks are registered before consent is ready, and must run in the order of
        // registration.
        List<int> order = [];
        Consent.ExecuteOnReady(() => order.Add(1));
        Consent.ExecuteOnReady(() => order.Add(2));
        Assert.Equal("", Consent.GetConsentDataParamsUrl());

        app.WaitUntil(() => Gate.isTestPassed);

        Assert.Equal([1, 2], order);
        Assert.False(Sdk.Get<IConsentSdk>().IsInitialized);
        Assert.True(Consent is { IsConsentPelltoro: true, IsConsentLiveramp: true, IsCPPAOptedOut: false });
        // Accepting everything without a prompt does not make a lookup by vendor number succeed.
        Assert.False(Consent.GetConsentByVendorID(97));
        var check = Assert.Single(app.RequestsTo(SanityCheck));
        // The whole query is compared, so the order of the parameters matters as well as their
        // values.
        Assert.Equal(
            $"package=com.dravik.harnow&gameVersion={Application.Version}&gaid={AdvertisingId}"
            + $"&user_id={Ids.UserId}&idfv={Ids.AppSetId}&c_adv=true",
            check.RawQuery);
        Assert.Equal("false", check.Headers["vd"]);
    });

    [Fact]
    public void EuropeAsksOnceAndAfterARefusalTheAdvertisingIdGoesNowhere()
    {
        // The tolerated VPN and the unified id add to the requests and events that carry identifiers.
        using var device = new Device().With(
            "sandbox.json",
            """
            {"region": "gdpr", "vpn": true, "remoteConfig": {"vpn_check_skip": true, "unified_id_enabled": true}}
            """);
        var advertisingId = "";
        device.Run(app =>
        {
            app.WaitUntil(() => app.CanClick("RefuseAll"));
            app.Wait(1);
            Assert.False(Consent.IsConsentSet);
            Assert.All(Gestures.LiveTexts, text => Assert.True(text.Fits, text.Value));
            app.Click("RefuseAll");
            PlayWithoutTheAdvertisingId(app);
            advertisingId = AdvertisingId;
        });
        // The second run starts from the stored refusal: the helper checks that no prompt returns,
        // and the phone's id must be the same as before.
        device.Run(app =>
        {
            PlayWithoutTheAdvertisingId(app);
            Assert.Equal(advertisingId, AdvertisingId);
        });

        // The id may be kept on the phone, but in one file. A copy in saved events, logs or queued
        // requests would add another name to this list.
        var holders = Directory.GetFiles(device.Folder, "*", SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file).Contains(advertisingId));
        Assert.Equal(["identifiers.json"], holders.Select(Path.GetFileName));
    }

    [Fact]
    public void TheUserCanChooseByServiceAndChangeTheirMind() => RunIn("""{"region": "gdpr"}""", app =>
    {
        var changes = 0;
        Consent.OnConsentChanged += () => changes++;
        app.Click("Pelltoro GmbH");
        app.Click("Envelope partner");
        app.Click("SaveChoices");
        // Saving three clicks' worth of choices must raise a single change.
        app.WaitUntil(() => changes == 1);
        Assert.True(Consent is { IsConsentSet: true, IsConsentPelltoro: true, IsConsentLiveramp: true });
        Assert.True(Consent is { IsConsentAds: false, IsConsentAmazon: false, IsConsentFacebook: false });
        Assert.True(Consent.GetConsentByVendorName("envelope"));
        // Ids.Gaid depends on consent, unlike AdvertisingId. It is filled here although
        // IsConsentAds is false, and is empty after the full refusal below.
        Assert.Equal(AdvertisingId, Ids.Gaid);

        Answer("AcceptAll");
        Assert.True(Consent is { IsConsentAds: true, IsConsentAmazon: true, IsConsentFacebook: true });

        Answer("RefuseAll");
        Assert.True(Consent is { IsConsentAds: false, IsConsentLiveramp: false });
        Assert.Equal("", Ids.Gaid);

        void Answer(string button)
        {
            // The count is taken before the sheet opens, so the wait ends on a change made by this
            // answer and not by an earlier one.
            var before = changes;
            Consent.OnClickPrivacyButton();
            app.Click(button);
            app.WaitUntil(() => changes > before);
        }
    });

    [Fact]
    public void CaliforniaIsNotAskedButCanOptOutForGood()
    {
        using var device = new Device().With("sandbox.json", """{"region": "california"}""");
        // The first run shows that California starts with everything accepted. The second proves
        // that the opt-out was stored: it withdraws IsConsentLiveramp but leaves IsConsentAds on.
        device.Run(app =>
        {
            app.WaitUntil(() => Consent.IsConsentSet);
            Assert.True(Consent is { IsConsentAds: true, IsConsentLiveramp: true, IsCPPAOptedOut: false });
            Consent.OnClickCPPAButton();
            app.Click("DoNotSell");
            app.Click("SaveChoices");
        });
        device.Run(app =>
        {
            app.WaitUntil(() => Consent.IsConsentSet);
            Assert.True(Consent is { IsConsentAds: true, IsConsentLiveramp: false, IsCPPAOptedOut: true });
        });
    }

    [Fact]
    public void AFailingConsentPlatformIsTriedUntilItAnswers() =>
        RunIn("""{"region": "gdpr", "faults": {"consent": "failing"}}""", app =>
        {
            app.FastForward(8);
            Assert.True(Consent is { IsConsentSet: false, IsConsentPelltoro: false });
            // The gate must not contact the server while consent is undecided.
            Assert.Empty(app.RequestsTo(SanityCheck));

            app.EditSandbox("""{"region": "gdpr"}""");
            app.Click("AcceptAll");
            app.WaitUntil(() => Gate.isTestPassed);
        });

    [Fact]
    public void AServiceIsClassifiedByNameThenTemplateThenPartOfItsNameAndElseCountsAsAds() => Story.RunBare(_ =>
    {
        (string Name, string Template, bool IsAds)[] cases =
        [
            ("Firebase", "r7rvuoyDz", false),
            ("Firebase Ads", "r7rvuoyDz", true),
            ("Admob Statistics", "42vRvlulK96R-F", false),
            ("PELLTORO Ltd", "other", false),
            ("Unheard Of", "other", true),
            ("Unheard Of", "", true),
        ];
        Assert.All(cases, service => Assert.Equal(
            service.IsAds,
            UserCentricsController.instance.GetDataProvider(new(service.Name, service.Template, false, false)).isAds));
    });

    /// <summary>
    /// Plays far enough for ads, the gate and the score report to have sent their requests, then
    /// searches them for the id. Both runs of the refusal test use it, the second without any click
    /// on the prompt.
    /// </summary>
    private static void PlayWithoutTheAdvertisingId(App app)
    {
        app.WaitUntil(() => AdNetworksManager.Initialized);
        app.ResumeGame("#######.", [Playing.Dot, Playing.Dot, Playing.Dot]);
        app.DropPiece(0, 0, 7);
        app.FastForward(10);

        // Without this check the search below could pass simply because too little had been sent.
        Assert.Contains(app.Requests, request => request.Path.StartsWith("webhooks/game-score"));
        Assert.Equal(false, Told<IMediationSdk>("hasUserConsent"));
        Assert.False(app.CanClick("RefuseAll"));
        // A missing or invalid id would make the search meaningless.
        Assert.True(UserIdController.IsIdValid(AdvertisingId));
        Assert.Equal("false", app.RequestsTo(SanityCheck)[0].Query["c_adv"]);
        Assert.All(app.Requests, request => Assert.DoesNotContain(
            AdvertisingId, request.RawQuery + request.Body + string.Concat(request.Headers.Values)));
    }
}
