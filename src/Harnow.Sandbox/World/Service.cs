namespace Harnow.Sandbox;

public enum Fault
{
    None,
    Slow,
    Failing,
    Silent,

    /// <summary>The web API answers with nonsense; a service with typed answers is not affected.</summary>
    Garbage,
}

/// <summary>
/// The way by which a stand-in answers: on a later frame, and as the "faults" and "delays" of sandbox.json say.
/// There the longest name counts: "webApi/commands/7", then "webApi/commands", then "webApi", then "all".
/// </summary>
/// <param name="Seconds">How long an answer takes by default; 0 is the next frame.</param>
public sealed record Service(string Name, float Seconds = 0)
{
    /// <summary>Whether the service fails while the device is offline.</summary>
    public bool NeedsNetwork { get; init; } = true;

    public Fault Fault =>
        NeedsNetwork && !SandboxFile.Settings.Online ? Fault.Failing : Find(SandboxFile.Settings.Faults, Fault.None);

    /// <summary>One operation, endpoint or ad id of this service, which can be steered by itself.</summary>
    public Service this[string detail] => this with { Name = $"{Name}/{detail}" };

    /// <summary>Calls one of the two on a later frame, or neither when the service is silent.</summary>
    public void Answer(Action onSuccess, Action? onFailure = null)
    {
        var (fault, settings) = (Fault, SandboxFile.Settings);
        if (fault == Fault.Silent || (fault == Fault.Failing ? onFailure : onSuccess) is not { } answer) return;
        SandboxClock.After(Find(settings.Delays, Seconds) + (fault == Fault.Slow ? settings.SlowSeconds : 0), answer);
    }

    /// <summary>The same as a task that ends on the main thread, and faults where no failure is given.</summary>
    public Task<T> AnswerAsync<T>(Func<T> success, Func<T>? failure = null)
    {
        var answer = new TaskCompletionSource<T>();
        Answer(() => answer.SetResult(success()), () =>
        {
            if (failure is null) answer.SetException(new IOException($"The service {Name} is unavailable."));
            else answer.SetResult(failure());
        });
        return answer.Task;
    }

    private T Find<T>(Dictionary<string, T> table, T fallback)
    {
        var byName = table.GetAlternateLookup<ReadOnlySpan<char>>();
        for (var name = Name.AsSpan(); !name.IsEmpty; name = name[..Math.Max(0, name.LastIndexOf('/'))])
        {
            if (byName.TryGetValue(name, out var value)) return value;
        }

        return table.GetValueOrDefault("all", fallback);
    }
}
