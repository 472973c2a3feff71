namespace Harnow.Engine;

/// <summary>The character keys, each named by its lower-case character.</summary>
public static class Keyboard
{
    private static readonly List<char> Reported = [];
    private static readonly List<char> Pressed = [];

    /// <summary>The key was pressed in this frame.</summary>
    public static bool WentDown(char key) => Pressed.Contains(key);

    /// <summary>For the host: a key was pressed.</summary>
    public static void Report(char key) => Reported.Add(key);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Pressed.AddRange(Reported);
        Reported.Clear();
    }
}
