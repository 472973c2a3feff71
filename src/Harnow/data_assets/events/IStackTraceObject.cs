using DravikSDK.Events.Game_Events;

namespace DravikSDK.Utils;

/// <summary>Hooks for recording where an event was raised. The shipped game records nothing.</summary>
public interface IStackTraceObject
{
    List<StackTraceEntry> StackTraces { get; }

    void AddStackTrace();

    void AddStackTrace(object? value);
}
