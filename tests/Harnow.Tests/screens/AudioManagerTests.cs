/*
 * Checks the sound, music and vibration switches against what is really played or logged. The
 * managers live in a scene that each test loads first, and loading it again must leave a single
 * music manager.
 */
using Harnow.Content;

namespace Harnow.Tests;

public sealed class AudioManagerTests
{
    private static void LoadManagers(App app)
    {
        Scenes.Define(new SceneDefinition("Managers", Audio.Build));
        Scenes.Load("Managers");
        app.Step(2);
    }

    /// <summary>
    /// Vibration has no output to inspect here, so the log lines stand for it.
    /// </summary>
    private static int Vibrations(App app) => app.LogLines.Count(line => line.Contains("vibrates"));

    [Fact]
    public void AClickIsHeardEvenWhenItDestroysItsButtonButNotWithTheSoundOff() => Story.RunBare(app =>
    {
        LoadManagers(app);
        Mixer.Connect();
        SoundEffects.All[0].Load();
        var canvas = Scenes.Active.AddRect("Canvas").AsCanvas(0);
        canvas.AddRect("Stay", 0, 100, 200, 80).AsButton(null);
        // The handler destroys the canvas with its button during the click, so the sound must not
        // depend on the button living on.
        canvas.AddRect("Close", 0, 0, 200, 80).AsButton(null, canvas.DestroyImmediately);

        Audio.SoundOn.Value = false;
        app.Click("Stay");
        // Switched back on before recording, so the silence shows that no click was started, not
        // merely that the output was muted.
        Audio.SoundOn.Value = true;
        Assert.Equal(0, Speaker.Record(0.3f).Peak());

        app.Click("Close");
        Assert.InRange(Speaker.Record(0.3f).Peak(), 0.1f, 1);
    });

    /// <summary>
    /// The steps build on each other: a theme chosen while the music is off stays silent, but
    /// starts once the switch is turned on.
    /// </summary>
    [Fact]
    public void TheMusicPlaysWhileItsSwitchIsOnAndAThemeIsChosenAlsoAcrossLoads() => Story.RunBare(app =>
    {
        LoadManagers(app);
        var music = MusicManager.instance;
        (Action Change, bool Plays)[] steps =
        [
            (() => { }, false), (music.PlayMainTheme, true), (() => LoadManagers(app), true),
            (() => Audio.MusicOn.Value = false, false), (music.PlayMainTheme, false),
            (() => Audio.MusicOn.Value = true, true), (music.PlayMenuTheme, false),
        ];

        foreach (var (change, plays) in steps)
        {
            change();
            Assert.Equal(plays, music.baseSource.IsPlaying);
            Assert.Same(music, Assert.Single(Scenes.FindAll<MusicManager>()));
        }
    });

    [Fact]
    public void TheSwitchesAreRememberedAndTurningVibrationOnVibratesOnce()
    {
        using var device = new Device();
        device.RunBare(app =>
        {
            LoadManagers(app);
            HapticsManager.instance.Vibrate();
            // Turning vibration off must not vibrate; the count of 1 comes from the call before.
            Audio.MusicOn.Value = Audio.VibrationOn.Value = false;
            Assert.Equal(1, Vibrations(app));
        });
        device.RunBare(app =>
        {
            LoadManagers(app);
            Assert.Equal((true, false, false), (Audio.SoundOn.Value, Audio.MusicOn.Value, Audio.VibrationOn.Value));
            HapticsManager.instance.Vibrate();
            Assert.Equal(0, Vibrations(app));
            Audio.VibrationOn.Value = true;
            Assert.Equal(1, Vibrations(app));
        });
    }
}
