using RORid;
using RORid.IosCompability;

namespace Harnow.Content;

/// <summary>Makes the design data known to the engine.</summary>
public static class GameContent
{
    public static void Register()
    {
        Translations.Register();
        Resources.Register(ConfigScriptableContainer.ResourcePath, () => Embedded.Text("Configs.json"));
        Resources.Register(AppSettings.ResourcePath, () => Embedded.Text("shipped-settings.json"));
        Resources.Register(AudioBugDetector.ProbePath, () => new AudioClip("Probe", 0.1f, samples => samples[0] = 1));
        Scenes.Define(LoadingScene.Definition, GameScene.Definition);
    }
}
