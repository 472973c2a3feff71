/*
 * Wires up the sandbox at startup. Provide first checks the settings file and adds the clock, then
 * creates one WebApi, connects the network to it and maps the reward and ad endpoints onto it. The
 * remaining calls register an implementation for each SDK interface, some built with the
 * platform's callbacks.
 */
namespace Harnow.Sandbox;

/// <summary>Puts a local stand-in in the place of every outside service.</summary>
public static class StandIns
{
    public static void Provide(Platform platform)
    {
        SandboxFile.Check();
        Scenes.Overlay.Add("Sandbox").Add(new SandboxClock());

        var api = new WebApi();
        // The setting is passed as a function, so the network can ask for its current value.
        Network.Connect(api, () => SandboxFile.Settings.Online);
        RewardPlatform.Map(api);

        Sdk.Provide<IConsentSdk>(new ConsentPlatform());
        Sdk.Provide<IIdentifierPlugin>(new IdentifierPlugin());
        Sdk.Provide<IIdentitySdk>(new IdentityProvider());
        Sdk.Provide<IAdTargetingSdk>(new TargetingNetwork());
        Sdk.Provide<IPublisherIdsSdk>(new PublisherIdsNetwork());
        // This too is a function, called again at each listing.
        Sdk.Provide<INetworkInterfaces>(new NetworkInterfaces(platform.NetworkInterfaces));
        Sdk.Provide<ITrackingPermission>(new NoTrackingPermission());

        Sdk.Provide<IDevice>(new DesktopDevice(platform.Clipboard));
        Sdk.Provide<IPackageManager>(new PackageManager());
        Sdk.Provide<IInAppReview>(new InAppReview());
        // NotificationCenter is a component: it must hang on a scene object for its load, frame,
        // pause and quit methods to run.
        Sdk.Provide<INotificationCenter>(Scenes.Overlay.Add("Notifications").Add(new NotificationCenter()));

        // The ad endpoints share the WebApi that the network was connected to above.
        AdEndpoints.Map(api);
        Sdk.Provide<IMediationSdk>(new Mediation());
        Sdk.Provide<IHeaderBiddingSdk>(new HeaderBidding());
        Sdk.Provide<IAppOpenAdSdk>(new AppOpenAds());
        Sdk.Provide<IAudioAdSdk>(new AudioAds());
        Sdk.Provide<ISocialSdk>(new Social());

        Sdk.Provide<ILinkOpener>(new LinkOpener(platform.Browser));
        Sdk.Provide<IVibrator>(new Vibrator());
        Sdk.Provide<INativeDialogs>(new NativeDialogs());
        Sdk.Provide<ICloudSdk>(new CloudServices());
        Sdk.Provide<IMessagingSdk>(new Messaging());
        Sdk.Provide<IRemoteConfigSdk>(new RemoteConfig());
        Sdk.Provide<ICloudAnalyticsSdk>(new CloudAnalytics());
        Sdk.Provide<IGameAnalyticsSdk>(new GameAnalytics());
        Sdk.Provide<IProductAnalyticsSdk>(new ProductAnalytics());
        Sdk.Provide<ISharingPlugin>(new SharingPlugin());
    }
}
