/*
 * Drives the engine's static classes in a fixed order, as they share state rather than pass it
 * along. Start sets up the clock, screen and log before the first step. Each step runs at most one
 * frame, then settles focus and pause; Stop announces the quit before it closes the files.
 */
namespace Harnow.Engine;

/// <summary>What a host calls to run the engine: start once, step for every frame, stop once.</summary>
public static class GameLoop
{
    /// <exception cref="StartupException">Another instance is using the data folder.</exception>
    public static void Start(Platform platform)
    {
        Time.Start(platform.Clock);
        Chance.Source = platform.Random;
        KeyPairs.Source = platform.KeySource;
        Application.SystemLanguage = platform.Language;
        Screen.Resize(platform.ScreenWidth, platform.ScreenHeight);
        var folderProblem = DataFolder.Open(platform.DataFolder);
        Log.Open(platform.Console);
        // Held back until the log has its console and file.
        if (folderProblem is not null) DataFolder.ReportWriteFailure(folderProblem);
        PreferenceStore.Open();
    }

    public static void Step()
    {
        Wakeups.WakeAll();
        if (!Application.IsMinimised) RunFrame();
        // A cover put up during the frame takes effect only here, so no frame is half paused.
        Application.Announce();
        PreferenceStore.SaveIfDue();
    }

    public static void Stop()
    {
        Lifecycle.AnnounceQuit();
        // No further step will come to do the wakeups still queued.
        Wakeups.WakeAll();
        PreferenceStore.Flush();
        LineFile.Close();
        DataFolder.Close();
    }

    private static void RunFrame()
    {
        Time.BeginFrame(Application.IsPaused);
        // Under a cover, loads and posted actions wait, while the phases below still run for the
        // overlay.
        if (!Application.IsPaused)
        {
            Scenes.AdvanceLoad();
            MainThread.Drain();
        }

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        // Later phases skip components that have not started, so one enabled after this call waits
        // for the next frame.
        Lifecycle.FirstFrames();
        while (Time.TakeFixedStep()) Lifecycle.FixedStep();
        // With 0.05 s of game time and none yet covered, two fixed steps of 0.02 s have run by
        // now; 0.01 s carries over.
        Lifecycle.Frame();
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Lifecycle.LateFrame();
        Camera.RenderTargets();
        Routine.ResumeAll(atEndOfFrame: true);
        Lifecycle.EndFrame();
    }
}
