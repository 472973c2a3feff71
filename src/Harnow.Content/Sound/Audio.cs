using DravikSDK.Variables;

namespace Harnow.Content;

/// <summary>The sound, music and vibration managers, and their three remembered switches.</summary>
internal static class Audio
{
    public static BoolVariable SoundOn { get; } = Switch("Sound");

    public static BoolVariable MusicOn { get; } = Switch("Music");

    public static BoolVariable VibrationOn { get; } = Switch("Vibration");

    /// <summary>Call this before building what uses the managers, so that they are created first.</summary>
    public static void Build(Scene scene)
    {
        var sounds = AddSwitched(scene, SoundOn, "SOUND_ENABLED");
        sounds.Add(new SoundsManager
        {
            isEnabled = SoundOn,
            baseSource = sounds.Add(new AudioSource()),
            gameSounds = SoundEffects.All,
        });

        var music = AddSwitched(scene, MusicOn, "MUSIC_ENABLED");
        music.Add(new MusicManager
        {
            isEnabled = MusicOn,
            baseSource = music.Add(new AudioSource { Loop = true }),
            themes = [new(MusicThemeID.MainTheme, Theme.Clip)],
        });

        AddSwitched(scene, VibrationOn, "VIBRATION_ENABLED").Add(new HapticsManager { isEnabled = VibrationOn });
    }

    /// <summary>Has the control play the button sound when it is clicked.</summary>
    public static T WithClickSound<T>(this T control) where T : Control
    {
        control.SceneObject.Add(new ButtonSoundPlayer());
        return control;
    }

    private static BoolVariable Switch(string name) =>
        DataAsset.Load(new BoolVariable { Name = name, DefaultValue = true, _useDefaultValue = true });

    private static SceneObject AddSwitched(Scene scene, BoolVariable isOn, string key)
    {
        var holder = scene.Add($"{isOn.Name} Manager");
        holder.Add(new BoolVariablePrefStorage { _key = key, _variable = isOn });
        return holder;
    }
}
