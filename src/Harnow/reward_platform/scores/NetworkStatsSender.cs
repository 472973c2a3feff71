using RORid.ScoreSender;

namespace Harnow;

/// <summary>Sends the player's progress to the reward platform as signed scores, in order and spaced out.</summary>
public sealed class NetworkStatsSender : SingletonService<NetworkStatsSender>
{
    private const string LogTag = "[ScoreSend]: ";
    private const int RetriesWithoutUserId = 3;

    private readonly FirebaseRemoteCachedValue<bool> IsSendScoreAsync = new("score_send_async", false);
    private readonly FirebaseRemoteCachedValue<float> ThrottleTime = new("score_submit_throttle_time", 1);
    private readonly ConditionWaitActionQueue QueueDependencies = new(() => IsConditionsReady);
    private readonly Queue<Submission> QueueThrottle = new();
    private ScoreEncryption scoreEncryption = null!;
    private Routine? _sending;

    // In real time since start-up, so that setting the device's clock back does not hold the scores up.
    private double _lastSendTime = double.NegativeInfinity;

    /// <summary>An asynchronous submission has reported the new coin balance.</summary>
    public static event Action<int>? OnBalanceUpdated;

    public event Action? StatSendMessageSuccess;

    public event Action? StatSendMessageFailed;

    public static bool IsInited { get; private set; }

    /// <summary>The balance that an asynchronous submission last reported, or -1.</summary>
    public static int Balance { get; private set; } = -1;

    private static bool IsConditionsReady =>
        FirebaseRemoteConfigController.IsUpdated && UserIdController.instance is { IsGettersDone: true };

    private bool IsAllowedSendByThrottle => Time.Real - _lastSendTime > ThrottleTime.Value;

    /// <summary>Queues one submission. Absent values are left out of the request.</summary>
    public void SubmitData(
        int? score = null, int? amount = null, bool? isNewRecord = null, bool? isBoss = null, int? milestone = null)
    {
        QueueThrottle.Enqueue(new Submission(score, amount, isNewRecord, isBoss, milestone));
        if (_sending is not { IsRunning: true }) _sending = StartRoutine(SendInOrder());
    }

    protected override void OnAfterCreate() => QueueDependencies.InvokeOnReady(Init);

    private static void LogError(string message) => Log.Error(LogTag + message);

    private static void OnCommandError() => LogError("Command FAIL");

    private void Init()
    {
        scoreEncryption = new ScoreEncryption();
        IsInited = true;
    }

    // A clear hands its submission in during the frame that has the most to do; the request is built in the next.
    private IEnumerator<Wait> SendInOrder()
    {
        yield return Wait.Frame;
        while (QueueThrottle.TryDequeue(out var submission))
        {
            yield return Wait.Until(() => IsInited && IsAllowedSendByThrottle && scoreEncryption.HasHandshakeEnded);
            if (!scoreEncryption.IsKeySended)
            {
                // Should this fail too, the score still goes out: only the platform's answer may have been lost.
                scoreEncryption.Handshake();
                yield return Wait.Until(() => scoreEncryption.HasHandshakeEnded);
            }

            _SubmitData(submission, RetriesWithoutUserId);
        }
    }

    private void _SubmitData(Submission submission, int retries)
    {
        if (UserIdController.instance.IsHasAnyValidId()) Send(submission);
        else if (retries > 0) RoutineRunner.ActionDelayed(() => _SubmitData(submission, retries - 1), 1);
        else QKLogger.Log(LogTag + "Score NOT SENDED: No user ids.");
    }

    private void Send(Submission submission)
    {
        _lastSendTime = Time.Real;
        var (score, amount, isNewRecord, isBoss, milestone) = submission;
        var api = PelltoroClient.instance;
        if (IsSendScoreAsync.Value)
            api.SendGameScoreAsync(score, amount, isBoss, isNewRecord, milestone, Sign, _OnResponseAsync, _OnError);
        else
            api.SendGameScore(score, amount, isBoss, isNewRecord, milestone, Sign, _OnResponse, _OnError);
    }

    private string Sign(string query) => scoreEncryption.GetSignature(query);

    private void _OnResponse(ScoreResponce? response) => StatSendMessageSuccess?.Invoke();

    private void _OnResponseAsync(ScoreResponseAsync? response) => PelltoroClient.instance
        .ExecuteCommand<CommandScoreResult>(Require(response).commandId, OnCommandExecuted, OnCommandError);

    private void OnCommandExecuted(CommandScoreResult? result)
    {
        Balance = Require(result).balance;
        OnBalanceUpdated?.Invoke(Balance);
        StatSendMessageSuccess?.Invoke();
    }

    private void _OnError(string error)
    {
        LogError("Data send ERROR!");
        StatSendMessageFailed?.Invoke();
    }

    // The request helper counts a success callback that throws as a failed try.
    private static T Require<T>(T? answer) => answer ?? throw new InvalidDataException("The answer is empty");

    private sealed record Submission(int? score, int? amount, bool? isNewRecord, bool? isBoss, int? milestone);
}
