/*
 * Connects a shared variable to an output event through one abstract method, OnChanged, which
 * serves both as the subscribed handler and as the way to push the current value. The subclasses
 * only forward the value to their own event.
 */
using DravikSDK.Events.Responses;

namespace DravikSDK.Variables;

/// <summary>Puts out a variable's value when enabled, in its first frame, and at changes until destroyed.</summary>
public abstract class VariableListener<T, TEvent> : Component where TEvent : VymarEvent<T>, new()
{
    public required BaseVariable<T, TEvent> _variable { get; init; }

    protected abstract void OnChanged(T value);

    /// <summary>
    /// Subscribed from creation to destruction, so a disabled component still passes changes on.
    /// </summary>
    protected override void OnCreate() => _variable.AddListener(OnChanged);

    protected override void OnEnable() => OnChanged(_variable.Value);

    protected override void OnFirstFrame() => OnChanged(_variable.Value);

    protected override void OnDestroy() => _variable.RemoveListener(OnChanged);
}

/// <inheritdoc/>
public sealed class BoolVariableListener : VariableListener<bool, BoolEvent>
{
    public BoolVymarEvent onChanged { get; init; } = [];

    protected override void OnChanged(bool value) => onChanged.Invoke(value);
}

/// <inheritdoc/>
public sealed class StringVariableListener : VariableListener<string?, StringEvent>
{
    public StringVymarEvent onChanged { get; init; } = [];

    /// <summary>
    /// Null becomes an empty string, so receivers of the event need no null check.
    /// </summary>
    protected override void OnChanged(string? value) => onChanged.Invoke(value ?? "");
}
