using SDL;
using static SDL.SDL3;

namespace Harnow.Desktop;

/// <summary>The native window. It shows pixels that were drawn on the CPU, and needs no GPU.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly SDL_Window* _window;
    private bool _isStale = true;
    private Rect[] _whole = [];
    private bool _isShown;

    /// <exception cref="StartupException">There is no display.</exception>
    public Window((int Width, int Height)? size)
    {
        SDL_SetAppMetadata(Application.ProductName, Application.Version, Application.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Left to itself, SDL would fall back to a driver that shows nothing.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw NoWindow();
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var (width, height) = size ?? DefaultSize();
        _window = SDL_CreateWindow(Application.ProductName, width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (_window is null) throw NoWindow();
        SDL_SetWindowMinimumSize(_window, 200, 200);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <inheritdoc cref="Screen.Insets"/>
    public (int Left, int Bottom, int Right, int Top) Insets
    {
        get
        {
            int width, height;
            SDL_Rect safe;
            if (!SDL_GetWindowSize(_window, &width, &height) || !SDL_GetWindowSafeArea(_window, &safe)) return default;
            return (Pixels(safe.x), Pixels(height - safe.y - safe.h), Pixels(width - safe.x - safe.w), Pixels(safe.y));

            int Pixels(int length) => (int)(length * SDL_GetWindowPixelDensity(_window));
        }
    }

    public bool IsFlipped => SDL_GetCurrentDisplayOrientation(SDL_GetDisplayForWindow(_window))
        is SDL_DisplayOrientation.SDL_ORIENTATION_PORTRAIT_FLIPPED
        or SDL_DisplayOrientation.SDL_ORIENTATION_LANDSCAPE_FLIPPED;

    /// <summary>
    /// From window coordinates, which count from the top and need not be pixels, to a screen position.
    /// </summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    /// <summary>The window has lost its content, so the next presentation is a whole one.</summary>
    public void Invalidate() => _isStale = true;

    /// <param name="changed">The rectangles that changed since the last presentation.</param>
    public void Present(Texture picture, ReadOnlySpan<Rect> changed)
    {
        if (_isStale) changed = _whole = [new Rect(default, picture.Size)];
        if (changed.IsEmpty) return;
        if (!_isShown) _isShown = SDL_ShowWindow(_window);

        // During a resize the surface can be ahead of the picture, which follows with the next frame.
        var surface = SDL_GetWindowSurface(_window);
        _isStale = surface is null || surface->w != picture.Width || surface->h != picture.Height;
        if (_isStale) return;

        var areas = stackalloc SDL_Rect[changed.Length];
        var pitch = picture.Width * BytesPerPixel;
        for (var i = 0; i < changed.Length; i++)
        {
            ref var area = ref areas[i];
            var rectangle = changed[i];
            (area.x, area.y, area.w, area.h) =
                ((int)rectangle.X, (int)rectangle.Y, (int)rectangle.Width, (int)rectangle.Height);
            // Whole rows only: with equal pitches SDL copies one block of height × pitch bytes, which from any other
            // column would run past the end of both pictures.
            var (source, target) = (picture.Address + area.y * pitch, surface->pixels + area.y * surface->pitch);
            SDL_ConvertPixels(
                picture.Width, area.h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, source, pitch,
                surface->format, target, surface->pitch);
        }

        SDL_UpdateWindowSurfaceRects(_window, areas, changed.Length);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static StartupException NoWindow() =>
        new($"{Application.ProductName} needs a display and cannot open its window: {SDL_GetError()}");

    private static (int, int) DefaultSize()
    {
        const int TitleBar = 48;
        var display = SDL_GetPrimaryDisplay();
        var height = 960 * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = MathF.Min(height, MathF.Min(room.h - TitleBar, room.w * 16 / 9f));
        return ((int)(height * 9 / 16), (int)height);
    }
}
