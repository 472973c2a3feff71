/*
 * Checks screenshots of an area of the screen and the numbered series that a key press writes in
 * several sizes.
 */
using System.Buffers.Binary;

namespace Harnow.Tests;

public sealed class CaptureTests
{
    /// <summary>
    /// On this screen a world unit covers 100 pixels, so the 2 by 1 collider gives 200 by 100. The
    /// patch lies off centre, and pixels near two opposite corners would reveal a shifted cut.
    /// </summary>
    [Fact]
    public void AScreenAreaCapturesThePixelsUnderItsCollider() => Story.RunBare(app =>
    {
        Screen.Resize(600, 1000);
        var red = new Color(1, 0, 0);
        var patch = new SceneObject("Patch").At(1, 2);
        patch.AddSprite(Sprite.Flat, 2, 1, 0).Color = red;
        patch.Add(new BoxCollider { Size = new Vector2(2, 1) });

        using var picture = ScreenshotShareManager.Capture(patch.Add(new ScreenArea()));

        Assert.Equal(new Vector2(200, 100), picture.Size);
        Assert.Equal((red, red), (picture.GetPixel(1, 1), picture.GetPixel(198, 98)));
    });

    [Fact]
    public void TheKeyWritesANumberedSeriesAndLeavesTimeAndScreenAsTheyWere()
    {
        using var device = new Device();
        var listing = device.PathOf("listing");
        Directory.CreateDirectory(Path.Combine(listing, "3.5"));
        device.With("listing/3.5/0.png", "an earlier picture").RunBare(app =>
        {
            var tool = new SceneObject("Tool")
                .Add(new TakeScreenshot { ListingFolder = listing, LandscapeScreenshots = true });
            Time.Scale = 0.5f;
            // The second press falls into the running series, which has stopped time. It must not
            // start another one, nor make 0 the time scale to be restored.
            for (var press = 0; press < 2; press++)
            {
                Keyboard.Report('k');
                app.Step();
                Assert.Equal(0, Time.Scale);
            }

            app.WaitUntil(() => tool.currentscreenNumber == 2);
            Assert.Equal((0.5f, new Vector2(540, 960)), (Time.Scale, Screen.Size));
        });

        // One picture for each of six folders, numbered 1 because "3.5" already held a 0.png.
        Assert.Equal(6, Directory.GetFiles(listing, "1.png", SearchOption.AllDirectories).Length);
        // A PNG stores its width at byte 16 and its height at byte 20, both big-endian.
        var header = File.ReadAllBytes(Path.Combine(listing, "3.5", "1.png")).AsSpan(16);
        Assert.Equal(960, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(640, BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }
}
