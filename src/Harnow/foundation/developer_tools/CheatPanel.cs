using RORid.RemoteConfig;
using Api = PelltoroApi.PelltoroApi;

namespace DravikSDK.Cheats;

/// <summary>Sums up the device, the ad units and the reward platform's view of the user, for a bug report.</summary>
public sealed class CheatPanel : Component
{
    private string _debugInfo = "";

    public StringVymarEvent onDebugInfoContentChanged { get; } = [];

    public void ValidateDebugInfo()
    {
        _debugInfo = string.Join('\n', Lines()) + '\n';
        onDebugInfoContentChanged.Invoke(_debugInfo);
    }

    public void CopyDebugInfoToClipboard() => Sdk.Get<IDevice>().CopyToClipboard(_debugInfo);

    protected override void OnEnable() => ValidateDebugInfo();

    private static IEnumerable<string> Lines()
    {
        var device = Sdk.Get<IDevice>();
        yield return "=== DEBUG INFO ===";
        yield return $"App version: {Application.Version}";
        yield return $"Device:{DeviceInfo.Model}";
        yield return $"OS: {device.OperatingSystem}";
        yield return $"Device ID: {device.UniqueIdentifier}";
        yield return $"Graphics: {device.GraphicsDeviceName}";

        yield return "====== Ads ======";
        if (AdNetworksManager.instance is { } ads)
        {
            yield return $"AdUnit RV: {ads.rewarded?.Identifier}";
            yield return $"AdUnit Inter: {ads.interstitial?.Identifier}";
            yield return $"AdUnit Banner: {ads.banner?.Identifier}";
        }

        yield return "====== PelltoroApi ======";
        if (Api.instance is { } api)
        {
            yield return $"IDFV: {api.Idfv}";
            yield return $"IDFA: {api.Idfa}";
            yield return $"UserID: {api.UserId}";
            yield return $"Is HT: {api.IsHighlyTrustedUser}";
            yield return $"AdVariant: {api.StatusResponse?.adVariant}";
            yield return $"ApiBaseURL:  {api.ApiBaseUrl}";
            yield return $"IsPermissionsGranted: {PushController.instance?.IsPermissionsGranted() ?? false}";
            yield return $"Token: {FirebaseMessagingController.instance?.Token}";
        }

        yield return "=== PelltoroRemoteConfig ===";
        if (PelltoroRemoteConfig.instance is not { } variables) yield break;
        foreach (var (key, value) in variables.GetAllValues()) yield return $"{key}: {value}";
    }
}
