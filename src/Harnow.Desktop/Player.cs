/*
 * Sets up the window, engine and sound, then repeats one cycle until a quit is requested: pump
 * events, step the game, update the picture, present it, wait. The window comes before the engine,
 * which needs its pixel size. On the way out GameLoop.Stop runs first, then sound, window and
 * signal handlers are disposed in reverse order of creation.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Harnow.Content;
using static SDL.SDL3;

namespace Harnow.Desktop;

/// <summary>Runs the app in a window until it is closed or the process is asked to end.</summary>
internal static class Player
{
    // A minimised app runs no frames, but it still has to notice a signal.
    private const int MinimisedWaitMilliseconds = 200;

    // The services start one another a step a frame, so quick first frames bring the menu sooner.
    private const int QuickFrames = 40;
    private const int QuickFrameRate = 240;

    public static void Run(Options options)
    {
        // Comes first so that the new threshold already holds for the allocations that follow.
        NativeHeap.ReturnLargeBlocks();
        GameContent.PrepareArt();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var window = new Window(options.Size);
        var (width, height) = window.PixelSize;
        Composition.Assemble(new Platform(options.DataFolder, width, height)
        {
            Browser = OpenInBrowser,
            Clipboard = CopyToClipboard,
            Language = SystemLocale.Language,
        });
        using var audio = new AudioDevice();
        try
        {
            Composition.Launch();
            RunFrames(window);
        }
        finally
        {
            // Runs even if launching or a frame throws, while the window and the audio device
            // still exist.
            GameLoop.Stop();
        }
    }

    private static void RunFrames(Window window)
    {
        using var picture = new ScreenPicture();
        var events = new WindowEvents(window);
        var clock = Stopwatch.StartNew();
        var nextFrame = TimeSpan.Zero;
        while (!Application.IsQuitRequested)
        {
            events.Pump(Application.IsMinimised ? MinimisedWaitMilliseconds : 0);
            GameLoop.Step();
            // Nothing is drawn or paced while minimised; the wait in Pump holds the loop back
            // instead.
            if (Application.IsMinimised) continue;
            var changed = picture.Update();
            window.Present(picture.Texture, changed);

            var frameRate = Time.FrameCount < QuickFrames ? QuickFrameRate : Application.TargetFrameRate;
            // Counts from the previous deadline, not from now, so an overlong sleep shortens the
            // next one. At 60 frames a second, deadlines lie 16.7 ms apart.
            nextFrame += TimeSpan.FromSeconds(1.0 / frameRate);
            // A missed deadline restarts the schedule at the current time, so lost frames are not
            // caught up in a burst.
            var rest = nextFrame - clock.Elapsed;
            if (rest > TimeSpan.Zero) SDL_DelayNS((ulong)rest.TotalNanoseconds);
            else nextFrame = clock.Elapsed;
        }
    }

    private static void OpenInBrowser(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"A link cannot be opened: {SDL_GetError()}");
    }

    private static void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text)) Log.Warning($"The clipboard cannot be written: {SDL_GetError()}");
    }

    private static void QuitCleanly(PosixSignalContext signal)
    {
        // Without this the signal's default action would end the process and skip the clean-up in
        // Run.
        signal.Cancel = true;
        Application.Quit();
    }
}
