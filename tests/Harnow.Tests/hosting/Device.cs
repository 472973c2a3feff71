using System.Security.Cryptography;

namespace Harnow.Tests;

/// <summary>
/// A machine with a data folder and a clock of its own. Every run is a real start of the app, with fresh statics:
/// <code>
/// using var device = new Device();
/// var score = 0;
/// device.Run(app => { ...; score = ScoreHandler.instance.Score; });
/// device.Run(app => Assert.Equal(score, ...));
/// </code>
/// A story may capture locals of class-library types and enumerations; what it assigns to them is carried back.
/// </summary>
public sealed class Device : IDisposable
{
    // One finished key for all stories: on a worker thread it would cost each of them time and arrive in any frame.
    private static readonly Task<RSA> Key = Task.FromResult(KeyPairs.Generate());

    private int _runs;

    public string Folder { get; } = Directory.CreateTempSubdirectory("harnow-test-").FullName;

    public int Seed { get; init; } = 1;

    /// <summary>The time of the next start; each run leaves it where its clock stopped.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public (int Width, int Height) ScreenSize { get; set; } = (540, 960);

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>The copy of the app that the last run played in, once the run is over.</summary>
    internal WeakReference? LastCopy { get; private set; }

    /// <summary>Launches the whole app, plays the story from before its first frame, and quits.</summary>
    public void Run(Action<App> story) => Run(story, launch: true);

    /// <summary>The same without the launch: no service and no scene exists until the story brings them.</summary>
    public void RunBare(Action<App> story) => Run(story, launch: false);

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Puts a file such as sandbox.json or preferences.json into the data folder.</summary>
    public Device With(string fileName, string content)
    {
        File.WriteAllText(PathOf(fileName), content);
        return this;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private void Run(Action<App> story, bool launch)
    {
        using var isolation = new Isolation();
        LastCopy = new WeakReference(isolation);
        Now = (DateTimeOffset)isolation.Call(
            App.Play, story, Folder, Now, Seed + _runs++, ScreenSize, launch, Key, Language)!;
    }
}

/// <summary>Stories that need only one start, on a new device.</summary>
public static class Story
{
    /// <inheritdoc cref="Device.Run(Action{App})"/>
    public static void Run(Action<App> story)
    {
        using var device = new Device();
        device.Run(story);
    }

    /// <inheritdoc cref="Device.RunBare"/>
    public static void RunBare(Action<App> story)
    {
        using var device = new Device();
        device.RunBare(story);
    }
}
