/*
 * Tests that preferences keep their values and types, reach the disk, and survive damaged files
 * and a folder that refuses writes. Each RunBare on a device is one run of the app over that
 * device's files, so a second run stands for a restart. Files are damaged or blocked between runs,
 * while no app is using them.
 */
namespace Harnow.Tests;

public sealed class PreferenceStoreTests
{
    private const string FileName = "preferences.json";

    [Fact]
    public void EntriesSurviveARestartAndKeepTheirType()
    {
        using var device = new Device();
        var drawn = 0;
        device.RunBare(_ =>
        {
            // The drawn value is never 0, so the check after the run also proves that the body was
            // executed.
            PreferenceStore.SetInt("int", drawn = Chance.Range(1, 1000));
            PreferenceStore.SetFloat("float", 0.1f);
            PreferenceStore.SetFloat("infinite", float.NegativeInfinity);
            // One key is written first as a number and then as text. The later type replaces the
            // earlier, so GetInt falls back to the given 7.
            PreferenceStore.SetInt("text", 1);
            PreferenceStore.SetString("text", "Привіт \"x\"");
            PreferenceStore.SetInt("gone", 1);
            PreferenceStore.DeleteKey("gone");
        });

        Assert.NotEqual(0, drawn);
        device.RunBare(_ =>
        {
            Assert.Equal(drawn, PreferenceStore.GetInt("int"));
            Assert.Equal(0.1f, PreferenceStore.GetFloat("float"));
            Assert.Equal(float.NegativeInfinity, PreferenceStore.GetFloat("infinite"));
            Assert.Equal("Привіт \"x\"", PreferenceStore.GetString("text"));
            Assert.Equal(7, PreferenceStore.GetInt("text", 7));
            Assert.False(PreferenceStore.HasKey("gone"));
        });
    }

    [Fact]
    public void ChangesReachTheDiskWithoutASave() => Story.RunBare(app =>
    {
        var path = DataFolder.PathOf(FileName);
        foreach (var value in (int[])[41, 42])
        {
            PreferenceStore.SetInt("score", value);
            app.Wait(0.15f);
            // The write may finish after the wait, so the disk is polled for up to 30 seconds. The
            // second value shows that later changes are written too, not just the first.
            Assert.True(SpinWait.SpinUntil(
                () => File.Exists(path) && File.ReadAllText(path).Contains($"\"score\": {value}"), 30_000));
        }
    });

    /// <summary>
    /// The cases are an empty file, one cut short, a value of the wrong type, a number too large
    /// for an int, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"score\": 2")]
    [InlineData("{\"ints\": {\"score\": \"two\"}}")]
    [InlineData("{\"ints\": {\"score\": 99999999999}}")]
    [InlineData("[]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damaged)
    {
        using var device = new Device();
        // Two runs are needed to have an earlier copy: the second run's 2 is in the file that gets
        // damaged, so the recovered value is 1.
        device.RunBare(_ => PreferenceStore.SetInt("score", 1));
        device.RunBare(_ => PreferenceStore.SetInt("score", 2));

        device.With(FileName, damaged).RunBare(app =>
        {
            Assert.Equal(1, app.ExpectProblem(FileName));
            Assert.Equal(1, PreferenceStore.GetInt("score"));
            PreferenceStore.SetInt("score", 3);
        });

        // The damaged text must be kept unchanged even though a new value was saved after it was
        // found.
        Assert.Equal(damaged, File.ReadAllText(device.PathOf(FileName + ".damaged-1")));
        device.RunBare(_ => Assert.Equal(3, PreferenceStore.GetInt("score")));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnce()
    {
        using var device = new Device();
        // A directory under the temporary file's name makes the save fail, whatever rights the
        // user has.
        Directory.CreateDirectory(device.PathOf(FileName + ".tmp"));
        device.RunBare(app =>
        {
            for (var i = 0; i < 3; i++)
            {
                PreferenceStore.SetInt("score", i);
                // Each round gives the store a reason to save, so several saves fail but only one
                // problem may be reported. The values stay readable in memory.
                Application.SetMinimised(true);
                Application.SetMinimised(false);
            }

            Assert.Equal(1, app.ExpectProblem("cannot be written"));
            Assert.Equal(2, PreferenceStore.GetInt("score"));
        });
    }

    [Fact]
    public void ASecondInstanceIsRefused()
    {
        using var device = new Device();
        device.RunBare(_ =>
        {
            // The inner run starts while the outer one still holds the same device.
            var refusal = Assert.ThrowsAny<Exception>(() => device.RunBare(_ => { }));
            Assert.Contains("already running", refusal.Message);
        });
    }
}
