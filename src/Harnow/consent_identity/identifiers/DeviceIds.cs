/*
 * Two getters that differ in the bridge call they make and the pair of events they listen to.
 * Retrieve in the base class calls Ask, and the answer comes back through the bridge's events to
 * Succeed or OnError.
 */
namespace Harnow;

/// <summary>The phone's advertising id.</summary>
public sealed class GaidUserId : UserIdBase
{
    public GaidUserId(UserIdAndroidPluginManager bridge) : base(bridge)
    {
        // Any string counts as a success here, even an id of zeros; UserIdController.IsIdValid
        // tells those apart on reading.
        bridge.OnSubmitGaid += Succeed;
        bridge.OnSubmitGaidError += OnError;
    }

    public override void Dispose()
    {
        Bridge.OnSubmitGaid -= Succeed;
        Bridge.OnSubmitGaidError -= OnError;
    }

    protected override void Ask() => Bridge.GetGaid();

    private void OnError(string message) => Fail("Error retrieving gaid: " + message);
}

/// <summary>The id that the apps of one publisher share on a phone.</summary>
public sealed class AppsetUserId : UserIdBase
{
    public AppsetUserId(UserIdAndroidPluginManager bridge) : base(bridge)
    {
        bridge.OnSubmitAppSetId += Succeed;
        bridge.OnSubmitAppSetIdError += OnError;
    }

    public override void Dispose()
    {
        Bridge.OnSubmitAppSetId -= Succeed;
        Bridge.OnSubmitAppSetIdError -= OnError;
    }

    protected override void Ask() => Bridge.GetAppSetId();

    private void OnError(string message) => Fail("Error: retrieving AppSetId: " + message);
}
