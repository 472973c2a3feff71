/*
 * Appends a word for each engine callback it overrides, with the label in front, to the list given
 * by its creator. Probes that share a list therefore record the order of calls among them.
 */
namespace Harnow.Tests;

/// <summary>A component that writes down its callbacks.</summary>
internal sealed class Probe(List<string> calls, string label = "") : Component
{
    /// <summary>
    /// The list made here cannot be reached from outside; this suits tests that only need a
    /// component to run routines.
    /// </summary>
    public Probe() : this([])
    {
    }

    public Action? WhenCreated { get; set; }

    public Action? EveryFrame { get; set; }

    protected override void OnCreate()
    {
        Note("create");
        // Runs once, after the note, so it has to be set before the component is created.
        WhenCreated?.Invoke();
    }

    protected override void OnFrame()
    {
        Note("frame");
        EveryFrame?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnLateFrame() => Note("late");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    public void Hear(string word) => Note(word);

    public void Ping() => Note("ping");

    private void Note(string call) => calls.Add(label + call);
}
