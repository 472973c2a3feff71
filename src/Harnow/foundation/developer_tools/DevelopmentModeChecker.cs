using DravikSDK.Events.Responses;
using Api = PelltoroApi.PelltoroApi;

namespace DravikSDK.Cheats;

/// <summary>
/// Tells whether remote configuration has switched development mode on, for everyone or for this user.
/// </summary>
public sealed class DevelopmentModeChecker : Component
{
    private readonly FirebaseRemoteCachedValue<bool> _debugEnabled = new("debug_enabled", false);
    private readonly FirebaseRemoteCachedValue<string> _debugToolsEnabled = new("debug_enabled_user_ids", "");

    public BoolVymarEvent onDevelopmentModeDetected { get; } = [];

    public void ValidateState() => onDevelopmentModeDetected.Invoke(IsAllowedForDebugUser());

    public bool IsAllowedForDebugUser()
    {
        var listed = _debugToolsEnabled.Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return (Api.instance is { } api && listed.Intersect([api.Idfa, api.Idfv, api.UserId]).Any())
            || _debugEnabled.Value;
    }

    protected override void OnEnable()
    {
        onDevelopmentModeDetected.Invoke(false);
        ValidateState();
    }

    // The identifiers may not be known yet.
    protected override void OnFirstFrame() => Api.instance?.ExecuteWhenInited(ValidateState);
}
