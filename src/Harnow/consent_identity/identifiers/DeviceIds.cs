namespace Harnow;

/// <summary>The phone's advertising id.</summary>
public sealed class GaidUserId : UserIdBase
{
    private readonly UserIdAndroidPluginManager _bridge;

    public GaidUserId(UserIdAndroidPluginManager bridge)
    {
        _bridge = bridge;
        bridge.OnSubmitGaid += Succeed;
        bridge.OnSubmitGaidError += OnError;
    }

    public override void Dispose()
    {
        _bridge.OnSubmitGaid -= Succeed;
        _bridge.OnSubmitGaidError -= OnError;
    }

    protected override void Ask() => _bridge.GetGaid();

    private void OnError(string message) => Fail("Error retrieving gaid: " + message);
}

/// <summary>The id that the apps of one publisher share on a phone.</summary>
public sealed class AppsetUserId : UserIdBase
{
    private readonly UserIdAndroidPluginManager _bridge;

    public AppsetUserId(UserIdAndroidPluginManager bridge)
    {
        _bridge = bridge;
        bridge.OnSubmitAppSetId += Succeed;
        bridge.OnSubmitAppSetIdError += OnError;
    }

    public override void Dispose()
    {
        _bridge.OnSubmitAppSetId -= Succeed;
        _bridge.OnSubmitAppSetIdError -= OnError;
    }

    protected override void Ask() => _bridge.GetAppSetId();

    private void OnError(string message) => Fail("Error: retrieving AppSetId: " + message);
}
