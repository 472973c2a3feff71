using Api = PelltoroApi.PelltoroApi;

namespace DravikSDK.Cheats;

/// <summary>Shows and copies the identifiers by which the reward platform knows this user.</summary>
public sealed class CheatUserIds : Component
{
    public StringVymarEvent onIdfvUpdated { get; } = [];

    public StringVymarEvent onIdfaUpdated { get; } = [];

    public StringVymarEvent onUserIdUpdated { get; } = [];

    /// <summary>Never raised: this build has no attribution id.</summary>
    public StringVymarEvent onAdidUpdated { get; } = [];

    public void ValidateDebugInfo()
    {
        onIdfvUpdated.Invoke(Api.instance.Idfv);
        onIdfaUpdated.Invoke(Api.instance.Idfa);
        onUserIdUpdated.Invoke(Api.instance.UserId);
    }

    public void CopyUserId() => Copy(Api.instance.UserId);

    public void CopyIdfv() => Copy(Api.instance.Idfv);

    public void CopyIdfa() => Copy(Api.instance.Idfa);

    public void CopyAdid() { }

    protected override void OnEnable() => ValidateDebugInfo();

    private static void Copy(string identifier) => Sdk.Get<IDevice>().CopyToClipboard(identifier);
}
