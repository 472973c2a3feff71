namespace Harnow.Engine;

/// <summary>The application as the game sees it: who it is, and whether it is in front.</summary>
public static class Application
{
    public const string ProductName = "Harnow";
    public const string CompanyName = "Dravik";
    public const string Identifier = "com.dravik.harnow";

    private static bool _hasWindowFocus = true;
    private static int _covers;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static SystemLanguage SystemLanguage { get; internal set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True while minimised or covered. A paused app gets no frames and no input.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsMinimised { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to shut down after this frame. Any thread.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>For the host: the window was minimised or restored.</summary>
    public static void SetMinimised(bool value)
    {
        IsMinimised = value;
        Announce();
    }

    /// <summary>For the host: the window gained or lost the focus.</summary>
    public static void SetWindowFocus(bool value)
    {
        _hasWindowFocus = value;
        Announce();
    }

    /// <summary>
    /// Puts the app behind something of the outside world, such as a full-screen ad, until <see cref="Uncover"/>.
    /// The app is paused from the end of this frame on, while <see cref="Scenes.Overlay"/> keeps running.
    /// </summary>
    public static void Cover() => _covers++;

    public static void Uncover() => _covers--;

    // As on a phone, the focus goes before the pause begins and returns after it has ended.
    internal static void Announce()
    {
        var isPaused = IsMinimised || _covers > 0;
        var hasFocus = _hasWindowFocus && !isPaused;
        if (HasFocus && !hasFocus)
        {
            HasFocus = false;
            Pointer.Cancel();
            Lifecycle.AnnounceFocus();
        }

        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Lifecycle.AnnouncePause();
            if (isPaused) PreferenceStore.Flush();
        }

        if (!HasFocus && hasFocus)
        {
            HasFocus = true;
            Lifecycle.AnnounceFocus();
        }
    }
}
