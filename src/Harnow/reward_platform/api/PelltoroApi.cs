using Google.Protobuf;
using Pelltoro.EventTracker;
using Pelltoro.Gameapi;
using Pelltoro.Gameapi.Events;
using Pelltoro.Gameapi.Status;
using Pelltoro.Utils.Prefs;
using PelltoroApi.Requests;
using PelltoroApi.Requests.Empty;
using RORid;
using RORid.RemoteConfig;

namespace PelltoroApi;

/// <summary>
/// The client of the reward platform's web API, and the holder of what the platform's status answer says. Outside
/// this namespace, whose name hides it, it goes by the alias <c>PelltoroClient</c>.
/// </summary>
public sealed partial class PelltoroApi : SingletonService<PelltoroApi>
{
    public const string API_BASE_URL_PARAM_NAME = "vx_api_base_url";
    public const int VX_API_VERSION = 2;

    private const string LogTag = "[PelltoroApi] ";
    private const int PersistentTries = 5;

    // Two threads must not build descriptors at once, so a request waits for a warm-up that is under way.
    private static readonly Lazy<JsonFormatter> Formatter = new(WarmUpSchema);

    private readonly FirebaseRemoteCachedValue<string> apiBaseURL = new(API_BASE_URL_PARAM_NAME, API_BASE_URL_DEFAULT);
    private readonly string packageId = Application.Identifier;
    private readonly string gameVersion = Application.Version;
    private readonly PrefsCachedVariableBool firstLaunchTracked = new("vx_first_launch_tracked", false);
    private string credentials = "";
    private StandardRequestPayload _standardRequestPayload = new("", "", "", "", "");

    public static string API_BASE_URL_DEFAULT => AppSettings.ApiBaseUrl;

    public string ApiBaseUrl => AppSettings.ApiBaseUrlOr(apiBaseURL.Value);

    /// <summary>The reward app's user id, until the status answer replaces it with the platform's.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>The advertising id; empty without consent.</summary>
    public string Idfa { get; private set; } = "";

    /// <summary>The app-set id.</summary>
    public string Idfv { get; private set; } = "";

    /// <summary>The identifiers and the credentials are set.</summary>
    public bool IsInited { get; private set; }

    /// <summary>The status request has ended, well or not.</summary>
    public bool IsStatusComplete { get; private set; }

    /// <summary>Null until the status request has ended, and empty when it has failed.</summary>
    public StatusResponse? StatusResponse { get; private set; }

    public bool IsHighlyTrustedUser => StatusResponse is { isHT: true };

    private static string OsName => OperatingSystem.IsIOS() ? "ios" : "android";

    private ConditionWaitActionQueue waitQueue => field ??= new(() => IsInited);

    private ConditionWaitActionQueue waitStatusQueue => field ??= new(() => IsStatusComplete);

    public static void Log(string message) => Harnow.Engine.Log.Info(LogTag + message);

    public static void LogError(string message) => Harnow.Engine.Log.Error(LogTag + message);

    public void ExecuteWhenInited(Action action) => waitQueue.InvokeOnReady(action);

    public void ExecuteOnStatusComplete(Action action) => waitStatusQueue.InvokeOnReady(action);

    /// <summary>The standard query keeps the id that it has.</summary>
    public void SetUserId(string userId) => UserId = userId;

    protected override void OnCreate() => Task.Run(() => Formatter.Value);

    protected override void OnFirstFrame() => StartRoutine(WaitAndInit());

    protected override void OnDestroy()
    {
        if (IsInited && UserConsentController.instance is { } consent) consent.OnConsentChanged -= OnConsentChanged;
    }

    // The first use of the schema builds its descriptors, which would otherwise hold up a frame of the loader.
    private static JsonFormatter WarmUpSchema()
    {
        JsonFormatter.Default.Format(new GameStatusRequest { User = new() { Idfv = "" } });
        JsonFormatter.Default.Format(new GameEvent { SessionEnd = new() { Length = new() } });
        GameStatusResponse.Parser.ParseJson("""{"gameVariables": {}, "accountBalance": {"coinsBalance": "0"}}""");
        return JsonFormatter.Default;
    }

    private IEnumerator<Wait> WaitAndInit()
    {
        yield return Wait.Until(() => FirebaseRemoteConfigController.IsUpdated);
        yield return Wait.Until(() => UserConsentController.instance.IsConsentSet);
        var ids = UserIdController.instance;
        yield return Wait.Until(() => ids.IsGettersDone);
        Init(ids.Gaid, ids.AppSetId, ids.UserId);
    }

    private void Init(string idfa, string idfv, string userId)
    {
        (Idfa, Idfv, UserId) = (idfa, idfv, userId);
        var (user, password) = QKWebRequest.DefaultCredentials.Value;
        credentials = $"{user}:{password}".FromStringToBytes().ToStringBase64();
        _standardRequestPayload = new(packageId, userId, idfa, idfv, gameVersion);
        UserConsentController.instance.OnConsentChanged += OnConsentChanged;
        StartRoutine(ReportLaunchAndCheckStatus());
        IsInited = true;
    }

    // Only the advertising id depends on consent; the user id stays the one that the platform gave.
    private void OnConsentChanged()
    {
        Idfa = UserIdController.instance.Gaid;
        _standardRequestPayload = _standardRequestPayload with { idfa = Idfa };
    }

    private IEnumerator<Wait> ReportLaunchAndCheckStatus()
    {
        if (!firstLaunchTracked.Value)
        {
            var launch = new FirstLaunchRequest { PackageId = packageId, GameVersion = gameVersion, User = BuildIds() };
            yield return Wait.For(PostMessage<EmptyResponse>(
                $"{OsName}/first-launch", launch, PersistentTries, _ => firstLaunchTracked.Set(true), LogError));
        }

        var status = new GameStatusRequest { PackageId = packageId, GameVersion = gameVersion, User = BuildIds() };
        yield return Wait.For(PostMessage<string>(
            $"{OsName}/status/v2", status, PersistentTries,
            text => OnCheckStatusSuccess(GameStatusResponse.Parser.ParseJson(text)), OnCheckStatusError));
    }

    private void OnCheckStatusSuccess(GameStatusResponse answer)
    {
        UserId = answer.UserId;
        _standardRequestPayload = _standardRequestPayload with { userId = UserId };
        StatusResponse = new(answer.UserId, answer.ExaminationRequired, answer.AdVariant, answer.Lft, answer.IsHt);
        if (answer.ProgressTracking?.Limit is { } limit) PelltoroEventTracker.SetChallengeScoreLimit(limit);
        var variables = answer.GameVariables?.Fields ?? [];
        PelltoroRemoteConfig.instance.Init(
            [.. variables.Select(variable => PelltoroRemoteVariable.FromProto(variable.Key, variable.Value))]);
        IsStatusComplete = true;
    }

    private void OnCheckStatusError(string error)
    {
        LogError(error);
        StatusResponse ??= StatusResponse.Empty;
        LogError("[OnCheckStatusErrorAndroid] error: " + error);
        IsStatusComplete = true;
    }

    private UserIds BuildIds() => new() { Idfv = Idfv, Idfa = Idfa, UserId = UserId };

    private IEnumerator<Wait> PostMessage<TResponse>(
        string endpoint, IMessage body, int tries, Action<TResponse?>? onSuccess, Action<string> onError)
        where TResponse : class =>
        NewHelper<EmptyRequest, TResponse>(tries)
            .PerformPostRequestRoutine(endpoint, new(), Formatter.Value.Format(body), onSuccess, onError);

    private WebRequestHelper<TRequest, TResponse> NewHelper<TRequest, TResponse>(int tries) where TResponse : class =>
        new WebRequestHelper<TRequest, TResponse>(ApiBaseUrl, credentials).WithRetries(tries);
}
