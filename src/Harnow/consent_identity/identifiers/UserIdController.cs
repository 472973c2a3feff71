namespace Harnow;

/// <summary>Collects the user's identifiers, and withholds the advertising id until there is consent.</summary>
public sealed class UserIdController : SingletonService<UserIdController>
{
    private const float IgnoreFocusSeconds = 3;

    private static ConditionWaitActionQueue? _qq;

    private List<IUserIdGettable>? Identifiers;

    public IUserIdGettable GetterContentReader { get; private set; } = null!;

    public IUserIdGettable GetterAppsetUserId { get; private set; } = null!;

    public IUserIdGettable GetterGaidUserId { get; private set; } = null!;

    /// <summary>The reward app's id of the user.</summary>
    public string UserId => GetterContentReader.Value;

    public string AppSetId => GetterAppsetUserId.Value;

    /// <summary>The advertising id; empty unless it is valid and the user has consented to its use.</summary>
    public string Gaid =>
        UserConsentController.instance is { IsConsentSet: true, IsConsentPelltoro: true }
        && IsIdValid(GetterGaidUserId.Value)
            ? GetterGaidUserId.Value
            : "";

    public bool IsGettersDone => Identifiers?.TrueForAll(static getter => getter.IsDone) ?? false;

    public bool IsAdsAllowedByUserid => !string.IsNullOrWhiteSpace(UserId);

    public static bool GetIsReady() => instance is { IsGettersDone: true };

    /// <summary>A phone on which tracking is limited gives an id of zeros.</summary>
    public static bool IsIdValid(string? id) => id.AsSpan().ContainsAnyExcept(" -0");

    /// <summary>Runs the action as soon as every getter has answered.</summary>
    public static void ExecuteOnAdvertisingId(Action action) =>
        (_qq ??= new ConditionWaitActionQueue(GetIsReady)).InvokeOnReady(action);

    /// <summary>The advertising id counts here with or without consent.</summary>
    public bool IsHasAnyValidId() => IsGettersDone && Identifiers!.Exists(static getter => IsIdValid(getter.Value));

    public Dictionary<string, string> GetIdentifiers(bool isOldGaidName, bool isUserIdUnderscore) => new()
    {
        [isOldGaidName ? "googleAdId" : "gaid"] = Gaid,
        [isUserIdUnderscore ? "user_id" : "userId"] = UserId,
        ["idfv"] = AppSetId,
    };

    protected override void OnCreate()
    {
        var bridge = UserIdAndroidPluginManager.instance;
        GetterContentReader = new ContentReaderUserid(bridge);
        GetterAppsetUserId = new AppsetUserId(bridge);
        GetterGaidUserId = new GaidUserId(bridge);
        Identifiers = [GetterContentReader, GetterGaidUserId, GetterAppsetUserId];
        RetrieveAll();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && Time.Game > IgnoreFocusSeconds) RetrieveAll();
    }

    private void RetrieveAll() => Identifiers?.ForEach(getter => getter.Retrieve());
}
