namespace Harnow.Sandbox;

/// <summary>Puts a local stand-in in the place of every outside service.</summary>
public static class StandIns
{
    public static void Provide(Platform platform)
    {
        SandboxFile.Check();
        Scenes.Overlay.Add("Sandbox").Add(new SandboxClock());

        var api = new WebApi();
        Network.Connect(api, () => SandboxFile.Settings.Online);

        Sdk.Provide<IVibrator>(new Vibrator());
        Sdk.Provide<ILinkOpener>(new LinkOpener(platform.Browser));
        Sdk.Provide<INativeDialogs>(new NativeDialogs());
        Sdk.Provide<ICloudSdk>(new CloudServices());
        Sdk.Provide<IMessagingSdk>(new Messaging());
        Sdk.Provide<IRemoteConfigSdk>(new RemoteConfig());
        Sdk.Provide<ISharingPlugin>(new SharingPlugin());
    }
}
