using DravikSDK.Events.Game_Events;

namespace DravikSDK;

/// <summary>Lets a control raise an event.</summary>
public sealed class GameEventTrigger : Component
{
    public required GameEvent ev { get; init; }

    public void Raise() => ev.Raise();
}

/// <summary>Lets a control raise an event with a truth value.</summary>
public sealed class BoolGameEventTrigger : Component
{
    public required BoolGameEvent ev { get; init; }

    public void RaiseTrue() => ev.Raise(true);

    public void RaiseFalse() => ev.Raise(false);
}
