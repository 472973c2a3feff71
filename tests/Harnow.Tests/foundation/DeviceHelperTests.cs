/*
 * Checks directory helpers on a temporary device folder, the start of other apps with its fallback
 * to a store page, and the detector for a sound that never ends. The app test writes its sandbox
 * and settings before running the device, so that they are in place when the app starts.
 */
using RORid;
using RORid.IosCompability;

namespace Harnow.Tests;

public sealed class DeviceHelperTests
{
    [Fact]
    public void DirectoriesAreWalkedContentFirstAndDeletedWithTheirSibling()
    {
        using var device = new Device();
        // With isFile set, the last part counts as a file name, so only top/inner is made and leaf
        // can be written as a file.
        QKiles.PrepareDirectories(device.PathOf("top/inner/leaf"), isFile: true);
        device.With("top/inner/leaf", "").With("top/first", "").With("top.meta", "").With("absent.meta", "");
        var walked = new List<string>();
        QKiles.HandleRecursively(device.PathOf("top"), walked.Add, walked.Add);
        // Files come before subdirectories and contents before their directory; top itself is not
        // reported.
        Assert.Equal(["first", "leaf", "inner"], walked.Select(Path.GetFileName));

        QKiles.DeleteDirectoryRecursively(device.PathOf("top"));
        QKiles.DeleteDirectoryRecursively(device.PathOf("absent"));
        // Deleting top took top.meta along, whereas a missing directory leaves its .meta file
        // alone.
        Assert.Equal([device.PathOf("absent.meta")], Directory.GetFileSystemEntries(device.Folder));
    }

    [Theory]
    [InlineData("""{"installedApps": ["a.b"]}""", true, true)]
    [InlineData("""{"installedApps": ["a.b"], "faults": {"packageManager/start": "failing"}}""", true, false)]
    [InlineData("""{"installedApps": []}""", false, false)]
    public void AnAppThatCannotBeStartedLeadsToItsStorePage(string sandbox, bool isInstalled, bool starts)
    {
        using var device = new Device().With("sandbox.json", sandbox)
            .With("settings.json", """{"storeAppDetailsUrl": "https://store.test/?id="}""");
        device.RunBare(app =>
        {
            Assert.Equal(isInstalled, AppInstallChecker.CheckAppInstallation("a.b"));
            Assert.Equal((starts, starts),
                (AppInstallChecker.Launch("a.b", false), AppInstallChecker.Launch("a.b", true)));
            // Both launches fail but one link is opened, so the second argument affects the store
            // page and not the result.
            Assert.Equal(starts ? [] : ["https://store.test/?id=a.b"], app.OpenedLinks);
        });
    }

    [Fact]
    public void AProbeSoundThatNeverEndsIsReported() => Story.RunBare(app =>
    {
        Mixer.Connect();
        var resets = 0;
        AudioBugDetector.Load().Init(() => resets++);
        app.Wait(5.3f);
        // The report is due between 5.3 and 5.6 seconds, and it comes once.
        Assert.Equal(0, resets);
        app.Wait(0.3f);
        Assert.Equal(1, resets);
    });
}
