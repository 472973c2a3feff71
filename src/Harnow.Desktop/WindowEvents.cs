using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Harnow.Desktop;

/// <summary>
/// Passes the window's events on to the engine. SDL reports the first touch as the left mouse button.
/// </summary>
internal sealed unsafe class WindowEvents(Window window)
{
    private const ulong EchoNanoseconds = 15_000_000;

    private bool _isDown;
    private ulong _releasedAt;

    /// <summary>Handles all waiting events, after waiting a while for the first.</summary>
    public void Pump(int waitMilliseconds)
    {
        if (waitMilliseconds > 0) SDL_WaitEventTimeout(null, waitMilliseconds);
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                // On a phone an app always goes to the background before it ends, and the game relies on that:
                // losing the focus schedules the reminders, and the pause saves.
                Application.SetMinimised(true);
                Application.Quit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Report(window.ToScreen(happened.motion.x, happened.motion.y), _isDown);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.button == SDL_BUTTON_LEFT:
                HandleButton(happened.button);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                var change = happened.Type == SDL_EVENT_FINGER_DOWN ? 1 : -1;
                Pointer.TouchCount = Math.Max(0, Pointer.TouchCount + change);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isDown:
                Pointer.Report(-Vector2.One, isDown: false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Screen.Resize(window.PixelSize.Width, window.PixelSize.Height);
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_SAFE_AREA_CHANGED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_DISPLAY_ORIENTATION:
                (Screen.Insets, Screen.IsFlipped) = (window.Insets, window.IsFlipped);
                break;
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat && (uint)happened.key.key <= char.MaxValue:
                Keyboard.Report((char)happened.key.key);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetMinimised(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetWindowFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _isDown = false;
                Application.SetWindowFocus(false);
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        // Under a window manager that replays clicks, a very short one arrives twice, faster than any finger could.
        if (button.down && button.clicks > 1 && button.timestamp < _releasedAt + EchoNanoseconds) return;
        if (!button.down) _releasedAt = button.timestamp;
        _isDown = button.down;
        Pointer.Report(window.ToScreen(button.x, button.y), _isDown);
    }
}
