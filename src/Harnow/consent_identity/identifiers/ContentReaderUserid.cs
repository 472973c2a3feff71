/*
 * Asks the plug-in for a user id and checks its characters before storing and publishing it. A bad
 * answer takes the same path as a plug-in error, where the cached id, if there is one, stands in.
 * Dispose has to undo the constructor's subscriptions, or the bridge would keep calling this
 * object.
 */
namespace Harnow;

/// <summary>The reward app's user id. After a failed read the last good one serves until the next.</summary>
public sealed class ContentReaderUserid : UserIdBase
{
    private const string CacheKey = "c_userid_cached";

    private bool isTryAgain;

    public ContentReaderUserid(UserIdAndroidPluginManager bridge) : base(bridge)
    {
        bridge.OnSubmitPelltoroData += SubmitPelltoroData;
        bridge.OnSubmitPelltoroError += SubmitPelltoroError;
    }

    public override void Retrieve()
    {
        // A cached id has left IsSet true, and the base method would then return without asking.
        if (isTryAgain) IsSet = false;
        base.Retrieve();
    }

    public override void Dispose()
    {
        Bridge.OnSubmitPelltoroData -= SubmitPelltoroData;
        Bridge.OnSubmitPelltoroError -= SubmitPelltoroError;
    }

    protected override void Ask() => Bridge.GetValue("key.userId");

    private static bool IsValid(string value) =>
        !string.IsNullOrEmpty(value) && value.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'z' or '-');

    private void SubmitPelltoroData(string value)
    {
        if (!IsValid(value))
        {
            SubmitPelltoroError("user_id is empty or not valid!");
            return;
        }

        PrefsManager.SetString(CacheKey, value);
        PrefsManager.Save();
        Succeed(value);
        isTryAgain = false;
    }

    private void SubmitPelltoroError(string error)
    {
        Fail("ContentReader ERROR: " + error);
        // Has to follow Fail, which clears IsSet; Succeed sets it again.
        if (PrefsManager.HasKey(CacheKey)) Succeed(PrefsManager.GetString(CacheKey, ""));
        isTryAgain = true;
    }
}
