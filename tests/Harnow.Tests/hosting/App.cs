using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Harnow.Desktop;
using Harnow.Sandbox;
using Microsoft.Extensions.Time.Testing;

namespace Harnow.Tests;

/// <summary>
/// The running app, on a hand-stepped clock. A warning or error that the story did not expect fails it.
/// </summary>
public sealed class App
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<string> _log = [];
    private readonly List<string> _problems = [];

    private App(DateTimeOffset now, Task<RSA> key)
    {
        Key = key;
        Clock = new FakeTimeProvider(now);
        WebApi.Received += Requests.Add;
        Log.Written += (level, message) =>
        {
            lock (_log)
            {
                _log.Add(message);
                if (level != LogLevel.Info) _problems.Add(message);
            }
        };
    }

    /// <summary>A frame of <see cref="Step"/> has ended.</summary>
    public event Action? Stepped;

    public FakeTimeProvider Clock { get; }

    /// <summary>
    /// The key pair that the app gets. It is ready, unless a story replaces it before its first frame.
    /// </summary>
    public Task<RSA> Key { get; set; }

    /// <summary>What the app has sent to the sandbox's web API.</summary>
    public List<ApiRequest> Requests { get; } = [];

    /// <summary>The links that have reached the machine's browser.</summary>
    public List<string> OpenedLinks { get; } = [];

    public string Clipboard { get; private set; } = "";

    /// <summary>The machine's own network interfaces: none, unless the story makes some up.</summary>
    public List<NetworkInterface> NetworkInterfaces { get; } = [];

    /// <summary>Every line of the engine log so far.</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (_log) return [.. _log];
        }
    }

    /// <summary>The warnings and errors that are not excused yet.</summary>
    public IReadOnlyList<string> Problems
    {
        get
        {
            lock (_log) return [.. _problems];
        }
    }

    /// <summary>Runs frames of the given length.</summary>
    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            // The worker is as quick as a frame: what it was given comes back in the next one.
            var isIdle = SpinWait.SpinUntil(() => !Worker.IsBusy, TimeSpan.FromSeconds(60));
            Assert.True(isIdle, "The worker never finished");
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            GameLoop.Step();
            // The line files are written beside the game; a story reads them as they stand after the frame.
            LineFile.Flush();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real time pass, in ordinary frames.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>Lets real time pass in the longest frames that count in full, for waits of minutes.</summary>
    public void FastForward(float seconds) => Step((int)MathF.Ceiling(seconds / Time.MaximumDelta), Time.MaximumDelta);

    public void WaitUntil(
        Func<bool> condition, float withinSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Time.Real + withinSeconds;
        while (!condition())
        {
            if (Time.Real > deadline)
                Assert.Fail($"Not within {withinSeconds} s: {what}\n{string.Join('\n', _problems)}");
            Step();
        }
    }

    /// <summary>Runs frames with the clock standing still, until a thread or a socket has done its part.</summary>
    public void WaitForMachine(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            GameLoop.Step();
            LineFile.Flush();
            return condition();
        }, TimeSpan.FromSeconds(60)), $"Never happened: {what}");

    /// <summary>Replaces sandbox.json, with effect at once.</summary>
    public void EditSandbox(string json)
    {
        var path = DataFolder.PathOf(SandboxFile.Name);
        var lastEdit = File.GetLastWriteTimeUtc(path);
        File.WriteAllText(path, json);
        // A story is faster than the file system's clock.
        if (File.GetLastWriteTimeUtc(path) <= lastEdit) File.SetLastWriteTimeUtc(path, lastEdit.AddMilliseconds(1));
        SandboxFile.Check();
    }

    /// <summary>Asserts that a warning or error with this text was logged, and excuses all such so far.</summary>
    /// <returns>How many there were.</returns>
    public int ExpectProblem(string text)
    {
        var count = ExcuseProblems(text);
        Assert.True(count > 0, $"No warning or error contains \"{text}\". There were:\n{string.Join('\n', _problems)}");
        return count;
    }

    /// <summary>Excuses the warnings and errors so far that contain this text, if there are any.</summary>
    public int ExcuseProblems(string text)
    {
        lock (_log) return _problems.RemoveAll(problem => problem.Contains(text, StringComparison.Ordinal));
    }

    internal static DateTimeOffset Play(
        Action<App> story, string folder, DateTimeOffset now, int seed, (int Width, int Height) screen, bool launch,
        Task<RSA> key, SystemLanguage language)
    {
        var app = new App(now, key);
        try
        {
            Composition.Assemble(new Platform(folder, screen.Width, screen.Height)
            {
                Clock = app.Clock,
                Random = new Random(seed),
                Language = language,
                KeySource = () => app.Key,
                Console = TextWriter.Null,
                Clipboard = text => app.Clipboard = text,
                Browser = app.OpenedLinks.Add,
                NetworkInterfaces = () => app.NetworkInterfaces,
            });
            if (launch) Composition.Launch();
            story(app);
        }
        finally
        {
            GameLoop.Stop();
        }

        Assert.True(app._problems.Count == 0, $"Unexpected in the log:\n{string.Join('\n', app._problems.Distinct())}");
        return app.Clock.GetUtcNow();
    }
}
