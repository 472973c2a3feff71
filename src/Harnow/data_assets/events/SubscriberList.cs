namespace DravikSDK.Events.Game_Events;

/// <summary>An event's subscribers of one kind, each at most once. Callbacks are equal by target and method.</summary>
internal sealed class SubscriberList<T> where T : class
{
    private readonly List<T> _entries = [];

    public void Add(T? subscriber)
    {
        if (subscriber is not null && IndexOf(subscriber) < 0) _entries.Add(subscriber);
    }

    public void Remove(T? subscriber)
    {
        if (IndexOf(subscriber) is >= 0 and var index) _entries.RemoveAt(index);
    }

    public void Clear() => _entries.Clear();

    /// <summary>Calls the latest subscriber first. The calls may change the list; it is not copied.</summary>
    public void Walk<TValue>(TValue value, Action<T, TValue> call)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (i < _entries.Count) call(_entries[i], value);
        }
    }

    private int IndexOf(T? subscriber) =>
        _entries.FindIndex(entry => entry is Delegate ? entry.Equals(subscriber) : entry == subscriber);
}
