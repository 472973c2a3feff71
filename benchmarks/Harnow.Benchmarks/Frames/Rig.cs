using System.Diagnostics;
using Harnow.Content;
using Harnow.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Harnow.Benchmarks;

/// <summary>What one frame cost the main thread, drawing included.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>The whole app at a given pixel size, on a hand-stepped clock, drawing each frame as for a window.</summary>
internal sealed class Rig : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("harnow-benchmark-");
    private readonly FakeTimeProvider _clock = new();
    private readonly ScreenPicture _picture;

    public Rig(PixelSize size)
    {
        // The coin booster's clock runs, but its offer is not to open over the board.
        File.WriteAllText(Path.Combine(_folder.FullName, "sandbox.json"), """{"coinBooster": "3600,900"}""");
        GameContent.PrepareArt();
        Composition.Assemble(
            new Platform(_folder.FullName, size.Width, size.Height) { Clock = _clock, Random = new Random(1) });
        PreferenceStore.SetInt("TUTORIALCOMPLETED", 1);
        Composition.Launch();
        _picture = new ScreenPicture();
        while (!HarnowGameManager.instance.Exists()) Frame();
        HarnowGameManager.instance.StartGame(false, false);
        Run(seconds: 5);
    }

    public FrameCost Frame()
    {
        _clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        GameLoop.Step();
        _picture.Update();
        return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public FrameCost Point(Vector3 point, bool isDown)
    {
        Pointer.Report(Camera.Main.WorldToScreen(point), isDown);
        return Frame();
    }

    public List<FrameCost> Run(float seconds) => [.. Enumerable.Range(0, (int)(seconds * 60)).Select(_ => Frame())];

    public void Dispose()
    {
        _picture.Dispose();
        GameLoop.Stop();
        _folder.Delete(recursive: true);
    }
}
