/*
 * Builds the settings window row by row: the switches, the language, the privacy links and the
 * rating link. The setting rows share one layout of well, icon and label, to which the caller adds
 * the control. The switches work on the variables held by Audio, and the pause dialog reuses them
 * through AddSwitches.
 */
using DravikSDK.Variables;
using QKLocalization;

namespace Harnow.Content;

/// <summary>The settings window. It grows with its rows.</summary>
internal static class SettingsDialog
{
    /// <summary>The height of a row that holds a quiet button, such as a link.</summary>
    public const float LinkHeight = 48;

    public static SettingsWindow Build(SceneObject parent)
    {
        var canvas = parent.AddRect("SettingsWindow").AsCanvas(Layers.Settings).Hidden();
        var dim = canvas.AddDim();
        // The SettingsWindow needs the finished dialog and is added last, so the close action
        // looks it up on the canvas only when it runs.
        var dialog = canvas.AddDialog("settings.title", () => canvas.Get<SettingsWindow>()!.OnExitButtonClick());

        AddSwitches(dialog);
        var language = AddSetting(dialog, "settings.language", Icons.Language, labelWidth: 120)
            .AddDropdown("Language", 92, -1, 188, 52);
        language.SceneObject.Add(new LanguageChangerDropdown());
        PrivacyLinks.AddTo(dialog);

        var rate = dialog.AddRow("Rate", LinkHeight);
        rate.AsQuietButton("settings.rate", Icons.Star, rate.Add(new RateButton()).OnClick);

        DeveloperArea.Build(parent, dialog);
        return canvas.Add(new SettingsWindow { window = dialog.Transform, backgroundOverlay = dim });
    }

    public static void AddSwitches(SceneObject dialog)
    {
        AddSwitch(dialog, "Sound", "settings.sound", Icons.Sound, Audio.SoundOn);
        AddSwitch(dialog, "Music", "settings.music", Icons.Music, Audio.MusicOn);
        AddSwitch(dialog, "Vibration", "settings.vibration", Icons.Vibration, Audio.VibrationOn);
    }

    private static void AddSwitch(SceneObject dialog, string name, string key, Sprite icon, BoolVariable variable)
    {
        var toggle = AddSetting(dialog, key, icon, labelWidth: 220).AddSwitch(name, 144, 0);
        var binding = toggle.SceneObject.Add(new BoolVariableToggle { toggle = toggle, variable = variable });
        // The binding needs the toggle to exist first, and only then can its handler be attached
        // to the toggle's changes.
        toggle.ValueChanged.Add(binding.OnToggle);
    }

    private static SceneObject AddSetting(SceneObject dialog, string key, Sprite icon, float labelWidth)
    {
        var row = dialog.AddRow(key, 66);
        row.AddImage(Boxes.Well);
        row.AddIcon(icon, -162, 0, 32, Palette.Block);
        // The centre moves with the width so that the label's left edge stays at -130: a width of
        // 120 is centred at -70, and 220 at -20.
        row.AddRect("Label", labelWidth / 2 - 130, 0, labelWidth, 36).AddLabel(key, TextStyles.Row);
        return row;
    }
}
