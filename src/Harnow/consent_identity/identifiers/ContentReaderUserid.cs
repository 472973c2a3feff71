namespace Harnow;

/// <summary>The reward app's user id. After a failed read the last good one serves until the next.</summary>
public sealed class ContentReaderUserid : UserIdBase
{
    private const string CacheKey = "c_userid_cached";

    private readonly UserIdAndroidPluginManager _bridge;
    private bool isTryAgain;

    public ContentReaderUserid(UserIdAndroidPluginManager bridge)
    {
        _bridge = bridge;
        bridge.OnSubmitPelltoroData += SubmitPelltoroData;
        bridge.OnSubmitPelltoroError += SubmitPelltoroError;
    }

    public override void Retrieve()
    {
        if (isTryAgain) IsSet = false;
        base.Retrieve();
    }

    public override void Dispose()
    {
        _bridge.OnSubmitPelltoroData -= SubmitPelltoroData;
        _bridge.OnSubmitPelltoroError -= SubmitPelltoroError;
    }

    protected override void Ask() => _bridge.GetValue("key.userId");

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
        if (PrefsManager.HasKey(CacheKey)) Succeed(PrefsManager.GetString(CacheKey, ""));
        isTryAgain = true;
    }
}
