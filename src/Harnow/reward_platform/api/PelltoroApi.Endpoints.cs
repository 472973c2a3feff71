/*
 * Sends events, scores, command polls and identity queries over the connection set up in the other
 * parts of the class. Most queries go through Get, which starts a routine on this service and
 * reports through callbacks. Some calls are held until the status request has ended, so that they
 * carry the user id it may bring; the others go out at once with the identifiers of that moment. A
 * failed status request also releases the held calls, and they then keep the earlier user id.
 */
using System.Globalization;
using Pelltoro.Gameapi.Events;
using PelltoroApi.CommandId;
using PelltoroApi.Requests.Empty;
using PelltoroApi.Requests.LiveRamp;
using PelltoroApi.Requests.Quorvel;
using PelltoroApi.Requests.Score;
using PelltoroApi.Requests.ScoreSend;
using PelltoroApi.Requests.UnifiedId;

namespace PelltoroApi;

// The endpoints of events, scores, commands and identity. Each makes one try; an empty answer arrives as null.
public sealed partial class PelltoroApi
{
    /// <summary>
    /// All ExecuteCommand overloads share this executor, so commands with different response types
    /// still wait in one line.
    /// </summary>
    private readonly CommandsExecutor _commandsExecutor = new();

    /// <summary>Turns the finished text of a query into its signature.</summary>
    public delegate string SignatureDelegate(string query);

    /// <summary>An event with the client's identifiers and no payload yet.</summary>
    public GameEvent BuildGameEvent(string sessionId) =>
        new() { GameVersion = gameVersion, PackageId = packageId, SessionId = sessionId, User = BuildIds() };

    /// <summary>
    /// Goes out without waiting for the status answer. The event keeps the identifiers it got in
    /// BuildGameEvent, a failure is only logged, and the caller hears of neither outcome.
    /// </summary>
    public void TrackEvent(GameEvent ev) =>
        StartRoutine(PostMessage<EmptyResponse>("webhooks/games/track-event", ev, tries: 1, null, LogError));

    /// <summary>
    /// The query is built inside the held action, so its user id and timestamp are those of the
    /// moment of sending, not of this call. A score reported before the status answer therefore
    /// carries the platform's user id if that answer succeeds.
    /// </summary>
    public void SendGameScore(
        int? score, int? amount, bool? isBoss, bool? isNewRecord, int? milestone, SignatureDelegate encoder,
        Action<ScoreResponce?>? onSuccess, Action<string>? onError) => ExecuteOnStatusComplete(() =>
        Get("webhooks/game-score", BuildScore(score, amount, isBoss, isNewRecord, milestone), onSuccess, onError,
            encoder: encoder));

    /// <summary>
    /// Differs from SendGameScore in the endpoint and the type of the answer; the query and the
    /// wait are the same.
    /// </summary>
    public void SendGameScoreAsync(
        int? score, int? amount, bool? isBoss, bool? isNewRecord, int? milestone, SignatureDelegate encoder,
        Action<ScoreResponseAsync?>? onSuccess, Action<string>? onError) => ExecuteOnStatusComplete(() =>
        Get("webhooks/game-score/async", BuildScore(score, amount, isBoss, isNewRecord, milestone), onSuccess, onError,
            encoder: encoder));

    /// <summary>Polls a command once. Its id comes from outside, so it may not lead to another path.</summary>
    public void SendCommandId<T>(string? commandId, Action<T?>? onSuccess, Action<string>? onError) where T : class
    {
        // Escaping alone is not enough: it turns "a/b" into "a%2Fb", which stays one segment, but
        // leaves "." and ".." as they are, and as path segments those would change the endpoint.
        // An id refused here reports its error at once, without waiting for the status.
        if (string.IsNullOrWhiteSpace(commandId) || commandId is "." or "..")
        {
            onError?.Invoke("commandID is not valid");
            return;
        }

        ExecuteOnStatusComplete(() =>
            Get($"commands/{Uri.EscapeDataString(commandId)}", new CommandRequest(), onSuccess, onError));
    }

    /// <summary>Polls a command until it is executed or given up, after those that came before it.</summary>
    public void ExecuteCommand<T>(string? commandId, Action<T?>? onSuccess, Action? onFail) where T : class =>
        _commandsExecutor.Execute(commandId, onSuccess, onFail);

    public void ExecuteCommand(string? commandId, Action<CommandResponce?>? onSuccess, Action? onFail) =>
        ExecuteCommand<CommandResponce>(commandId, onSuccess, onFail);

    /// <summary>
    /// Drops the answer, so onSuccess also runs when the answer is null.
    /// </summary>
    public void ExecuteCommand(string? commandId, Action onSuccess, Action? onFail) =>
        ExecuteCommand<CommandResponce>(commandId, _ => onSuccess(), onFail);

    /// <summary>
    /// The payload field is read when the held action runs. This matters because the status answer
    /// replaces the record instead of changing it, and a copy taken earlier would keep the old user
    /// id.
    /// </summary>
    public void CheckUnifiedIdStatus(Action<UnifiedIdStatusResponse?> onSuccess, Action<string>? onError) =>
        ExecuteOnStatusComplete(() => Get("unifiedid/status", _standardRequestPayload, onSuccess, onError));

    /// <summary>
    /// Does not wait for the status, and before Init the payload holds only empty strings, so call
    /// it once the client is inited.
    /// </summary>
    public void UpdateUnifiedIdToken(Action<UnifiedIdTokenResponse?> onSuccess, Action<string>? onError) =>
        Get("unifiedid/token", _standardRequestPayload, onSuccess, onError);

    public void RefreshUnifiedIdToken(Action<UnifiedIdRefreshResponse?> onSuccess, Action<string>? onError) =>
        Get("unifiedid/refresh", _standardRequestPayload, onSuccess, onError);

    public void CheckLiveRampStatus(Action<LiveRampStatusResponse?> onSuccess, Action<string>? onFail) =>
        ExecuteOnStatusComplete(() => Get("rampid/status", _standardRequestPayload, onSuccess, onFail));

    public void UpdateLiveRampHashedEmail(Action<LiveRampEmailHashResponse?> onSuccess, Action<string>? onFail) =>
        Get("rampid/emailHash", _standardRequestPayload, onSuccess, onFail);

    public void GetMetaConfig(string endPoint, Action<MetaResponce?> onSuccess, Action<string>? onFail) =>
        Get(endPoint, _standardRequestPayload, onSuccess, onFail);

    /// <summary>
    /// Builds its own query because the public key must travel with the identifiers, which are read
    /// at once, without waiting for the status.
    /// </summary>
    public void Handshake(string publicKey, Action<ScoreGamekeyResponse?> onSuccess, Action<string>? onFail)
    {
        var query = new ScoreGamekeyRequestAndroid(packageId, Idfa, Idfv, UserId, gameVersion, publicKey);
        Get("post/game-key", query, onSuccess, onFail);
    }

    /// <summary>
    /// Reads the identifiers and the clock on each call, so call it only when the request is about
    /// to start. The invariant culture keeps the timestamp's text the same on every device.
    /// </summary>
    private ScoreRequest BuildScore(int? score, int? amount, bool? isBoss, bool? isNewRecord, int? milestone) => new(
        packageId, gameVersion, UserId, Idfa, Idfv, score, amount, isBoss, isNewRecord, milestone, VX_API_VERSION,
        ScoreSenderUtils.DatetimeToTimestamp(Time.UtcNow).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A null encoder, the default, is what the calls other than the scores pass on to the helper.
    /// </summary>
    private void Get<TRequest, TResponse>(
        string endpoint, TRequest query, Action<TResponse?>? onSuccess, Action<string>? onError, int tries = 1,
        SignatureDelegate? encoder = null) where TResponse : class =>
        StartRoutine(NewHelper<TRequest, TResponse>(tries).WithSignature(encoder)
            .PerformGetRequestRoutine(endpoint, query, onSuccess, onError));
}
