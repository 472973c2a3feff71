/*
 * Runs commands one after another. Execute starts a checker at once when current is null and
 * queues it otherwise; the checker's completion callback leads to CheckAndClean, which starts the
 * next. While a checker's callbacks run, current still holds it, so a command added from them is
 * queued.
 */
namespace PelltoroApi.CommandId;

/// <summary>Has commands polled one at a time, in the order of their arrival.</summary>
public sealed class CommandsExecutor
{
    private readonly Queue<ICommandChecker> commands = new();
    private ICommandChecker? current;

    public CommandsExecutor() => Log("Command executor inited.");

    public void Execute<T>(string? commandId, Action<T?>? onSuccess, Action? onFail) where T : class
    {
        var checker = new CommandChecker<T>(commandId, onSuccess, onFail, OnCommandDone);
        if (current is not null)
        {
            Log("Enqueue command");
            commands.Enqueue(checker);
            return;
        }

        Log("Run command now");
        current = checker;
        current.Run();
    }

    private static void Log(string message) => QKLogger.Log("[CommandExecutor]: " + message);

    private void OnCommandDone() => CheckAndClean();

    private void CheckAndClean()
    {
        if (current is { Status: not (CommandIdStatus.DONE or CommandIdStatus.FAILED) })
        {
            Log("!!! Command is still not completed after callback!");
            RoutineRunner.ActionDelayed(CheckAndClean, 0.5f);
            return;
        }

        // TryDequeue sets current to null when the queue is empty, which lets the next Execute
        // start at once.
        Log(commands.TryDequeue(out current) ? "Run next" : "All commands completed.");
        current?.Run();
    }
}
