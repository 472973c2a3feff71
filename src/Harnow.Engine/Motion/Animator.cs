namespace Harnow.Engine;

/// <summary>Named parameters through which code steers the motions that design data binds to them.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _setBools = [];

    /// <summary>The motion that a bool parameter starts when it changes.</summary>
    public Dictionary<string, Action<bool>> OnBool { get; } = [];

    /// <summary>The motion that a trigger starts.</summary>
    public Dictionary<string, Action> OnTrigger { get; } = [];

    public bool GetBool(string name) => _setBools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value ? _setBools.Add(name) : _setBools.Remove(name)) OnBool.GetValueOrDefault(name)?.Invoke(value);
    }

    public void SetTrigger(string name) => OnTrigger.GetValueOrDefault(name)?.Invoke();
}
