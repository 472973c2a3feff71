namespace DravikSDK.Experiments;

/// <summary>An object and the style to which it belongs.</summary>
public sealed record TestableEntry(string Style, SceneObject Target);

/// <summary>Shows the alternatives of one style, or the first alternative when none has that style.</summary>
public sealed class TestableEntrySelector : Component
{
    public List<TestableEntry> entries { get; init; } = [];

    public void Init(string style)
    {
        if (entries.Count == 0)
        {
            Log.Warning("[TestableEntrySelector][Init] Entries list is empty");
            return;
        }

        foreach (var entry in entries) entry.Target.SetActive(entry.Style == style);
        if (!entries.Exists(entry => entry.Style == style)) entries[0].Target.SetActive(true);
    }
}
