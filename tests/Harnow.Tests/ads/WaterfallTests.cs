/*
 * Follows the three interstitial loaders, ordered High, Medium, Default, through loading, failing
 * and showing. Faults and delays in the sandbox make single ad ids slow, silent or failing; the
 * tests then compare the requests that reached the SDK, the loaders' state and the id of the ad
 * shown. Request watchers have to be attached before StartAds, because the first requests go out
 * while the services start.
 */
using Harnow.Sandbox;
using Harnow.Sdks;
using RORid.AdNetworks;
using static Harnow.Tests.Advertising;

namespace Harnow.Tests;

public sealed class WaterfallTests
{
    /// <summary>
    /// A loader without an answer after 4 s lets the next one start, while its own request stays
    /// open. Medium, asked at 4 s, loads at 10 s, after Default was asked at 8 s, but ranks above
    /// it and is shown.
    /// </summary>
    [Fact]
    public void SlowLoadersHandOverAndTheBestLoadedOneIsShown() => Story.RunBare(app =>
    {
        var requests = WatchInterstitialRequests();
        var bids = new List<string>();
        ((HeaderBidding)Sdk.Get<IHeaderBiddingSdk>()).Requested += bid => bids.Add(bid.SlotId);
        app.StartAds($$$"""
            {"faults": {"mediation/load/{{{High}}}": "silent"}, "delays": {"mediation/load/{{{Medium}}}": 6},
             "remoteConfig": { {{{Unpaced}}} }}
            """);
        var start = Time.Real;
        app.Wait(30);

        // The silent one is asked once more after 15 s.
        Assert.Equal(
            [(High, 0), (Medium, 4), (Default, 8), (High, 15)],
            requests.Select(request => (request.Id, Math.Round(request.At - start))));
        // Four interstitial requests went out, yet the interstitial slot was bid for once.
        Assert.Equal(["sandbox-banner", "sandbox-interstitial", "sandbox-rewarded"], bids);

        Assert.True(app.TryInterstitial());
        Assert.Equal([Medium], app.Impressions("INTER", "ad_unit_name"));
    });

    [Fact]
    public void FailingLoadersAreDisabledAndComeBackTogether() => Story.RunBare(app =>
    {
        var requests = WatchInterstitialRequests();
        app.StartAds($$$"""
            {"faults": {"mediation/load/{{{High}}}": "failing"}, "delays": {"mediation/load": 0.5},
             "remoteConfig": { {{{Unpaced}}} }}
            """);
        for (var round = 0; round < 4; round++) Assert.True(app.TryInterstitial());
        app.Wait(10);
        // High fails in the first three loading rounds and is then disabled, so the last two
        // rounds begin with Medium. Default is not asked, because Medium loads each time.
        Assert.Equal(
            [High, Medium, High, Medium, High, Medium, Medium, Medium], requests.Select(request => request.Id));
        // A failure passes on at once, after the 0.5 s load, without waiting out the 4 s.
        Assert.InRange(requests[1].At - requests[0].At, 0.5, 0.6);
        Assert.Equal([true, false, false], Loaders.Select(loader => loader.IsDisabled));

        // With no fill the remaining loaders fail as well, after which High is enabled again.
        app.EditSandbox($$$"""{"adFill": false, "remoteConfig": { {{{Unpaced}}} }}""");
        Assert.True(app.TryInterstitial());
        app.WaitUntil(() => !Loaders[0].IsDisabled, withinSeconds: 60);

        app.EditSandbox($$$"""{"remoteConfig": { {{{Unpaced}}} }}""");
        Assert.True(app.TryInterstitial());
        app.WaitUntil(() => Loaders[0].IsLoaded);
    });

    [Fact]
    public void AFailedDisplayPassesToTheNextAdAndALostOneIsGivenUp() => Story.RunBare(app =>
    {
        app.StartAds($$$"""
            {"delays": {"mediation/load/{{{High}}}": 5}, "faults": {"mediation/show/{{{High}}}": "failing"},
             "remoteConfig": { {{{Unpaced}}} }}
            """);
        // High takes 5 s, so after 6 s both it and Medium are loaded, and Medium can step in when
        // High fails to show.
        app.Wait(6);
        Ads.ShowInterstitialStandard();
        app.WatchAd();
        Assert.Equal([Medium], app.Impressions("INTER", "ad_unit_name"));
        Assert.Equal(["standardInter"], app.Impressions("INTER", "Placement"));

        app.EditSandbox($$$"""{"faults": {"mediation/show": "silent"}, "remoteConfig": { {{{Unpaced}}} }}""");
        Assert.False(app.TryInterstitial());
        // The unit counts as showing although nothing opened; within 6 s it gives up and is ready
        // with another ad.
        Assert.True(Ads.IsShowingInterstitial());
        app.Wait(6);
        Assert.Equal(AdStatus.LOADED, Ads.interstitial!.Status);
    });

    [Fact]
    public void ALateFailureDownTheChainLeavesTheUnitLoaded() => Story.RunBare(app =>
    {
        app.StartAds($$$"""
            {"delays": {"mediation/load/{{{High}}}": 9},
             "faults": {"mediation/load/{{{Medium}}}": "silent", "mediation/load/{{{Default}}}": "failing"}}
            """);
        app.Wait(20);
        // Default, asked last, has failed once, but that must not overwrite the loaded state that
        // High brought at 9 s.
        Assert.Equal((true, 1), (Loaders[0].IsLoaded, Loaders[2].CountersFail));
        Assert.Equal(AdStatus.LOADED, Ads.interstitial!.Status);
    });

    [Fact]
    public void BeingOfflineIsNoFailureAndALimitOfZeroIsOne() => Story.RunBare(app =>
    {
        var requests = WatchInterstitialRequests();
        app.StartAds("""{"adFill": false, "remoteConfig": {"adloader_retries_limit": 0}}""");
        // High's second request shows that a limit of zero still lets loaders be tried and come
        // back.
        app.WaitUntil(() => requests.Count(request => request.Id == High) == 2, withinSeconds: 60);

        app.EditSandbox("""{"online": false}""");
        // Lets requests already under way finish before the list is cleared, so that the next
        // minute counts only new ones.
        app.FastForward(10);
        requests.Clear();
        app.FastForward(60);
        Assert.Empty(requests);
        Assert.All(Loaders, loader => Assert.Equal(0, loader.CountersFail));

        app.EditSandbox("{}");
        app.WaitUntil(Ads.IsInterstitialLoaded, withinSeconds: 6);
    });
}
