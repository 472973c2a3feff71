/*
 * Polls a command by its id and reports how it ended. Run schedules CheckCommand, whose answer
 * either finishes the command or comes back through OnErrorCallback to Run with a longer delay.
 * Both endings set Status before they call onCompleted, because CommandsExecutor reads Status
 * there to decide whether the next command may start.
 */
namespace PelltoroApi.CommandId;

public enum CommandIdStatus { WAITING, RUNNING, DONE, FAILED }

/// <summary>One polled command, whatever the type of its answer.</summary>
public interface ICommandChecker
{
    CommandIdStatus Status { get; }

    /// <summary>Schedules the next poll.</summary>
    void Run();
}

/// <summary>Polls one command, ever more slowly, until the platform has executed it or it is given up.</summary>
public sealed class CommandChecker<T>(string? commandId, Action<T?>? onSuccess, Action? onFail, Action onCompleted)
    : ICommandChecker where T : class
{
    private const string LOG_PREFIX = "[Command]";
    private const float DELAY_IN_SECONDS = 1;
    private const float TIME_DELAY_ADD_ON_FAIL = 0.5f;
    private const int ATTEMPTS_MAX = 5;

    private int attempt;

    public CommandIdStatus Status { get; private set; }

    public void Run()
    {
        // The waits grow from 1 second to 1.5, 2, 2.5 and 3; a fifth failed poll ends the command.
        RoutineRunner.ActionDelayed(CheckCommand, DELAY_IN_SECONDS + TIME_DELAY_ADD_ON_FAIL * attempt);
        Status = CommandIdStatus.RUNNING;
    }

    private void CheckCommand() => PelltoroApi.instance.SendCommandId<T>(commandId, OnSuccessCallback, OnErrorCallback);

    private void OnSuccessCallback(T? resp)
    {
        Log("Command executed.");
        Status = CommandIdStatus.DONE;
        onSuccess?.Invoke(resp);
        onCompleted();
    }

    private void OnErrorCallback(string error)
    {
        if (ReasonToStop(error) is { } reason)
        {
            LogError(reason);
            _OnFail();
            return;
        }

        Log("ERROR: " + error);
        if (++attempt >= ATTEMPTS_MAX)
        {
            Log("Command is NOT executed, max attempts reached.");
            _OnFail();
            return;
        }

        // 425 only adds a log line; an error that got this far is retried whatever its code.
        if (error.Contains("425")) Log("Command is not executed, wait and retry...");
        Run();
    }

    /// <summary>
    /// Null means the poll may be repeated. The codes are looked for anywhere in the text, so a
    /// message passed here must not hold unrelated numbers, such as a position 1404.
    /// </summary>
    private static string? ReasonToStop(string error) =>
        error.Contains("404") ? $"Stopped by 404: {error}"
        : error.Contains("400") ? $"Stopped by 400: {error}. Check request."
        : error.Contains("500") ? $"Stopped by 500: {error}. Check request."
        : null;

    // A callback that throws must not leave the commands behind this one waiting for ever.
    private void _OnFail()
    {
        Status = CommandIdStatus.FAILED;
        Harnow.Engine.Log.Guard(onFail);
        onCompleted();
    }

    private void Log(string message) => QKLogger.Log($"{LOG_PREFIX} {commandId} : {message}");

    private void LogError(string message) => QKLogger.LogError($"{LOG_PREFIX} {commandId} : {message}");
}
