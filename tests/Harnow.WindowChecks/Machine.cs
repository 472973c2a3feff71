using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.IO.MemoryMappedFiles;
using System.Text.Json.Nodes;

namespace Harnow.WindowChecks;

/// <summary>A virtual screen that the game's window fills, its pointer, and an empty data folder.</summary>
internal sealed class Machine : IDisposable
{
    private readonly string _scratch = Directory.CreateTempSubdirectory("harnow-window-").FullName;
    private readonly Process _server;
    private readonly MemoryMappedViewAccessor _screen;
    private readonly int _firstPixel;

    public Machine(int width = 540, int height = 960)
    {
        (Width, Height) = (width, height);
        Directory.CreateDirectory(DataFolder);
        _server = Process.Start(Check.Command(
            "Xvfb", "-displayfd", "1", "-noreset", "-nocursor", "-fbdir", _scratch,
            "-screen", "0", $"{width}x{height}x24"))!;
        _server.BeginErrorReadLine();
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new CheckFailedException("Xvfb did not start."));

        // The server keeps the screen in this file as a window dump: a header, a colour table, then the pixels.
        using var file = File.Open(
            Path.Combine(_scratch, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var map = MemoryMappedFile.CreateFromFile(
            file, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        _screen = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        _firstPixel = HeaderField(0) + 12 * HeaderField(19);

        int HeaderField(int index) => BinaryPrimitives.ReverseEndianness(_screen.ReadInt32(4 * index));
    }

    public int Width { get; }

    public int Height { get; }

    public string Display { get; }

    public string DataFolder => Path.Combine(_scratch, "data");

    public (byte Red, byte Green, byte Blue) this[Vector2 point]
    {
        get
        {
            var pixel = _screen.ReadInt32(_firstPixel + 4 * ((int)point.Y * Width + (int)point.X));
            return ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
        }
    }

    /// <summary>Leaves the tutorial and the ads out, which would stand between the pointer and the board.</summary>
    public Machine ReadyToPlay()
    {
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), """{"ints": {"TUTORIALCOMPLETED": 1}}""");
        File.WriteAllText(Path.Combine(DataFolder, "sandbox.json"), """{"adFill": false}""");
        return this;
    }

    /// <summary>Presses the close button that a window manager would put on the game's window.</summary>
    public void CloseWindow()
    {
        var search = Check.Command("xdotool", "search", "--name", "^Harnow$");
        search.Environment["DISPLAY"] = Display;
        using var process = Process.Start(search)!;
        var windows = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        Check.That(windows.Length == 1, $"Expected one window named Harnow, but found {windows.Length}.");
        CloseButton.Press(Display, long.Parse(windows[0], CultureInfo.InvariantCulture));
    }

    public void MoveTo(Vector2 point) => Pointer("mousemove", $"{(int)point.X}", $"{(int)point.Y}");

    public void Press() => Pointer("mousedown", "1");

    public void Release() => Pointer("mouseup", "1");

    /// <summary>Whether the game may post reminders, and how many it has scheduled.</summary>
    public (bool IsPermitted, int Count) Reminders
    {
        get
        {
            var path = Path.Combine(DataFolder, "sandbox", "notifications.json");
            if (!File.Exists(path)) return (false, 0);
            var kept = JsonNode.Parse(File.ReadAllText(path))!;
            return ((bool)kept["permitted"]!, kept["scheduled"]!.AsArray().Count);
        }
    }

    /// <summary>The window of a game that has ended must not be taken for that of the next.</summary>
    public void AwaitBlankScreen() => Check.That(
        SpinWait.SpinUntil(() => this[new Vector2(Width - 1, Height - 1)] is (0, 0, 0), Check.Patience),
        "The window outlived the game.");

    /// <returns>Where a copy of the screen is kept, which most picture viewers open.</returns>
    public string KeepScreenshot()
    {
        File.Copy(Path.Combine(_scratch, "Xvfb_screen0"), _scratch + ".xwd", overwrite: true);
        return _scratch + ".xwd";
    }

    public void Dispose()
    {
        _screen.Dispose();
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(_scratch, recursive: true);
    }

    private void Pointer(params string[] action)
    {
        var command = Check.Command("xdotool", action);
        command.Environment["DISPLAY"] = Display;
        Check.Run(command);
    }
}
