using System.Diagnostics;
using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harnow.Benchmarks;

/// <summary>What the cheapest whole frame costs the machine: the yardstick for the game's frames.</summary>
/// <param name="Median">In milliseconds, as is <paramref name="Tail"/>, the 99th percentile.</param>
internal readonly record struct FloorCost(double Median, double Tail)
{
    /// <summary>Reads the two numbers that the loop prints, as <see cref="Floor.Print"/> writes them.</summary>
    public static FloorCost? Parse(IReadOnlyList<string> numbers) => numbers is [var median, var tail]
        ? new(double.Parse(median, CultureInfo.InvariantCulture), double.Parse(tail, CultureInfo.InvariantCulture))
        : null;
}

/// <summary>
/// A bare loop of SDL and Skia on the CPU: it clears a window, draws 104 rasterised blocks of 60 pixels at the
/// default density and one line of text, and presents the whole window.
/// </summary>
internal static unsafe class Floor
{
    private const int Blocks = 104;
    private const int Columns = 8;
    private const int WarmFrames = 120;
    private const int MeasuredFrames = 1200;

    /// <summary>Measures the loop in a process of its own, on the virtual screen.</summary>
    public static FloorCost? Measure(VirtualScreen screen, PixelSize size)
    {
        var process = screen.Start(Environment.ProcessPath!, $"floor {size.Argument}");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? FloorCost.Parse(output.Split(' ')) : null;
    }

    /// <summary>Runs the loop and prints the median and 99th percentile of a frame, in milliseconds.</summary>
    public static int Print(PixelSize size)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"No window for the floor: {SDL_GetError()}");
            return 1;
        }

        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow("Floor", size.Width, size.Height, 0);
        SDL_ShowWindow(window);
        var times = Loop(window, size);
        SDL_DestroyWindow(window);
        SDL_Quit();

        times.Sort();
        Console.Write(string.Create(
            CultureInfo.InvariantCulture, $"{times[times.Count / 2]:F3} {times[times.Count * 99 / 100]:F3}"));
        return 0;
    }

    private static List<double> Loop(SDL_Window* window, PixelSize size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var pixels = surface.PeekPixels();
        var step = 60 * size.Density;
        using var block = Block((int)step);
        using var font = Font(36 * size.Density);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var background = new SKColor(0x16, 0x1a, 0x33);

        var times = new List<double>(MeasuredFrames);
        for (var frame = 0; frame < WarmFrames + MeasuredFrames; frame++)
        {
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
            {
            }

            var start = Stopwatch.GetTimestamp();
            var canvas = surface.Canvas;
            canvas.Clear(background);
            for (var i = 0; i < Blocks; i++)
                canvas.DrawImage(block, step / 2 + i % Columns * step, step + i / Columns * step, default, null);
            canvas.DrawText("Score 1234", step / 2, size.Height - step / 2, SKTextAlign.Left, font, ink);
            Present(window, pixels);
            if (frame >= WarmFrames) times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    private static void Present(SDL_Window* window, SKPixmap pixels)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null || surface->w != pixels.Width || surface->h != pixels.Height) return;
        SDL_ConvertPixels(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(),
            pixels.RowBytes, surface->format, surface->pixels, surface->pitch);
        SDL_UpdateWindowSurface(window);
    }

    private static SKImage Block(int pixels)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(pixels, pixels, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            var face = SKRect.Create(pixels * 0.04f, pixels * 0.04f, pixels * 0.92f, pixels * 0.92f);
            using var gradient = SKShader.CreateLinearGradient(
                new(0, face.Top), new(0, face.Bottom), [new SKColor(0x6c, 0xc8, 0xff), new SKColor(0x24, 0x6b, 0xd6)],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
            canvas.Clear();
            canvas.DrawRoundRect(face, pixels * 0.15f, pixels * 0.15f, paint);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKFont Font(float size)
    {
        using var file = typeof(GameLoop).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf")!;
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data), size) { Edging = SKFontEdging.Antialias, Subpixel = true };
    }
}
