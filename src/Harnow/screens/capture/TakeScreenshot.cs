/*
 * Saves the screen as PNG files, one folder for each format, with one number shared by a whole
 * series. The first frame creates the folders and moves the number past existing files; a key
 * press then runs a routine that captures one format per frame while the time scale is zero.
 */
namespace Harnow;

/// <summary>A developer tool: the key K writes the screen at the six sizes of a store listing.</summary>
public sealed class TakeScreenshot : Component
{
    private static readonly (string Folder, int Width, int Height)[] Formats =
    [
        ("3.5", 640, 960), ("4", 640, 1096), ("4.7", 750, 1334), ("5.5", 1242, 2208), ("ipad", 768, 1004),
        ("ipadPRO", 2048, 2732),
    ];

    private Routine? _series;

    public bool LandscapeScreenshots { get; init; }

    public string ListingFolder { get; init; } = "listing";

    public int currentscreenNumber { get; private set; }

    /// <summary>
    /// The first folder alone decides the number: with 0.png and 1.png in it, the next series is 2.
    /// </summary>
    protected override void OnFirstFrame()
    {
        foreach (var format in Formats) Directory.CreateDirectory(Path.Combine(ListingFolder, format.Folder));
        while (File.Exists(FileIn(Formats[0].Folder))) currentscreenNumber++;
    }

    protected override void OnFrame()
    {
        // A second series would take the stopped time scale for the one to restore.
        if (Keyboard.WentDown('k') && _series is not { IsRunning: true }) _series = StartRoutine(CaptureSeries());
    }

    private IEnumerator<Wait> CaptureSeries()
    {
        var timeScale = Time.Scale;
        Time.Scale = 0;
        try
        {
            foreach (var (folder, width, height) in Formats)
            {
                using (var shot = LandscapeScreenshots ? Screen.Capture(height, width) : Screen.Capture(width, height))
                    File.WriteAllBytes(FileIn(folder), shot.EncodePng());
                yield return Wait.Frame;
            }

            // Raised only after the last format, so a series that fails midway leaves its number
            // to the next one.
            currentscreenNumber++;
        }
        finally
        {
            Time.Scale = timeScale;
        }
    }

    private string FileIn(string folder) => Path.Combine(ListingFolder, folder, $"{currentscreenNumber}.png");
}
