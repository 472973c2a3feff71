namespace DravikSDK.Utils;

/// <summary>Counts who holds something. Listeners hear when the first owner comes and when the last one goes.</summary>
public sealed class RefCounter
{
    private readonly List<string> _references = [];
    private readonly List<Action> _actions = [];

    public bool IsEmpty => _references.Count == 0;

    public bool NotEmpty => !IsEmpty;

    public void Acquire(string owner)
    {
        _references.Add(owner);
        Report("acquire", owner);
        if (_references.Count == 1) Raise();
    }

    public void Release(string owner)
    {
        if (!_references.Remove(owner))
        {
            Log.Error($"[release] Owner {owner} not found.");
            return;
        }

        Report("release", owner);
        if (IsEmpty) Raise();
    }

    public void Apply(string owner, bool acquire)
    {
        if (acquire) Acquire(owner);
        else Release(owner);
    }

    public void AddListener(Action callback) => _actions.Add(callback);

    public void RemoveListener(Action callback) => _actions.Remove(callback);

    /// <summary>Forgets all owners without telling the listeners.</summary>
    public void ResetReferences()
    {
        _references.Clear();
        Log.Info("[reset] All references have been cleared.");
    }

    private void Report(string operation, string owner) =>
        Log.Info($"[{operation}] Owner: {owner}. Refs left: {_references.Count(other => other == owner)}");

    // Reversing takes a copy, so a listener may remove itself or another.
    private void Raise()
    {
        foreach (var action in Enumerable.Reverse(_actions)) action();
    }
}
