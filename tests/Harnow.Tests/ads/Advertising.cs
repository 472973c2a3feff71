using Harnow.Sandbox;
using Harnow.Sdks;
using RORid.AdNetworks;

namespace Harnow.Tests;

/// <summary>The ad layer and its stand-ins, as the stories see them.</summary>
public static class Advertising
{
    public const string High = "house-inter-high", Medium = "house-inter-medium", Default = "house-inter-default";

    /// <summary>Remote values under which an interstitial may come at any time.</summary>
    public const string Unpaced = "\"first_inter_delay\": 0, \"inter_delay\": 0";

    /// <summary>A key of sandbox.json that leaves the platform's answer one interstitial id.</summary>
    public const string OneId =
        "\"adUnitIds\": {\"interstitial_high_ad_unit_id\": \"\", \"interstitial_medium_ad_unit_id\": \"\"}";

    public static AdNetworksManager Ads => AdNetworksManager.instance;

    public static Mediation MediationSdk => (Mediation)Sdk.Get<IMediationSdk>();

    public static IReadOnlyList<AdLoader> Loaders => ((MaxAdsInterstitialMultiAdUnit)Ads.interstitial!).rotator.Loaders;

    public static bool IsAdOpen => IsOnScreen("FullScreenAd");

    public static bool IsOnScreen(string name) => Scenes.Overlay.Roots.Any(root => root.Name == name && root.IsActive);

    /// <summary>From now on, collects the interstitial requests that reach the SDK, each with its real time.</summary>
    public static List<(string Id, double At)> WatchInterstitialRequests()
    {
        List<(string, double)> requests = [];
        ((AdFormat)MediationSdk.Interstitial).Requested += id => requests.Add((id, Time.Real));
        return requests;
    }

    extension(App app)
    {
        /// <summary>Starts the services of a bare story in this outside world, and waits for the ads.</summary>
        public void StartAds(string? sandbox = null)
        {
            if (sandbox is not null) app.EditSandbox(sandbox);
            AppInit.InitializeServices();
            app.WaitUntil(() => AdNetworksManager.Initialized);
        }

        /// <summary>Watches the next full-screen ad to its end, and lets the app hear of it.</summary>
        public void WatchAd()
        {
            app.Click("FinishAd");
            app.Step(2);
        }

        /// <summary>Asks for an interstitial as soon as one is loaded, and watches it if it comes.</summary>
        public bool TryInterstitial(string placement = "standardInter")
        {
            app.WaitUntil(Ads.IsInterstitialLoaded);
            app.Step();
            Ads.ShowInterstitial("", placement);
            if (!IsAdOpen) return false;
            app.WatchAd();
            return true;
        }

        /// <summary>One parameter of each impression of a format, as the analytics file has it.</summary>
        public List<string?> Impressions(string format, string parameter) =>
        [
            .. app.CloudReports("ad_impression").Select(line => line["parameters"]!)
                .Where(parameters => (string?)parameters["ad_format"] == format)
                .Select(parameters => parameters[parameter]?.ToString()),
        ];
    }
}
